#include Surface
#include Shadows
#include Splats

uniform float _FootShade = 1.0;

// How much of the sun's share a shadow leaves.
const float ShadowLight = 0.34;

// How much is left at the level of the track, and the height at which all of it is back.
const float FootLight = 0.45;
const float FootHeight = 0.9;

// A little light from the camera, so that what faces the player is never dull.
const float FillLight = 0.16;

// Lifts the point that is looked up off the surface, so that a surface does not shadow itself.
const float ShadowOffset = 0.06;

void main()
{
    vec3 albedo = surfaceColor().rgb;
    vec3 facing = normalize(normal);
    vec3 toCamera = normalize(cameraPosition.xyz - position);
    float gloss = _Gloss;

    float sun = 1.0;
#ifdef SHADOWED
    float exposure = smoothstep(0.0, 0.35, dot(facing, directionToSun.xyz));
    sun = mix(1.0, sunReaching(position + facing * ShadowOffset), exposure);
#endif

    // Level ground is always seen at a slant, and would be all rim. What stands on it gets less light near its foot.
    float upright = 1.0 - smoothstep(0.96, 1.0, facing.y);
    float nearFoot = 1.0 - smoothstep(-0.1, FootHeight, abs(position.y));
    float openness = 1.0 - _FootShade * min(1.0 - facing.y, 1.0) * nearFoot;
    float rimLight = 0.42 * upright * rim(facing, toCamera);
#ifdef PAINTED
    gloss = mix(gloss, 1.0, applyPaint(albedo, facing));
#endif

    float facingLight = dot(facing, directionToSun.xyz) + FillLight * upright * dot(facing, toCamera);
    vec3 lit = diffuse(albedo, facingLight, mix(ShadowLight, 1.0, sun) * mix(FootLight, 1.0, openness));
    lit += gloss * openness * (rimLight * mix(albedo, vec3(1.0), 0.5) + 0.55 * sun * highlight(facing, toCamera));
    result = fogged(vec4(lit + _Emission, 1.0));
}
