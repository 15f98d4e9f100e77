uniform vec3 low, high;

in float height;

out vec4 pixel;

void main()
{
    pixel = vec4(mix(low, high, clamp(height, 0.0, 1.0)), 1.0);
}
