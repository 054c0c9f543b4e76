// The last pass over the scene.
uniform sampler2D picture;
uniform sampler2D secondPicture;
uniform vec4 values[1];
#define texel values[0].xy
#define speedBlur values[0].z

in vec2 place;

out vec4 result;

// Where the road runs to; the smear streams away from here.
const vec2 vanishingPoint = vec2(0.5, 0.52);

#ifdef SMOOTH_EDGES
float brightness(vec3 colour)
{
    return dot(colour, vec3(0.3, 0.59, 0.11));
}

// Where the brightness steps, blends along the step: that hides the stairs and keeps the edge.
vec3 scene()
{
    vec3 here = texture(picture, place).rgb;
    float level = brightness(texture(picture, place + texel * (fract(gl_FragCoord.xy * 0.5) * 2.0 - 1.0)).rgb);
    vec2 slope = vec2(dFdx(level), dFdy(level));
    float strength = length(slope);
    vec2 along = vec2(-slope.y, slope.x) / (strength + 0.0001) * texel * 0.9;
    vec3 blended = (texture(picture, place + along).rgb + texture(picture, place - along).rgb) * 0.5;
    return mix(here, blended, clamp(strength * 16.0 - 0.2, 0.0, 0.85));
}
#else
vec3 scene()
{
    vec2 outward = place - vanishingPoint;
    vec2 smear = outward * (speedBlur * 9.0 * smoothstep(0.03, 0.3, dot(outward, outward)));
    float jitter = fract(dot(gl_FragCoord.xy, vec2(0.7549, 0.5698)));

    vec3 sum = vec3(0.0);
    for (int i = 0; i < SMEAR_STEPS; i++)
        sum += texture(picture, place - smear * (float(i) + jitter) / float(SMEAR_STEPS)).rgb;

    return sum / float(SMEAR_STEPS);
}
#endif

void main()
{
    vec3 colour = scene();
#ifdef BLOOM
    colour += texture(secondPicture, place).rgb * 0.4;

    // A touch of noise breaks up the bands in the sky's gradient.
    colour += (fract(dot(gl_FragCoord.xy, vec2(0.7549, 0.5698))) - 0.5) / 255.0;
#endif

    vec2 fromMiddle = place - 0.5;
    float corner = dot(fromMiddle, fromMiddle);
    result = vec4(colour * (1.0 - corner * corner * 0.9), 1.0);
}
