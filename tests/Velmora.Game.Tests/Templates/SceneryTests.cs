/*
 * Builds the scenery and the deck of one made-up level and examines the bounds of the children
 * named Prop and Brink. Winding supplies a track with a change of width, a gap, rims and two
 * stretches side by side, and the coordinates in the tests are picked from it. When a stretch
 * there changes, the expected places have to change too.
 */
using Velmora.Content;

namespace Velmora.Tests;

public sealed class SceneryTests : IDisposable
{
    private readonly TestRuntime engine = new();

    public void Dispose() => engine.Dispose();

    [Theory]
    [InlineData(LevelChunkType.Forest)]
    [InlineData(LevelChunkType.Dust)]
    [InlineData(LevelChunkType.Ocean)]
    public void Props_line_the_whole_level_without_coming_between_a_camera_and_the_floor(LevelChunkType world)
    {
        var level = Winding(world);
        var props = Props(level, seed: 1);

        // Seen from above, since a prop of any height would be in the way: from each edge to every edge ahead of it.
        var edges = level.Track.SelectMany(stretch => stretch.Divide(4)
            .SelectMany(part => new[] { stretch.EdgeAt(-1, part.To), stretch.EdgeAt(1, part.To) })).ToArray();
        // Pairs each edge point with those up to 30 units further on, and samples the line between
        // them at eleven points, ends included.
        var sights = from eye in edges
                     from target in edges
                     where target.Z - eye.Z is >= 0 and <= 30
                     from step in Enumerable.Range(0, 11)
                     select Vector3.Lerp(eye, target, step / 10f);
        // The box has no width or depth, so it is a vertical line through the point, and the
        // height of a prop plays no part.
        Assert.DoesNotContain(sights, point => props.Any(prop => prop.Intersects(new(point, 100 * Vector3.Up))));

        // With the finish at 160, z goes from 0 to 220. The windows reach 15 to either side and so
        // overlap.
        for (var z = 0; z < level.Finish.Z + 80; z += 20)
        {
            Assert.Contains(props, prop => Math.Abs(prop.Center.Z - z) < 15 && prop.Center.X < 0);
            Assert.Contains(props, prop => Math.Abs(prop.Center.Z - z) < 15 && prop.Center.X > 0);
        }
    }

    [Fact]
    public void The_layout_follows_its_own_seed_whatever_the_game_has_drawn()
    {
        var level = Winding(LevelChunkType.Forest);
        var first = Props(level, seed: 1);
        // Takes a number from the game's own generator between the two builds. A layout that drew
        // from it would come out differently the second time.
        Rng.Value();

        Assert.Equal(first, Props(level, seed: 1));
        Assert.NotEqual(first, Props(level, seed: 2));
    }

    [Theory]
    [InlineData("an open side", 3, 51, true)]
    [InlineData("a rim", -3, 51, false)]
    [InlineData("the shoulder where the track narrows", 5, 40, true)]
    [InlineData("the seam where it carries on", 0, 40, false)]
    [InlineData("the lip before a gap", 0.5f, 60, true)]
    [InlineData("the lip after it", 0.5f, 66, true)]
    [InlineData("an open side with more floor beside it", 3, 81, false)]
    [InlineData("the end past the finish", 0.5f, 164, false)]
    public void An_edge_bears_a_warning_only_where_units_can_fall(string place, float x, float z, bool isMarked)
    {
        var level = Winding(LevelChunkType.Forest);
        var brinks = level.Track.SelectMany(stretch => BoundsOf("Brink", Deck.Build(level, stretch)));

        // A tenth of a unit wide, the spot straddles the edge. At z 40, for instance, the track
        // goes from a half width of 7 to one of 3, so x 5 lies on the open shoulder and x 0 on the
        // seam.
        var spot = new Bounds(new Vector3(x, 0, z), new Vector3(0.1f));
        Assert.True(brinks.Any(spot.Intersects) == isMarked, place);
    }

    private static LevelData Winding(LevelChunkType world) => new()
    {
        World = world,
        Track =
        [
            new() { From = -16, To = 40, EndWidth = 14 },
            new() { From = 40, To = 60, Width = 6, Rims = Rims.Left },
            new() { From = 66, To = 100, Width = 6, Rims = Rims.Left },
            new() { From = 70, To = 100, X = 7, Rims = Rims.Right },
            new() { From = 100, To = 164 },
        ],
        Pieces = [new Finish { Z = 160 }],
    };

    private static Bounds[] Props(LevelData level, int seed) => BoundsOf("Prop", Scenery.Build(level, seed));

    private static Bounds[] BoundsOf(string name, SceneObject root) =>
        [.. root.Children.Where(child => child.Name == name).Select(child => child.Get<Renderer>().Bounds)];
}
