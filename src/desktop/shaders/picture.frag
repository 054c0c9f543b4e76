// A kept picture of the UI, put on the window pixel for pixel; its colours are premultiplied.
uniform sampler2D picture;

in vec2 uv;
in vec4 tint;

out vec4 result;

void main()
{
    result = texelFetch(picture, ivec2(uv * vec2(textureSize(picture, 0))), 0) * tint.a;
}
