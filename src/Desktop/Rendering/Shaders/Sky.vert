uniform vec2 edges; // of the picture, top and bottom: 0 is the bottom of the screen and 1 its top

out vec2 uv;

void main()
{
    vec2 corner = vec2(gl_VertexID & 1, gl_VertexID >> 1);
    uv = vec2(corner.x, (corner.y - edges.x) / (edges.y - edges.x));
    gl_Position = vec4(corner * 2.0 - 1.0, 1.0, 1.0);
}
