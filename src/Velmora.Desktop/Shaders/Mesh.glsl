// The inputs of a mesh's vertex shader, at the locations that MeshBuffers gives them.
layout(location = 0) in vec3 vertexPosition;
layout(location = 1) in vec3 vertexNormal;
layout(location = 2) in vec2 vertexUv;
layout(location = 3) in vec4 vertexColor;
layout(location = 4) in vec3 vertexBones; // Two bones, and the second one's share.
layout(location = 5) in mat4 instanceToWorld;
layout(location = 9) in vec4 instanceTint;

#ifdef SKINNED
uniform mat4 bones[32];

mat4 vertexToWorld()
{
    mat4 pose = bones[int(vertexBones.x)] * (1.0 - vertexBones.z) + bones[int(vertexBones.y)] * vertexBones.z;
    return instanceToWorld * pose;
}
#else
mat4 vertexToWorld()
{
    return instanceToWorld;
}
#endif
