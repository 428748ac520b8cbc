uniform sampler2D _SplatTex;
uniform vec3 _SplatColor1 = vec3(1.0);

// How far into a splat the place is: 0.5 at the edge, more inside.
float paintDepth(vec2 place)
{
    return textureLod(_SplatTex, place, 0.0).r;
}

// How the depth changes from this pixel to the next, across and up.
vec2 paintSlope(float depth)
{
#ifdef FINE
    vec2 across = 3.0 * dFdx(uv);
    vec2 up = 3.0 * dFdy(uv);
    return vec2(paintDepth(uv + across) - paintDepth(uv - across), paintDepth(uv + up) - paintDepth(uv - up)) / 6.0;
#else
    return vec2(dFdx(depth), dFdy(depth));
#endif
}

// Lays paint over the surface, shaped like a puddle: level inside and rounded at the edge. Gives the share it covers.
float applyPaint(inout vec3 albedo, inout vec3 facing)
{
    float depth = paintDepth(uv);
    float cover = clamp((depth - 0.5) / max(fwidth(depth), 1e-4) + 0.5, 0.0, 1.0);

    vec2 slope = paintSlope(depth);
    vec3 across = dFdx(position);
    vec3 up = dFdy(position);
    vec3 inwards = slope.x * across / dot(across, across) + slope.y * up / dot(up, up);
    float tilt = 1.1 * cover * (1.0 - smoothstep(0.5, 0.85, depth));
    facing = normalize(facing - inwards * tilt * inversesqrt(dot(inwards, inwards) + 0.1));

    albedo = mix(albedo, _SplatColor1, cover);
    return cover;
}
