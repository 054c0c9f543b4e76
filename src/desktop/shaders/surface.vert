#define PASSED out
#include surface.glsl
#include instance.glsl
#include gloss.glsl

// View.FadeStart is where this begins.
const float fadeShare = 0.2;

// How many pixels wide a thin thing is kept. At two, an upright line covers two pixels of nearly every row wherever
// it falls between them, so it neither beads nor crawls as it moves. Narrower, it covers one pixel of some rows and
// two of others, and the smoothing of edges takes the rows of one pixel for edges and wipes them out: dashes.
const float thinPixels = 2.0;

// Metres by which a point is lifted before it looks for shadows, so that it does not shade itself.
const float shadowLift = 0.07;

vec3 bent(vec3 world)
{
    float ahead = max(world.z - bendStart, 0.0);
    return world + vec3(curvature * ahead * ahead / (1.0 + ahead * bendEasing), 0.0);
}

vec3 ambientLight(vec3 world, vec3 facing)
{
    vec3 light = mix(groundLight, skyLight, facing.y * 0.5 + 0.5);
#if LIGHTS > 0
    vec3 local = vec3(0.0);
    for (int i = 0; i < LIGHTS; i++)
    {
        vec3 towards;
        vec3 arriving = localLight(i, world, towards);
        local += arriving * saturate(dot(facing, towards) * 0.85 + 0.15);
    }

    // Lamps add less and less, or a car caught in two of them would burn out to white.
    light += local * inversesqrt(1.0 + local * local * 1.2);
#endif
    return light;
}

void main()
{
    vec3 world = vec4(position, 1.0) * toWorld;
    vec3 offset = world - eye;
    vec3 facing = vec4(normal, 0.0) * toWorld;
    facing *= inversesqrt(dot(facing, facing) + 1e-12);
    if (twoSided * dot(facing, offset) > 0.0)
        facing = -facing;

    vec3 albedo = colour.rgb * tint.rgb * mix(vec3(1.0), paint.rgb, finish.x);
    float opacity = colour.a * tint.a;
#if !BACKDROP
    if (thickness > 0.0)
    {
        // Any narrower it would break up into dots: it is widened, and made as much fainter.
        float widened = max(thickness, pixelAngle * length(offset) * thinPixels);
        world += facing * (widened - thickness) * 0.5;
        offset = world - eye;
        opacity *= thickness / widened;
    }
#endif
#ifdef UNLIT
    vec3 sunlit = vec3(0.0);
    vec3 lit = albedo * (1.0 + finish.w);
#else
    vec3 sunlit = albedo * sunlight * max(dot(facing, lightDirection), 0.0);
    vec3 lit = albedo * (ambientLight(world, facing) + finish.w) + sunlit;
#endif
    lit += emission.rgb * colour.rgb;

#if defined(GLOSSY) && !PIXEL_GLOSS
    lit = polished(lit, offset, vec4(facing, finish.y), vec4(albedo, finish.z), 1.0, 0.0);
#elif PIXEL_GLOSS && QUALITY < 2 && LIGHTS > 0
    // Lamps glint on the paint from its vertices here: at every pixel they would cost a third of a car.
    lit += lampGlints(world, reflect(offset * inversesqrt(dot(offset, offset)), facing)) * finish.y;
#endif

#if BACKDROP
    gl_Position = projectSky(world);
    float clarity = 1.0;
    vec3 haze = vec3(0.0);
#else
    gl_Position = viewProjection * vec4(bent(world), 1.0);
    float range = length(offset);
    float clarity = exp(-max(range - hazeStart, 0.0) * hazeDensity * hazeShare);
    vec3 haze = ADDITIVE == 1 ? vec3(0.0) : skyColour(offset / range) * (1.0 - clarity);
    opacity *= saturate((1.0 - dot(offset, forward) / fadeLimit) / fadeShare);
#endif

#if SEPARATE_HAZE
    shade = vec4(lit * clarity, opacity);
    veil = vec4(haze, clarity);
#else
    shade = vec4(lit * clarity + haze, opacity);
#endif

#if USES_UV
    pictureUv = uv + textureOffset;
#endif

#if REFLECTS
    fromEye = offset;
#endif

#if PIXEL_GLOSS
    normalAndGloss = vec4(facing, finish.y);
    albedoAndMetal = vec4(albedo, finish.z);
#endif

#if SHADOWS
    sunShade = sunlit * clarity;
    shadowPlace = (shadowProjection * vec4(world + facing * shadowLift, 1.0)).xyz * 0.5 + 0.5;
#endif
}
