// The last pass over the scene: smooth edges or bloom, speed blur, and slightly darker corners; or, after it, its
// picture scaled up to the window.
uniform sampler2D picture;
uniform sampler2D secondPicture;
uniform vec4 values[1];
#define texel values[0].xy
#define speedBlur values[0].z

in vec2 place;

out vec4 result;

// Where the road runs to; the smear streams away from here.
const vec2 vanishingPoint = vec2(0.5, 0.58);

// From 0 to 1, and unlike its neighbours.
float scatter()
{
    return fract(dot(gl_FragCoord.xy, vec2(0.7549, 0.5698)));
}

vec3 tap(vec2 offset)
{
    return textureLod(picture, place + offset, 0.0).rgb;
}

#ifndef SMOOTH_EDGES
const int smearSteps = 8;

vec3 scene(vec2 smear)
{
    vec3 sum = vec3(0.0);
    for (int i = 0; i < smearSteps; i++)
        sum += tap(smear * ((float(i) + scatter()) / float(smearSteps) - 0.5));

    vec3 colour = sum / float(smearSteps);
#ifdef BLOOM
    // A touch of noise breaks up the bands in the sky's gradient.
    colour += texture(secondPicture, place).rgb * 0.4 + (scatter() - 0.5) / 255.0;
#endif
    return colour;
}
#else
// Exact pixels, which cost a software driver far less than blended ones. The picture drawn into is as large as the
// scene's.
vec3 pixelAt(ivec2 offset)
{
    return texelFetch(picture, ivec2(gl_FragCoord.xy) + offset, 0).rgb;
}

#ifndef SPEED_BLUR
// The mean of two blended taps either side of the pixel and at most a pixel away, made from exact pixels:
// the cross of neighbours and the two corners that lie along the offset.
vec3 blendedPair(vec2 offset, vec3 here, vec3 left, vec3 right, vec3 above)
{
    vec2 share = min(abs(offset), 1.0);
    ivec2 corner = ivec2(offset.x * offset.y < 0.0 ? -1 : 1, 1);
    vec3 level = mix(here, (left + right) * 0.5, share.x);
    vec3 aboveAndBelow = (above + pixelAt(ivec2(0, -1))) * 0.5;
    vec3 corners = (pixelAt(corner) + pixelAt(-corner)) * 0.5;
    return mix(level, mix(aboveAndBelow, corners, share.x), share.y);
}
#endif

// Three neighbours find an edge and two taps along it hide its stairs. Where the picture smears, the two
// are spread out along the smear, either side of the pixel itself; where it does not, they are worked out
// from exact pixels, which saves a sixth of a software driver's frame.
vec3 scene(vec2 smear)
{
    vec3 here = pixelAt(ivec2(0, 0));
    vec3 above = pixelAt(ivec2(0, 1));
    vec3 left = pixelAt(ivec2(-1, 0));
    vec3 right = pixelAt(ivec2(1, 0));

    const vec3 brightness = vec3(0.36, 0.52, 0.12);
    vec2 edge = vec2(dot((left + right) * 0.5 - above, brightness), dot(right - left, brightness) * 0.5);
    vec2 steep = abs(edge);
    float longest = max(steep.x, steep.y);

    // The nearer an edge is to level or upright, the longer its stairs.
    float reach = mix(1.35, 0.6, clamp(min(steep.x, steep.y) / (longest + 0.001) * 2.5, 0.0, 1.0));
#ifdef SPEED_BLUR
    float smeared = clamp(length(smear / texel) * 0.3, 0.0, 1.0);
    vec2 along = edge / (longest + 0.001) * (reach * smoothstep(0.015, 0.07, longest) * (1.0 - smeared)) * texel;
    vec3 blended = (tap(along + smear * 0.3) + tap(-along - smear * 0.3)) * 0.5;
#else
    const float smeared = 0.0;
    vec2 along = edge / (longest + 0.001) * (reach * smoothstep(0.015, 0.07, longest));
    vec3 blended = blendedPair(along, here, left, right, above);
#endif
    return mix(blended, (here + left + right) / 3.0, max(smeared * 0.35, min(longest, 0.2) * 0.5));
}
#endif

void main()
{
#ifdef SCALE_UP
    // The finished picture, smaller than the window, blended up to it.
    result = vec4(tap(vec2(0.0)), 1.0);
#else
    vec2 outward = (place - vanishingPoint) * vec2(1.0, 0.5);
    vec2 smear = (place - vanishingPoint) * (speedBlur * 7.0 * smoothstep(0.045, 0.25, dot(outward, outward)));

    vec2 fromMiddle = place - 0.5;
    float corner = dot(fromMiddle, fromMiddle);
    result = vec4(scene(smear) * (1.0 - corner * corner * 0.9), 1.0);
#endif
}
