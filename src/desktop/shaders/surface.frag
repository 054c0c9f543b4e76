#include pixel.glsl

#if PIXEL_GLOSS
#include gloss.glsl
#endif

void main()
{
    float shadowAmount = shadow();
    result = vec4(shadowed(shadowAmount), shade.a);

#if NOISE
    if (texture(secondPicture, pictureUv).r < dissolveThreshold)
        discard;
#endif

#if PICTURE
    result *= texture(picture, pictureUv);
#endif

#if PIXEL_GLOSS
    result.rgb = polished(result.rgb, fromEye, normalAndGloss, albedoAndMetal, veil.a, shadowAmount);
#endif

#if SEPARATE_HAZE
    result.rgb += veil.rgb;
#endif
}
