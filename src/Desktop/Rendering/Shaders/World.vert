// Lights each vertex twice, as in the sun and as in shade; the fragment shader only chooses between the two.

const vec3 Fill = vec3(0.17, 0.17, 0.13);
const float Rim = 0.14;
const float Shininess = 20.0;
const float LitSaturation = 1.08;
const float ShadeSaturation = 1.2;
const float NormalBias = 0.07;
const float SunBias = 0.05;

layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 vertexColor;
layout(location = 3) in mat3x4 toWorld;
layout(location = 6) in vec4 instanceColor;
layout(location = 7) in vec4 finish; // gloss, glow, and 1 to cover what is behind or 0 to add to it

uniform mat4 worldToClip, worldToShadowMap;
uniform vec3 eye, towardSun, towardFill;
uniform vec3 sun, skyAmbient, groundAmbient, fogColor;
uniform vec2 fogRange;
uniform float maxFog, bend, shadowReach;

out vec4 inShade;
out vec3 sunlight; // what full sun adds to the shade
out vec3 shadowMapPosition;

vec3 saturated(vec3 color, float amount)
{
    return mix(vec3(dot(color, vec3(0.299, 0.587, 0.114))), color, amount);
}

void main()
{
    vec3 world = vec4(position, 1.0) * toWorld;
    mat3 axes = mat3(toWorld);
    vec3 squaredScale = axes[0] * axes[0] + axes[1] * axes[1] + axes[2] * axes[2];
    vec3 n = normalize((normal / max(squaredScale, 1e-8)) * axes);
    vec3 toEye = eye - world;
    float range = length(toEye);
    vec3 view = toEye / range;

    vec4 color = vertexColor * instanceColor;
    float gloss = finish.x, glow = finish.y, cover = finish.z;
    float facingSun = max(dot(n, towardSun), 0.0);
    float edge = 1.0 - max(dot(n, view), 0.0);
    float highlight = gloss * pow(max(dot(n, normalize(towardSun + view)), 0.0), Shininess);
    vec3 ambient = mix(groundAmbient, skyAmbient, n.y * 0.5 + 0.5) + Fill * max(dot(n, towardFill), 0.0);
    vec3 unsunned = color.rgb * ambient + skyAmbient * (Rim * edge * edge * edge * (1.0 - n.y * n.y));
    vec3 sunned = unsunned + color.rgb * sun * facingSun + highlight;

    // What faces away from the sun is in shade whatever the shadow map says.
    vec3 lit = saturated(sunned, mix(ShadeSaturation, LitSaturation, min(facingSun * 4.0, 1.0)));
    vec3 shade = mix(saturated(unsunned, ShadeSaturation), lit, smoothstep(0.8, 1.0, range / shadowReach));
    lit = mix(clamp(lit, 0.0, 1.0), color.rgb, glow);
    shade = mix(clamp(shade, 0.0, 1.0), color.rgb, glow);

    float fog = maxFog * clamp((range - fogRange.x) / (fogRange.y - fogRange.x), 0.0, 1.0);
    inShade = vec4(mix(shade, fogColor * cover, fog), cover) * color.a;
    sunlight = (lit - shade) * ((1.0 - fog) * color.a);
#ifndef BEYOND_SHADOWS
    shadowMapPosition = (worldToShadowMap * vec4(world + n * NormalBias + towardSun * SunBias, 1.0)).xyz;
#endif

    world.y -= bend * dot(toEye.xz, toEye.xz);
    gl_Position = worldToClip * vec4(world, 1.0);
}
