#include Surface

void main()
{
    vec3 facing = normalize(gl_FrontFacing ? normal : -normal);
    vec3 toCamera = normalize(cameraPosition.xyz - position);
    vec4 glass = surfaceColor();
    glass.rgb += _Emission * glass.a;

    // Glass is thicker to look through at its edges. A pane that is fading out takes its shine with it.
    float presence = _Gloss * min(color.a * 8.0, 1.0);
    glass = mix(glass, vec4(mix(color.rgb, vec3(1.0), 0.2), 1.0), 0.8 * presence * sqrt(rim(facing, toCamera)));
    result = fogged(mix(glass, vec4(1.0), 0.8 * presence * highlight(facing, toCamera)));
}
