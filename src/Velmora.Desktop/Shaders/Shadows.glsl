uniform sampler2DShadow shadowMap;

// From 0 in full shadow to 1 in the open.
float sunReaching(vec3 point)
{
    vec3 place = (worldToShadow * vec4(point, 1.0)).xyz;
    vec2 spread = 0.75 / vec2(textureSize(shadowMap, 0));
    float open = 0.0;
#ifdef FINE_SHADOWS
    for (int x = -2; x <= 2; x++)
    {
        for (int y = -2; y <= 2; y++)
            open += texture(shadowMap, place + vec3(vec2(x, y) * 2.0 * spread, 0.0)) / 25.0;
    }
#else
    open = 0.5 * (texture(shadowMap, place + vec3(0.6 * spread, 0.0)) + texture(shadowMap, place - vec3(0.6 * spread, 0.0)));
#endif

    vec2 fromMiddle = abs(place.xy - 0.5);
    return max(open, smoothstep(0.44, 0.5, max(fromMiddle.x, fromMiddle.y)));
}
