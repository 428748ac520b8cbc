uniform sampler2DShadow shadowMap;

// From 0 in full shadow to 1 in the open. Shadows fade out towards the edge of the map.
float sunReaching(vec3 point)
{
    vec3 place = (worldToShadow * vec4(point, 1.0)).xyz;
#ifdef FINE
    vec2 spread = 1.4 / vec2(textureSize(shadowMap, 0));
    float open = 0.0;
    for (int i = 0; i < 25; i++)
        open += texture(shadowMap, place + vec3(vec2(i % 5 - 2, i / 5 - 2) * spread, 0.0)) / 25.0;
#else
    vec3 spread = vec3(0.5 / vec2(textureSize(shadowMap, 0)), 0.0);
    float open = 0.5 * (texture(shadowMap, place + spread) + texture(shadowMap, place - spread));
#endif

    vec2 fromMiddle = abs(place.xy - 0.5);
    return max(open, smoothstep(0.44, 0.5, max(fromMiddle.x, fromMiddle.y)));
}
