uniform vec4 values[2];
#define targetSize values[0].xy
#define targetOrigin values[0].zw  // the target's top left, in the window's pixels
#define fade values[1]             // what a faded group's batches leave out of their colours

layout(location = 0) in vec4 placeAndUv;  // pixels from the window's top left
layout(location = 1) in vec4 colour;

out vec2 uv;
out vec4 tint;

void main()
{
    gl_Position = vec4(((placeAndUv.xy - targetOrigin) / targetSize * 2.0 - 1.0) * vec2(1.0, -1.0), 0.0, 1.0);
    uv = placeAndUv.zw;
    tint = vec4(colour.rgb, colour.a * fade.a);
}
