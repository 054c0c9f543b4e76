// Shadows are cast and looked up in the straight world, so they bend along with what they fall on.
#include frame.glsl
#include instance.glsl

void main()
{
    gl_Position = shadowProjection * vec4(vec4(position, 1.0) * toWorld, 1.0);
}
