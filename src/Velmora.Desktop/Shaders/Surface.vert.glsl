#include View
#include Mesh

uniform vec4 _BaseColor = vec4(1.0);

out vec3 position;
out vec3 normal;
out vec2 uv;
out vec4 color;

void main()
{
    mat4 toWorld = vertexToWorld();
    mat3 axes = mat3(toWorld);
    vec3 squaredScale = vec3(dot(axes[0], axes[0]), dot(axes[1], axes[1]), dot(axes[2], axes[2]));

    position = (toWorld * vec4(vertexPosition, 1.0)).xyz;
    normal = normalize(axes * (vertexNormal / max(squaredScale, 1e-12)));
    uv = vertexUv;
    color = vertexColor * instanceTint * _BaseColor;
    gl_Position = toClip(position);
}
