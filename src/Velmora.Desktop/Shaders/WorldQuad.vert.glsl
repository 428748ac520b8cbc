#include View
#include Quad

void main()
{
    vec4 position = placeCorner();
    tint *= clearnessAt(position.xyz) * clearnessBelow(position.xyz);
    gl_Position = toClip(position.xyz);
}
