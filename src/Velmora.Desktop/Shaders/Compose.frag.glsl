// Puts the background behind a drawn scene, and smooths its edges if it was drawn without multisampling.
uniform sampler2D scene;
uniform sampler2D background;

in vec2 uv;
out vec4 result;

// What is transparent will show the sky, which is bright.
float brightness(vec4 premultiplied)
{
    return premultiplied.g * 0.6 + premultiplied.r * 0.4 + 0.8 * (1.0 - premultiplied.a);
}

float brightnessAt(vec2 place)
{
    return brightness(textureLod(scene, place, 0.0));
}

// Finds which way an edge runs from the pixel's four corners, and blurs along it.
vec4 smoothed(vec4 center)
{
    vec2 pixel = 1.0 / vec2(textureSize(scene, 0));
    float rising = brightnessAt(uv + 0.5 * pixel) - brightnessAt(uv - 0.5 * pixel);
    float falling = brightnessAt(uv + vec2(0.5, -0.5) * pixel) - brightnessAt(uv + vec2(-0.5, 0.5) * pixel);
    vec2 along = vec2(falling - rising, falling + rising);
    float contrast = length(along);
    if (contrast < 0.05)
        return center;

    along /= contrast;
    vec2 reach = along * pixel * min(0.45 / max(min(abs(along.x), abs(along.y)), 1e-3), 1.2);
    return 0.2 * center + 0.4 * (textureLod(scene, uv + reach, 0.0) + textureLod(scene, uv - reach, 0.0));
}

void main()
{
    result = texelFetch(scene, ivec2(uv * vec2(textureSize(scene, 0))), 0);
#ifdef SMOOTH_EDGES
    result = smoothed(result);
#endif
    if (result.a < 1.0)
        result += (1.0 - result.a) * textureLod(background, uv, 0.0);
}
