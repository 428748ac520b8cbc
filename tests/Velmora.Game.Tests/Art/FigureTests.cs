/*
 * Checks the game's figures, icons, palette and motions as they are generated. Skins are passed by
 * name and looked up again inside the test, which requires the names to be unique. Icons and the
 * palette texture are rasterized and read pixel by pixel, while motions are compared through the
 * bent vertices of a figure.
 */
using SkiaSharp;
using Velmora.Content;

namespace Velmora.Tests;

public sealed class FigureTests
{
    public static TheoryData<string> SkinNames => [.. Skins.All.Select(skin => skin.Name)];

    [Theory]
    [MemberData(nameof(SkinNames))]
    public void A_skin_is_light_enough_for_a_crowd_and_its_icon_is_not_clipped(string name)
    {
        var skin = Skins.All.Single(skin => skin.Name == name);
        using var icon = SkinIcons.Silhouette(skin).Rasterize(64, 64);

        // Triangles holds three indices per triangle, hence the division.
        Assert.InRange(FigureModel.ForCrowd(skin).Triangles.Length / 3, 1, 1000);
        Assert.Equal(SKColors.White, icon.GetPixel(32, 32));
        Assert.All(Enumerable.Range(0, 64), i => Assert.DoesNotContain(
            [icon.GetPixel(i, 0), icon.GetPixel(i, 63), icon.GetPixel(0, i), icon.GetPixel(63, i)],
            pixel => pixel.Alpha > 0));
    }

    [Theory]
    [InlineData(0x000000)]
    [InlineData(0x2AA8FF)]
    [InlineData(0xFFFFFF)]
    public void The_palette_texture_has_each_colour_where_vertices_look_for_it(int rgb)
    {
        var texture = ColorCube.CreateTexture();
        using var texels = texture.Rasterize(texture.Width, texture.Height);

        // Texture coordinates run from 0 to 1, so scaling by the size and cutting off the fraction
        // gives the texel that is hit.
        var at = ColorCube.UvOf(Color.Hex(rgb)) * texture.Size;
        var found = Color.Hex((int)(uint)texels.GetPixel((int)at.X, (int)at.Y));
        Assert.InRange(Vector4.Distance(Color.Hex(rgb).ToVector(), found.ToVector()), 0, 0.03f);
    }

    [Fact]
    public void Loops_close_and_the_take_off_joins_running_to_flying()
    {
        var figure = FigureModel.ForCrowd(Skins.All[0]);
        Motion[] loops = [Motions.LookingAround, Motions.Hopping, Motions.Waving, Motions.Running, Motions.Flying];
        (Motion First, Motion Next)[] joins =
        [
            .. loops.Zip(loops),
            (Motions.Running, Motions.RunningToFlying),
            (Motions.RunningToFlying, Motions.Flying),
        ];

        Assert.All(joins, join => Assert.All(
            join.First.PoseAt(1).Bend(figure).Zip(join.Next.PoseAt(0).Bend(figure), Vector3.Distance),
            gap => Assert.InRange(gap, 0, 1e-3f)));
    }
}
