#include View
#include Mesh

void main()
{
    gl_Position = vec4((worldToShadow * (vertexToWorld() * vec4(vertexPosition, 1.0))).xyz * 2.0 - 1.0, 1.0);
}
