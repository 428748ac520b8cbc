using Velmora.Content;
using Velmora.Desktop;

namespace Velmora.Tests;

public sealed class RoughCopiesTests
{
    [Fact]
    public void A_rough_copy_of_any_skin_has_far_fewer_triangles_but_its_size_and_its_colours()
    {
        const float CellSize = 0.08f;
        var copies = new RoughCopies(CellSize);
        Assert.All(Skins.All.Select(FigureModel.ForCrowd), figure =>
        {
            var copy = copies.Of(figure);

            Assert.InRange(copy.Triangles.Length, 1, 0.75 * figure.Triangles.Length);
            Assert.InRange(Vector3.Distance(copy.Bounds.Size, figure.Bounds.Size), 0, CellSize);
            Assert.Equal(figure.Uv.ToHashSet(), copy.Uv.ToHashSet());
            Assert.Same(copy, copies.Of(figure));
        });
    }
}
