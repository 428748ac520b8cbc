// Puts the background behind a drawn scene, and smooths its edges if it was drawn without multisampling.
uniform sampler2D scene;
uniform sampler2D background;

in vec2 uv;
out vec4 result;

vec4 sceneAt(int x, int y)
{
    ivec2 size = textureSize(scene, 0);
    return texelFetch(scene, clamp(ivec2(uv * vec2(size)) + ivec2(x, y), ivec2(0), size - 1), 0);
}

// What is transparent will show the sky, which is bright.
float brightness(vec4 premultiplied)
{
    return dot(premultiplied, vec4(0.4, 0.6, 0.0, -0.8));
}

// Blends a pixel with its neighbours where it is the corner of a step: unlike them both across and up. Straight
// edges and smooth shading stay sharp. No filtered reads, which cost most without a graphics card.
vec4 smoothed(vec4 center)
{
    vec4 left = sceneAt(-1, 0), right = sceneAt(1, 0), below = sceneAt(0, -1), above = sceneAt(0, 1);
    vec4 around = vec4(brightness(left), brightness(right), brightness(below), brightness(above));
    vec4 unlike = abs(around - brightness(center));
    float corner = smoothstep(0.015, 0.08, min(max(unlike.x, unlike.y), max(unlike.z, unlike.w)));
    return mix(center, 0.25 * (left + right + below + above), mix(0.12, 0.6, corner));
}

void main()
{
    result = sceneAt(0, 0);
#ifdef SMOOTHED
    result = smoothed(result);
#endif
    result += (1.0 - result.a) * textureLod(background, uv, 0.0);
}
