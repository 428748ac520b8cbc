#include Surface

const vec4 FoamColor = vec4(1.0, 1.0, 1.0, 0.55);

// A wave from -1 to 1 with a period of 1, much cheaper than a sine.
vec2 wave(vec2 phase)
{
    return 2.0 * smoothstep(0.0, 1.0, abs(2.0 * fract(phase) - 1.0)) - 1.0;
}

void main()
{
    vec2 place = position.xz * 0.16;
    vec2 swell = wave(place.yx * 0.53 + time * vec2(0.07, 0.05));
    place += 0.22 * swell + 0.07 * wave(place.yx * 1.7 - time * vec2(0.13, 0.17));
    vec2 ripples = wave(vec2(place.x + 0.4 * place.y, 1.3 * place.y - 0.5 * place.x));
    float height = 0.4 * (ripples.x + ripples.y) + 0.2 * swell.x * swell.y;

    // Foam lies along one contour of the waves, and thins out where it would be finer than a pixel.
    float blur = max(fwidth(height), 1e-4);
    float contour = 1.0 - smoothstep(0.05 - blur, 0.05 + blur, abs(height - 0.4));
    float foam = contour * smoothstep(-0.6, 0.5, swell.x - swell.y);

    vec3 water = surfaceColor().rgb * (1.0 + 0.07 * height);
    water = mix(water, skyMiddle.rgb, 0.6 * rim(vec3(0.0, 1.0, 0.0), normalize(cameraPosition.xyz - position)));
    result = vec4(min(mix(water, FoamColor.rgb, foam * FoamColor.a), 1.0), 1.0) * clearnessAt(position);
}
