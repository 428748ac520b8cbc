uniform sampler2D _SplatTex;
uniform vec2 _SplatTexSize;
uniform vec3 _SplatColor1 = vec3(1.0);

// Lays paint over the surface and says how much of the pixel it covers. The texture holds depth into a splat, with
// 0.5 at the edge, and the paint is shaped like a puddle: level inside and rounded towards that edge.
float applyPaint(inout vec3 albedo, inout vec3 facing)
{
    float depth = textureLod(_SplatTex, uv, 0.0).r;
    float cover = clamp((depth - 0.5) / max(fwidth(depth), 1e-4) + 0.5, 0.0, 1.0);
    mat2 uvPerPixel = mat2(dFdx(uv), dFdy(uv));
    mat2x3 positionPerPixel = mat2x3(dFdx(position), dFdy(position));
    if (cover == 0.0)
        return 0.0;

    vec2 texel = 1.0 / _SplatTexSize;
    vec2 inwards = vec2(
        textureLod(_SplatTex, uv + vec2(texel.x, 0.0), 0.0).r - textureLod(_SplatTex, uv - vec2(texel.x, 0.0), 0.0).r,
        textureLod(_SplatTex, uv + vec2(0.0, texel.y), 0.0).r - textureLod(_SplatTex, uv - vec2(0.0, texel.y), 0.0).r);
    vec3 slope = positionPerPixel * inverse(uvPerPixel) * inwards;
    if (dot(slope, slope) > 1e-6)
        facing = normalize(facing - normalize(slope) * cover * 1.1 * (1.0 - smoothstep(0.5, 0.85, depth)));

    albedo = mix(albedo, _SplatColor1, cover);
    return cover;
}
