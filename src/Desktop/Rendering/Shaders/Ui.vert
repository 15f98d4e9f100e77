layout(location = 0) in vec4 position; // in clip space, with depth from 0 to 1
layout(location = 1) in vec4 vertexColor;
layout(location = 2) in vec4 vertexSurface;

out vec4 color;
out vec4 surface; // texture coordinates, 1 for greyed, distance from the shine

void main()
{
    color = vec4(vertexColor.rgb, 1.0) * vertexColor.a;
    surface = vertexSurface;
    gl_Position = vec4(position.xy, 2.0 * position.z - position.w, position.w);
}
