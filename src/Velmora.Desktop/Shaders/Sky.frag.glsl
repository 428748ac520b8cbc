#include View

in vec2 uv;
out vec4 result;

const int CloudCount = 9;

float puff(vec2 offset, vec2 center, vec2 radii)
{
    vec2 scaled = (offset - center) / radii;
    float inside = max(1.0 - dot(scaled, scaled), 0.0);
    return inside * inside;
}

// Three heaps on a long, flat base.
float cloud(vec2 offset)
{
    return puff(offset, vec2(0.0), vec2(1.0, 0.13))
        + puff(offset, vec2(-0.36, 0.05), vec2(0.3, 0.15))
        + puff(offset, vec2(-0.02, 0.1), vec2(0.34, 0.21))
        + puff(offset, vec2(0.36, 0.04), vec2(0.28, 0.13));
}

void main()
{
    vec3 sky = mix(skyBottom.rgb, skyMiddle.rgb, smoothstep(0.0, 0.62, uv.y));
    sky = mix(sky, skyTop.rgb, smoothstep(0.66, 1.04, uv.y));

    // The clouds stand in rows, scattered by the golden ratio, and the lower ones drift faster.
    float density = 0.0;
    for (int i = 0; i < CloudCount; i++)
    {
        float height = 0.92 - 0.1 * float(i);
        float across = fract(0.22 + 0.618 * float(i) + time * (0.006 - 0.004 * height)) * 1.8 - 0.4;
        density += cloud((uv - vec2(across, height)) / (0.38 - 0.12 * height));
    }

    result = vec4(mix(sky, clouds.rgb, clouds.a * smoothstep(0.0, 1.1, density)), 1.0);
}
