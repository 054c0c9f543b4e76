// Shared by both stages of every surface. Each defines PASSED as "out" or "in" first.
#include frame.glsl

// The material, from Look.cs.
uniform vec4 values[4];
#define textureOffset values[0].xy
#define hazeShare values[0].z
#define twoSided values[0].w
#define fadeLimit values[1].x
#define thickness values[1].y
#define pixelAngle values[1].z
#define rimGlow values[2].x
#define dissolveThreshold values[2].y
#define laneWidth values[2].x
#define roadBlur values[2].y
#define wetness values[2].z
#define twoWay values[2].w
#define lampColour values[3].rgb
#define lampSpacing values[3].w

// Software drawing pays for every value passed to every pixel, so each form passes as few as it can.
#if defined(GLOSSY) && QUALITY >= 1
#define PIXEL_GLOSS 1
#else
#define PIXEL_GLOSS 0
#endif
#if PIXEL_GLOSS || defined(ROAD) || defined(WATER)
#define REFLECTS 1
#else
#define REFLECTS 0
#endif
// A glow adds no haze of its own, so its picture has nothing to keep apart from.
#define SEPARATE_HAZE ((PICTURE == 1 && ADDITIVE == 0) || REFLECTS == 1)
#define USES_UV (PICTURE == 1 || NOISE == 1)

// The lit colour as dimmed by the haze, and the opacity.
centroid PASSED vec4 shade;

#if SEPARATE_HAZE
// The light that the haze adds, and the share of the surface that shows through it.
centroid PASSED vec4 veil;
#endif

#if USES_UV
PASSED vec2 pictureUv;
#endif

#if REFLECTS
PASSED vec3 fromEye;
#endif

#if PIXEL_GLOSS
centroid PASSED vec4 normalAndGloss;
centroid PASSED vec4 albedoAndMetal;
#endif

#if SHADOWS
// The part of the shade that is sunlight, and the place in the shadow map.
centroid PASSED vec3 sunShade;
PASSED vec3 shadowPlace;
#endif

#if LIGHTS > 0
// The light that reaches a point from one local light, and the direction it comes from.
vec3 localLight(int index, vec3 point, out vec3 towards)
{
    vec3 offset = lightPlaces[index].xyz - point;
    float squared = dot(offset, offset);
    towards = offset * inversesqrt(squared + 0.0001);

    float falloff = saturate(1.0 - squared * lightPlaces[index].w);
    float inCone = saturate((-dot(towards, lightCones[index].xyz) - lightCones[index].w) * 5.0);
    return lightColours[index].rgb * (falloff * falloff * inCone);
}
#endif
