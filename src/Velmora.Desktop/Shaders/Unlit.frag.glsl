#include Surface

void main()
{
    result = fogged(vec4(surfaceColor().rgb + _Emission, 1.0));
}
