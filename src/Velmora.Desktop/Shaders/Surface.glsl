// What the fragment shaders of surfaces share. All colour that they write is premultiplied.
#include View

uniform sampler2D _BaseMap;
uniform vec4 _BaseMapTiling = vec4(1.0, 1.0, 0.0, 0.0);
uniform vec3 _Emission = vec3(0.0);
uniform float _Gloss = 1.0;

in vec3 position;
in vec3 normal;
in vec2 uv;
in vec4 color;

out vec4 result;

vec4 surfaceColor()
{
    vec4 premultiplied = vec4(color.rgb * color.a, color.a);
#ifdef TEXTURED
    premultiplied *= texture(_BaseMap, uv * _BaseMapTiling.xy + _BaseMapTiling.zw);
#endif
    return premultiplied;
}

vec4 fogged(vec4 premultiplied)
{
    return min(premultiplied, 1.0) * clearnessAt(position) * clearnessBelow(position);
}

// Light wraps well round the dark side, as it does on a toy in a bright room. Openness is how much of it gets here.
vec3 diffuse(vec3 albedo, float facingSun, float openness)
{
    float amount = clamp(0.62 * facingSun + 0.42, 0.0, 1.0) * openness;
    vec3 light = mix(shade.rgb, sunlight.rgb, amount);

    // In the shade a colour grows deeper instead of greyer, as if light had soaked through the plastic.
    float strongest = max(max(albedo.r, albedo.g), max(albedo.b, 1e-3));
    float saturation = 1.0 - min(min(albedo.r, albedo.g), albedo.b) / strongest;
    vec3 hue = albedo / strongest;
    light = mix(light, hue * hue * vec3(0.6, 0.62, 0.38) + 0.5, saturation * (1.0 - amount));

    // Light over 1 lifts only colours that have room for it, so that pale ones stay apart.
    return albedo * (min(light, 1.0) + max(light - 1.0, 0.0) * min(3.0 * (1.0 - albedo), 1.0));
}

float rim(vec3 facing, vec3 toCamera)
{
    float edge = 1.0 - abs(dot(facing, toCamera));
    return edge * edge * edge;
}

// The 64th power, by squaring: far cheaper than pow without a graphics card.
float highlight(vec3 facing, vec3 toCamera)
{
    float spot = max(dot(facing, normalize(directionToSun.xyz + toCamera)), 0.0);
    for (int i = 0; i < 6; i++)
        spot *= spot;
    return spot;
}
