// What every shader knows of the frame; FrameBlock.cs holds the same fields in the same order.
// Colours are mixed as they appear on the screen, which is cheap and lets an artist foresee the result.
layout(std140) uniform Frame
{
    mat4 viewProjection;
    mat4 shadowProjection;
    vec3 eye;
    float time;
    vec3 forward;
    float unused;
    vec2 curvature;
    vec2 bendEasing;
    float bendStart;
    float skyTilt;
    float hazeStart;
    float hazeDensity;
    vec3 sunDirection;
    vec3 lightDirection;
    vec3 sunlight;
    vec3 sunGlow;
    vec3 skyLight;
    vec3 groundLight;
    vec3 zenith;
    vec3 lowSky;
    vec3 horizon;
    vec3 ground;
    vec3 studioLights;
    vec4 lightPlaces[8];  // position, 1 / range squared
    vec4 lightColours[8];
    vec4 lightCones[8];   // direction, cosine of the cone's edge
};

float saturate(float x)
{
    return clamp(x, 0.0, 1.0);
}

// Falls from 1 to 0 much as pow(cosine, sharpness) does, at a fraction of its cost in software.
float lobe(float cosine, float sharpness)
{
    float x = saturate(1.0 - (1.0 - cosine) * sharpness * 0.25);
    x *= x;
    return x * x;
}

// The haze takes this colour too, so that far things melt into the sky behind them.
vec3 skyColour(vec3 direction)
{
    float low = 1.0 - saturate(direction.y * 5.0);
    vec3 colour = mix(lowSky, horizon, low * low);
    colour = mix(colour, zenith, smoothstep(0.08, 0.5, direction.y));

    float toSun = dot(direction, sunDirection);
    return colour + sunGlow * (lobe(toSun, 5.0) * (0.2 + 0.4 * low) + lobe(toSun, 50.0) * 0.5);
}

// Where a direction shows when it is infinitely far away.
vec4 projectSky(vec3 direction)
{
    direction.y += skyTilt * direction.z;
    vec4 clip = viewProjection * vec4(direction, 0.0);
    return vec4(clip.xy, clip.w * 0.999999, clip.w);
}
