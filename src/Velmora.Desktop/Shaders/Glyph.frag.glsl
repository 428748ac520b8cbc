// Draws a glyph from its distance field, with an edge that is one pixel soft at any size.
uniform sampler2D picture;
uniform vec2 atlas; // Its width, and the reach of its distance fields, in ems.

in vec2 uv;
in vec4 tint;
flat in float swell;
out vec4 result;

void main()
{
    float depth = (2.0 * texture(picture, uv).r - 1.0) * atlas.y + swell;
    float pixel = length(vec4(dFdx(uv), dFdy(uv))) * sqrt(0.5) * atlas.x;

    // An edge softer than the field is wide would show the whole quad of a very small glyph.
    float softness = clamp(pixel, 1e-5, 2.0 * (atlas.y - swell));
    result = tint * clamp(depth / softness + 0.5, 0.0, 1.0);
}
