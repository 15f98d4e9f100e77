uniform sampler2D picture;
uniform vec3 fogColor;

in vec2 uv;

out vec4 pixel;

void main()
{
    vec4 sky = texture(picture, uv);
    pixel = vec4(sky.rgb + fogColor * (1.0 - sky.a), 1.0);
}
