#include pixel.glsl

#ifdef GLOSSY
const vec3 rimColour = vec3(0.15, 0.65, 1.3);

// What a mirror would show: the sky above a crisp horizon, and any strip lights overhead.
vec3 surroundings(vec3 direction)
{
    vec3 below = mix(ground, horizon, 0.25 * saturate(1.0 + direction.y * 3.0));
    vec3 seen = mix(below, skyColour(direction), saturate(direction.y * 22.0 + 0.5));

    float strips = saturate((0.17 - abs(abs(direction.x) - 0.42)) * 18.0) * saturate(direction.y * 6.0 - 2.4);
    float band = saturate((0.06 - abs(direction.y - 0.2)) * 30.0);
    return seen + studioLights * (strips + 0.45 * band);
}

vec3 highlights(vec3 mirrored, float shadowAmount)
{
    float toLight = dot(mirrored, lightDirection);
    vec3 light = sunlight * (lobe(toLight, 140.0) * 1.6 + lobe(toLight, 9.0) * 0.22) * (1.0 - shadowAmount);
#if LIGHTS > 0 && QUALITY >= 1
    for (int i = 0; i < LIGHTS; i++)
    {
        vec3 towards;
        vec3 arriving = localLight(i, eye + fromEye, towards);
        light += arriving * lobe(dot(mirrored, towards), 60.0) * 1.3;
    }
#endif
    return light;
}

vec3 polished(vec3 diffuse, float shadowAmount)
{
    float gloss = normalAndGloss.w;
    float metal = albedoAndMetal.w;
    vec3 facing = normalize(normalAndGloss.xyz);
    vec3 sight = normalize(fromEye);
    vec3 mirrored = reflect(sight, facing);

    float grazing = 1.0 - abs(dot(sight, facing));
    float edge = grazing * grazing * grazing;
    float share = gloss * mix(0.09 + 0.55 * edge, 0.8, metal);
    vec3 stain = mix(vec3(1.0), albedoAndMetal.rgb * 1.25, metal * (1.0 - edge));

    vec3 shine = (surroundings(mirrored) * share + highlights(mirrored, shadowAmount) * gloss) * stain;
    shine += rimColour * (rimGlow * (edge + 0.06));
    return diffuse * (1.0 - share * 0.75) + shine * veil.a;
}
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

#ifdef GLOSSY
    result.rgb = polished(result.rgb, shadowAmount);
#endif

#if SEPARATE_HAZE
    result.rgb += veil.rgb;
#endif
}
