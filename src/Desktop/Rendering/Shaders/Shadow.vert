layout(location = 0) in vec3 position;
layout(location = 3) in mat3x4 toWorld;

uniform mat4 worldToSun;

void main()
{
    gl_Position = worldToSun * vec4(vec4(position, 1.0) * toWorld, 1.0);
}
