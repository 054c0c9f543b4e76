#include frame.glsl

layout(location = 0) in vec3 position;
layout(location = 3) in vec2 uv;

out vec3 gradient;
out vec2 cloudUv;

void main()
{
    gl_Position = projectSky(position);
    gradient = skyColour(position);
    cloudUv = uv;
}
