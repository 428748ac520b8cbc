#include Surface

void main()
{
    result = fogged(surfaceColor());
}
