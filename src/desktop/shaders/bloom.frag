// A small blur, run while halving or doubling a picture.
uniform sampler2D picture;
uniform vec4 values[1];
#define texel values[0].xy

in vec2 place;

out vec4 result;

const float threshold = 1.0;

// How much of each coarser level is added back onto the next finer one.
const float spread = 0.85;

vec3 tap(float x, float y)
{
    vec3 colour = texture(picture, place + texel * vec2(x, y)).rgb;
#ifdef PICK_BRIGHT
    colour = clamp(colour, 0.0, 3.0);
    // Half by its strongest channel, for coloured lamps; half by the eye's measure, which spares a red sky.
    float brightness = 0.5 * (max(colour.r, max(colour.g, colour.b)) + dot(colour, vec3(0.4, 0.6, 0.25)));
    colour *= max(brightness - threshold, 0.0) / (brightness + 0.001);
#endif
    return colour;
}

void main()
{
    vec3 corners = tap(-1.0, -1.0) + tap(1.0, -1.0) + tap(-1.0, 1.0) + tap(1.0, 1.0);
    result = vec4((corners + tap(0.0, 0.0) * 2.0) / 6.0, spread);
}
