// Two layers of waves slide over each other; the picture holds their slopes in red and green.
#include pixel.glsl

void main()
{
    vec2 slope = texture(picture, pictureUv + time * vec2(0.01, 0.015)).rg - 0.5;
#if QUALITY >= 1
    slope += texture(picture, pictureUv * vec2(-2.3, 3.0) + time * vec2(0.025, -0.02)).rg - 0.5;
#else
    slope *= 1.4;
#endif

    vec3 sight = normalize(fromEye);
    vec3 mirrored = normalize(vec3(sight.x + slope.x * 0.3, abs(slope.y * 0.6 - sight.y), sight.z));
    float grazing = 1.0 - mirrored.y;
    grazing *= grazing;
    grazing *= grazing;

    float toSun = dot(mirrored, sunDirection);
    float sideways = mirrored.x - sunDirection.x;
    float path = lobe(1.0 - sideways * sideways, 60.0) * saturate(toSun);
    float crest = saturate(abs(slope.y) * 9.0 - 1.1);
    vec3 glitter = (sunGlow + sunlight) * (lobe(toSun, 200.0) + path * (0.14 + 0.5 * crest) + crest * 0.07);
    vec3 sky = mix(lowSky, horizon, grazing * grazing) * veil.a;
    result = vec4(mix(shade.rgb, sky, 0.06 + 0.5 * grazing) + glitter * veil.a + veil.rgb, shade.a);
}
