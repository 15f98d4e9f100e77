uniform sampler2DShadow shadowMap;

in vec4 inShade;
in vec3 sunlight;
in vec3 shadowMapPosition;

out vec4 pixel;

float sunShare()
{
#ifdef SOFT_SHADOWS
    vec3 spread = vec3(0.75 / vec2(textureSize(shadowMap, 0)), 0.0);
    vec3 across = spread * vec3(1.0, -1.0, 0.0);
    return 0.25 * (texture(shadowMap, shadowMapPosition + spread) + texture(shadowMap, shadowMapPosition - spread)
        + texture(shadowMap, shadowMapPosition + across) + texture(shadowMap, shadowMapPosition - across));
#else
    return texture(shadowMap, shadowMapPosition);
#endif
}

void main()
{
#ifdef BEYOND_SHADOWS
    // Past the shadows' reach the vertex shader has already lit everything as in the sun.
    pixel = inShade;
#else
    pixel = vec4(inShade.rgb + sunlight * sunShare(), inShade.a);
#endif
}
