in vec3 position;
out vec4 result;

// Alpha marks the texels that belong to the surface.
void main()
{
    result = vec4(position, 1.0);
}
