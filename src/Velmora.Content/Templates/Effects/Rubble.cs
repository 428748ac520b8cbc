namespace Velmora.Content;

/// <summary>
/// The chunk sets of a wall's segment: its lower and its upper half, each in whole bricks or in halved ones.
/// </summary>
public static class Rubble
{
    /// <summary>
    /// Chunks that reach no cleaning zone dwindle away after this long, or the crowd would plough them along.
    /// </summary>
    public const float Lifetime = 2.5f;

    private const float DwindleTime = 0.4f;
    private const int CoursesInPart = WallModels.Courses / 2;

    private static readonly Variant[] Variants =
    [
        new(3000, "LowerBricks", FirstCourse: 0, IsHalved: false),
        new(3001, "LowerHalves", FirstCourse: 0, IsHalved: true),
        new(3002, "UpperBricks", FirstCourse: CoursesInPart, IsHalved: false),
        new(3003, "UpperHalves", FirstCourse: CoursesInPart, IsHalved: true),
    ];

    private static readonly RunLocal<AnimatorController> Animation = new(() => new AnimatorController(
        new AnimationClip("Dwindle", Lifetime)
            .Scale(AnimationClip.Root, (Lifetime - DwindleTime, 1f), (Lifetime, 0f))));

    public static BrokenPart[] Parts =>
    [
        .. Variants.GroupBy(variant => variant.FirstCourse, variant => variant.PrefabId)
            .Select(ids => new BrokenPart { VariantsIds = [.. ids] }),
    ];

    public static void AddTo(AssetCatalog catalog)
    {
        foreach (var variant in Variants)
            catalog.AddTemplate($"Rubble/{variant.Name}", () => Build(variant));
    }

    private static SceneObject Build(Variant variant)
    {
        var set = new SceneObject(variant.Name).Pooled(variant.PrefabId, Lifetime).With(new BrokenProvider());
        var bricks = Enumerable.Range(variant.FirstCourse, CoursesInPart).SelectMany(WallModels.Course).ToArray();
        var random = new Random(variant.PrefabId);

        // Every chunk gets the same impulse, so it is their unlike masses that make them scatter.
        foreach (var brick in variant.IsHalved ? bricks.SelectMany(brick => brick.Halves()) : bricks)
            set.AddChild(Chunk(brick, mass: random.Between(0.16f, 0.3f)));

        set.AddChild("Dust").At(bricks[0].Center with { X = 0 }).Add(Particles.Cloud(WallModels.Mortar, count: 4));
        return set;
    }

    private static SceneObject Chunk(Brick brick, float mass)
    {
        var chunk = new SceneObject("Chunk")
            .With(new Rigidbody { Mass = mass }, new BoxCollider { Center = brick.Center, Size = 0.9f * brick.Size });
        chunk.AddChild("Brick").At(brick.Center)
            .WithMesh(WallModels.Chunk[brick], Materials.Matte)
            .Add(new Animator { Controller = Animation.Value });
        return chunk;
    }

    private sealed record Variant(int PrefabId, string Name, int FirstCourse, bool IsHalved);
}
