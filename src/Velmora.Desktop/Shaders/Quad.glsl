// What the vertex shaders of quads share. Each instance is a Quad, drawn as a strip of four corners.
layout(location = 0) in vec4 quadAxes;
layout(location = 1) in vec2 quadOrigin;
layout(location = 2) in vec4 quadUv;
layout(location = 3) in vec4 quadColor;
layout(location = 4) in float quadSwell;

uniform mat4 transform;

out vec2 uv;
out vec4 tint;
flat out float swell;

// Sets the outputs, and gives this corner's transformed position.
vec4 placeCorner()
{
    vec2 corner = vec2(gl_VertexID & 1, gl_VertexID >> 1);
    uv = quadUv.xy + corner * quadUv.zw;
    tint = vec4(quadColor.rgb * quadColor.a, quadColor.a);
    swell = quadSwell;
    return transform * vec4(quadOrigin + corner.x * quadAxes.xy + corner.y * quadAxes.zw, 0.0, 1.0);
}
