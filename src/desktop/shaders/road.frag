// Tarmac. Its lines are worked out per pixel from the area that the pixel covers, so they never shimmer.
// The picture holds the grain in red, the grain smeared along the road in green, and smoothness in blue.
#include pixel.glsl

// Metres.
const vec2 pictureSize = vec2(16.0, 40.0);
const float dashPeriod = 10.0;
const float dashLength = 4.0;
const float lineHalfWidth = 0.075;
const float lampOffset = 5.0;
const float lampHeight = 9.0;

const vec3 tarmac = vec3(0.52, 0.52, 0.56);
const vec3 white = vec3(0.95, 0.95, 0.92);
const vec3 yellow = vec3(1.0, 0.76, 0.16);

// The share of a pixel of that width which a stripe covers, when its middle is that far away.
float stripe(float away, float halfWidth, float pixel)
{
    return (min(away + pixel * 0.5, halfWidth) - clamp(away - pixel * 0.5, -halfWidth, halfWidth)) / pixel;
}

vec3 painted(vec3 bare, float grain)
{
    vec2 pixel = fwidth(pictureUv) + vec2(0.004, 0.01 + roadBlur * 0.7);
    float across = abs(pictureUv.x);
    float fromDash = abs(fract(pictureUv.y / dashPeriod) - 0.5) * dashPeriod;
    float dash = stripe(fromDash, dashLength * 0.5, pixel.y);
    dash = mix(dash, dashLength / dashPeriod, saturate(pixel.y * 2.0 / dashPeriod - 0.4));

    // Only the nearest of the three lines can touch this pixel.
    float line = min(floor(across / laneWidth + 0.5), 2.0);
    float isDouble = line == 0.0 ? twoWay : 0.0;
    float away = abs(across - line * laneWidth - isDouble * 0.15);
    float cover = stripe(away, lineHalfWidth, pixel.x) * (line == 2.0 ? 1.0 : max(dash, isDouble));
    return mix(bare, mix(white, yellow, isDouble) * (0.72 + 0.5 * grain), cover);
}

// How far a point on the road is from the foot of the nearest lamp on its own side.
vec2 fromLamp(vec2 place, float side)
{
    float along = fract(place.y / lampSpacing + 0.25 + side * 0.25) - 0.5;
    return vec2(place.x - side * lampOffset, along * lampSpacing);
}

float pool(vec2 offset)
{
    float light = saturate(1.0 - dot(offset, offset * vec2(1.0 / 85.0, 1.0 / 190.0)));
    return light * light * light;
}

// A wet road draws each lamp's reflection out into a streak towards the eye.
float lampStreak(vec3 sight, float ripple)
{
    vec2 overhead = pictureUv + sight.xz * (lampHeight / max(-sight.y, 0.02));
    vec2 offset = fromLamp(overhead, sign(overhead.x)) + vec2(ripple, 0.0);
    float light = saturate(1.0 - abs(offset.x) * 0.55) * saturate(1.0 - abs(offset.y) * 2.0 / lampSpacing);
    return light * light * saturate(-sight.y * 14.0 - 0.6);
}

// The sky and the sun's glare, mirrored at a grazing angle.
vec3 sheen(vec3 sight, float grain, float smoothness, float shadowAmount)
{
    float grazing = 1.0 + sight.y;
    grazing *= grazing;
    grazing *= grazing;

    float toSun = dot(sight * vec3(1.0, -1.0, 1.0), sunDirection);
    float sideways = sight.x - sunDirection.x;
    float glare = lobe(toSun - sideways * sideways * 2.0, 9.0) * (1.0 - shadowAmount * 0.7);
    return sunGlow * vec3(1.2, 0.9, 1.0) * (glare * grazing * grain * (0.9 + smoothness))
        + horizon * (grazing * grazing * (0.1 + wetness * smoothness * 0.6));
}

void main()
{
    float shadowAmount = shadow();
    vec3 light = shadowed(shadowAmount);

#if QUALITY == 0
    // No picture: just the darker tracks that tyres leave in each lane.
    float grain = 0.44 + abs(fract(pictureUv.x * 2.0 / laneWidth) - 0.5) * 0.13;
    vec3 shine = horizon * saturate(fromEye.z * 0.02) * (0.08 + wetness * 0.2);
#else
    vec3 surface = texture(picture, pictureUv / pictureSize + vec2(0.5, 0.0)).rgb;
    float grain = mix(surface.r, surface.g, roadBlur);
    vec3 sight = normalize(fromEye);
    vec3 shine = sheen(sight, grain, surface.b, shadowAmount);
#endif

#if LAMPS
    float lamplight = pool(fromLamp(pictureUv, 1.0)) + pool(fromLamp(pictureUv, -1.0));
    light += lampColour * (lamplight * (1.0 - 0.62 * wetness * wetness) * 1.9 * veil.a);
#endif

#if LAMPS && QUALITY >= 1
    float ripple = (grain - 0.5) * 5.0;
#if NOISE
    ripple += (texture(secondPicture, pictureUv * vec2(0.9, 0.5)).r - 0.5) * 1.6;
#endif
    shine += lampColour * (lampStreak(sight, ripple) * wetness * (0.25 + surface.b));
#endif

    result = vec4(painted(tarmac * grain * 1.2, grain) * light + shine * veil.a + veil.rgb, shade.a);
}
