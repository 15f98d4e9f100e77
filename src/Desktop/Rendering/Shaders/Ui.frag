const vec3 GreyTint = vec3(0.92, 0.95, 1.06);
const float ShineStrength = 0.55;

in vec4 color;
in vec4 surface;

uniform sampler2D atlas;

out vec4 pixel;

void main()
{
    vec4 texel = texture(atlas, surface.xy) * color;
    float brightness = dot(texel.rgb, vec3(0.299, 0.587, 0.114));
    vec3 shown = mix(texel.rgb, brightness * GreyTint, surface.z);

    // Scaled by the brightness, so that ink edges stay dark.
    float shine = clamp(3.0 - 3.0 * abs(surface.w), 0.0, 1.0) * ShineStrength * brightness;
    pixel = vec4(mix(shown, vec3(texel.a), shine), texel.a);
}
