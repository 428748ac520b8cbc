#include Mesh

out vec3 position;

// The mesh is unfolded into its texture space.
void main()
{
    position = (vertexToWorld() * vec4(vertexPosition, 1.0)).xyz;
    gl_Position = vec4(vertexUv * 2.0 - 1.0, 0.0, 1.0);
}
