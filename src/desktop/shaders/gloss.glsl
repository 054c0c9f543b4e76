// Paint, glass and chrome. The lowest quality works this out at the vertices, the others at every pixel.
const vec3 rimColour = vec3(0.15, 0.65, 1.3);

// What a mirror would show: the sky above a crisp horizon, and any strip lights overhead.
vec3 surroundings(vec3 direction)
{
    vec3 below = mix(ground, horizon, 0.25 * saturate(1.0 + direction.y * 3.0));
    vec3 seen = mix(below, skyColour(direction), saturate(direction.y * (QUALITY == 0 ? 5.0 : 22.0) + 0.5));

    // Pale bars across the upper sky stand in for clouds, and give flat glass something to show.
    float bar = abs(fract(direction.x * 0.9 + direction.y * 0.8 + 0.2) - 0.5);
    seen += horizon * (saturate(3.2 - bar * 16.0) * saturate(direction.y * 4.0 - 1.0) * 0.6);

    float strips = saturate((0.17 - abs(abs(direction.x) - 0.42)) * 18.0) * saturate(direction.y * 6.0 - 2.4);
    float band = saturate((0.06 - abs(direction.y - 0.2)) * 30.0);
    return seen + studioLights * (QUALITY == 0 ? saturate(direction.y) * 0.4 : strips + 0.45 * band);
}

#if LIGHTS > 0
// The local lights as a mirror at that point shows them.
vec3 lampGlints(vec3 point, vec3 mirrored)
{
    vec3 light = vec3(0.0);
    for (int i = 0; i < LIGHTS; i++)
    {
        vec3 towards;
        vec3 arriving = localLight(i, point, towards);
        light += arriving * lobe(dot(mirrored, towards), 60.0) * 0.9;
    }

    return light;
}
#endif

vec3 highlights(vec3 offset, vec3 mirrored, float shadowAmount)
{
    float toLight = dot(mirrored, lightDirection);
    float sparkle = QUALITY == 0 ? 0.0 : lobe(toLight, 140.0) * 1.6;
    vec3 light = sunlight * (sparkle + lobe(toLight, 9.0) * 0.22) * (1.0 - shadowAmount);
#if LIGHTS > 0 && QUALITY >= 2
    light += lampGlints(eye + offset, mirrored);
#endif
    return light;
}

// The offset is from the eye to the point; clarity is how much of it shows through the haze.
vec3 polished(vec3 diffuse, vec3 offset, vec4 normalAndGloss, vec4 albedoAndMetal, float clarity, float shadowAmount)
{
    float gloss = normalAndGloss.w;
    float metal = albedoAndMetal.w;
    vec3 facing = normalize(normalAndGloss.xyz);
    vec3 sight = normalize(offset);
    vec3 mirrored = reflect(sight, facing);

    float grazing = 1.0 - abs(dot(sight, facing));
    float edge = grazing * grazing * grazing;
    float share = gloss * mix(0.12 + 0.55 * edge, 0.8, metal);
    vec3 stain = mix(vec3(1.0), albedoAndMetal.rgb * 1.25, metal * (1.0 - edge));

    vec3 shine = (surroundings(mirrored) * share + highlights(offset, mirrored, shadowAmount) * gloss) * stain;

    // A sun ahead of the car outlines it in its own colour.
    shine += sunGlow * (gloss * grazing * grazing * saturate(dot(facing, sunDirection + lightDirection) + 0.75) * 0.9);
    shine += rimColour * (rimGlow * (edge + 0.06));
    return diffuse * (1.0 - share * 0.75) + shine * clarity;
}
