// A mesh's vertex (MeshVertex.cs) and the copy of the mesh that it belongs to (Instance.cs).
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 colour;
layout(location = 3) in vec2 uv;
layout(location = 4) in vec4 finish;  // paint, gloss, metal, glow
layout(location = 5) in mat3x4 toWorld;
layout(location = 8) in vec4 tint;
layout(location = 9) in vec4 paint;
layout(location = 10) in vec4 emission;
