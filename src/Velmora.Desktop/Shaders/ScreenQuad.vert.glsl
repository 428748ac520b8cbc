#include Quad

void main()
{
    gl_Position = placeCorner();
}
