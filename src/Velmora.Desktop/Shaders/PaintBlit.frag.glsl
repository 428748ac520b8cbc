uniform sampler2D _MainTex;

out vec4 result;

#if PASS == 0
const int PageSize = 10;

// A splat is a unit square in its own XZ plane, and is cast this far both ways along its Y axis.
const float SplatReach = 1.5;

uniform sampler2D _LastSplatTex;
uniform sampler2D _WorldPosTex;
uniform mat4 _SplatMatrix[PageSize];
uniform vec4 _SplatScaleBias[PageSize];
uniform vec4 _SplatChannelMask[PageSize];
uniform int _TotalSplats;

// Adds the page's splats to the paint that is there.
void main()
{
    ivec2 texel = ivec2(gl_FragCoord.xy);
    vec4 position = texelFetch(_WorldPosTex, texel, 0);
    result = texelFetch(_LastSplatTex, texel, 0);

    // Counted upwards, a software driver unrolls this for a whole page, and takes half a second to compile it.
    for (int i = _TotalSplats - 1; i >= 0; i--)
    {
        vec3 local = (_SplatMatrix[i] * vec4(position.xyz, 1.0)).xyz;
        if (position.a > 0.0 && all(lessThan(abs(local), vec3(0.5, SplatReach, 0.5))))
        {
            vec2 inAtlas = (local.xz + 0.5) * _SplatScaleBias[i].xy + _SplatScaleBias[i].zw;
            result = max(result, textureLod(_MainTex, inAtlas, 0.0).r * _SplatChannelMask[i]);
        }
    }
}
#else
uniform vec2 _SplatTexSize;

// Gives each empty texel the position of a filled neighbour.
void main()
{
    ivec2 texel = ivec2(gl_FragCoord.xy);
    result = texelFetch(_MainTex, texel, 0);
    for (int i = 0; i < 9 && result.a == 0.0; i++)
        result = texelFetch(_MainTex, clamp(texel + ivec2(i % 3, i / 3) - 1, ivec2(0), ivec2(_SplatTexSize) - 1), 0);
}
#endif
