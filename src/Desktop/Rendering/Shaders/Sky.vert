uniform float horizon;

out float height;

void main()
{
    vec2 corner = vec2(gl_VertexID & 1, gl_VertexID >> 1);
    height = (corner.y - horizon) * 4.0;
    gl_Position = vec4(corner * 2.0 - 1.0, 1.0, 1.0);
}
