// Two triangles that cover the whole target: a software driver fills them faster than one triangle twice its size.
out vec2 place;

void main()
{
    const vec2 corners[6] = vec2[6](vec2(0, 0), vec2(1, 0), vec2(1, 1), vec2(0, 0), vec2(1, 1), vec2(0, 1));
    place = corners[gl_VertexID];
    gl_Position = vec4(place * 2.0 - 1.0, 0.0, 1.0);
}
