uniform sampler2D picture;

in vec3 gradient;
in vec2 cloudUv;

out vec4 result;

void main()
{
    result = vec4(gradient, 1.0);
#ifdef CLOUDS
    // The picture repeats round the horizon, but not above and below its clear first and last rows.
    vec4 cloud = textureLod(picture, vec2(cloudUv.x, clamp(cloudUv.y, 0.002, 0.998)), 0.0);
    result.rgb = mix(gradient, cloud.rgb, cloud.a);
#endif
}
