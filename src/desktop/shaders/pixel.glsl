// The start of every surface's fragment shader.
#define PASSED in
#include surface.glsl

uniform sampler2D picture;
uniform sampler2D secondPicture;

out vec4 result;

#if SHADOWS
uniform sampler2DShadow shadowMap;

// 1 in full shadow. Shadows thin out towards the edge of the map rather than end there.
float shadow()
{
#if QUALITY >= 2
    vec3 nudge = vec3(0.6 / vec2(textureSize(shadowMap, 0)), 0.0);
    vec3 across = nudge * vec3(1.0, -1.0, 0.0);
    float sunny = 0.25 * (texture(shadowMap, shadowPlace + nudge) + texture(shadowMap, shadowPlace - nudge)
        + texture(shadowMap, shadowPlace + across) + texture(shadowMap, shadowPlace - across));
#else
    float sunny = texture(shadowMap, shadowPlace);
#endif
    vec3 fromMiddle = abs(shadowPlace - 0.5);
    return (1.0 - sunny) * saturate((0.5 - max(fromMiddle.x, max(fromMiddle.y, fromMiddle.z))) * 10.0);
}

// Shadows also take a little of the sky's light, or they would hardly show under a low sun.
vec3 shadowed(float amount)
{
    return (shade.rgb - sunShade * amount) * (1.0 - 0.15 * amount * saturate(sunShade.r * 30.0));
}
#else
#define shadow() 0.0
#define shadowed(amount) shade.rgb
#endif
