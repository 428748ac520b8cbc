using Smirra;

namespace Velmora.Content;

/// <summary>Builds a stretch of track: the ground to run on, its paintable tiles and its rims.</summary>
public static class Track
{
    /// <summary>Each tile has paint textures of its own, made when the first splat reaches it.</summary>
    private const float TileLength = 8;

    /// <summary>Up and down from the floor: far more than a rim shows, so that no bounce gets a unit over it.</summary>
    private const float WallReach = 12;

    /// <summary>
    /// A gate scatters its new units round the squad, also beyond a rim. There they must land in the near half of
    /// the wall, which puts them back on the track.
    /// </summary>
    private const float OuterWallThickness = 10;

    /// <summary>For a wall with another stretch behind it.</summary>
    private const float InnerWallThickness = 1;

    private const float GroundThickness = 0.004f;

    public static SceneObject Build(LevelData level, Stretch stretch)
    {
        var root = new SceneObject("Stretch");
        root.AddChild(Deck.Build(level, stretch));
        root.AddChild("Slab").With(Slab(stretch, stretch.From, stretch.To));
        root.AddChild(Ground(stretch));

        foreach (var (from, to) in stretch.Divide(TileLength))
            root.AddChild(Tile(stretch, from, to, level.Theme.Track));
        foreach (var side in Stretch.Sides.Where(stretch.HasRim))
            root.AddChild(Wall(level, stretch, side));
        return root;
    }

    /// <summary>Only the slab's top is ground: a unit that felt ground at its face would hang there for good.</summary>
    private static SceneObject Ground(Stretch stretch) => new SceneObject("Ground")
        .At(-GroundThickness * Vector3.Up, localScale: new Vector3(1, GroundThickness / TrackModels.Thickness, 1))
        .Walkable()
        .With(Slab(stretch, stretch.From, stretch.To));

    private static BoxCollider Slab(Stretch stretch, float from, float to, bool isTrigger = false) => new()
    {
        Center = new Vector3(stretch.X, -TrackModels.Thickness / 2, (from + to) / 2),
        Size = new Vector3(Math.Max(stretch.WidthAt(from), stretch.WidthAt(to)), TrackModels.Thickness, to - from),
        IsTrigger = isTrigger,
    };

    /// <summary>A tile's collider only tells paint where it is: the ground under the tiles has no seams.</summary>
    private static SceneObject Tile(Stretch stretch, float from, float to, TrackColors colors) =>
        new SceneObject("Tile")
            .WithMesh(TrackModels.Floor(stretch, from, to, colors), Materials.Matte, castsShadows: false)
            .With(
                Slab(stretch, from, to, isTrigger: true),
                new PaintTarget { IsDeferredInit = true },
                new EcsEntityGameObject(),
                new PaintableProvider { Component = new() { StickingDirection = Vector3.Up } });

    private static SceneObject Wall(LevelData level, Stretch stretch, int side)
    {
        var isInner = level.Track.Any(other => other.LiesBeside(stretch, side));
        var thickness = isInner ? InnerWallThickness : OuterWallThickness;
        var (start, end) = (stretch.EdgeAt(side, stretch.From), stretch.EdgeAt(side, stretch.To));
        return new SceneObject("Wall")
            .At((start + end) / 2, Quaternion.LookRotation(end - start, Vector3.Up))
            .With(new BoxCollider
            {
                Center = Vector3.Right * side * thickness / 2,
                Size = new Vector3(thickness, 2 * WallReach, Vector3.Distance(start, end)),
            });
    }
}
