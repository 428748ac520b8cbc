#include Surface

uniform vec4 _Border; // Left, bottom, right and top, in points.
uniform vec4 _Sizes; // As drawn, then as painted, in points.

void main()
{
    vec2 drawn = _Sizes.xy;
    vec2 painted = _Sizes.zw;
    vec2 borders = _Border.xy + _Border.zw;

    // Borders that do not fit are squeezed; what lies between them stretches.
    vec2 fit = min(drawn / max(borders, 1e-4), 1.0);
    vec2 point = uv * drawn / fit;
    vec2 middle = max(drawn / fit - borders, 1e-4);
    vec2 across = clamp((point - _Border.xy) / middle, 0.0, 1.0);
    vec2 source = point + across * (painted - borders - middle);
    result = fogged(texture(_BaseMap, source / painted) * vec4(color.rgb * color.a, color.a));
}
