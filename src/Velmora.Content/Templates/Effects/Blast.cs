namespace Velmora.Content;

/// <summary>What is seen of an explosion: a flash, a ring as wide as it reaches, fire, smoke and shards.</summary>
public static class Blast
{
    public const int PrefabId = 2200;
    public const float Reach = 4.5f;

    private const float Duration = 1.1f;
    private const string Flash = "Flash";
    private const string Ring = "Ring";
    private const string Core = "Core";

    public static readonly RunLocal<Mesh> Puff = new(() => new MeshBuilder().Detail(10).Ball(0.5f).ToMesh());

    private static readonly RunLocal<Mesh> Shard = new(() => new MeshBuilder().Detail(6).Box(1, 0.6f, 0.2f).ToMesh());

    private static readonly RunLocal<Mesh> Shockwave = new(() => new MeshBuilder().Detail(32)
        .Paint(LavaModels.Yellow).Torus(1, 0.035f)
        .ToMesh());

    private static readonly RunLocal<Mesh> Burst = new(() => new MeshBuilder()
        .Paint(LavaModels.Orange).Extrude(Outline.Star(11, 1, 0.58f), 0.02f)
        .Paint(LavaModels.Yellow).Extrude(Outline.Star(11, 0.75f, 0.45f), 0.04f)
        .Paint(Color.White).Extrude(Outline.Star(11, 0.45f, 0.28f), 0.06f)
        .ToMesh());

    private static readonly RunLocal<AnimatorController> Animation = new(() => new AnimatorController(
        new AnimationClip("Blast", 0.4f)
            .Scale(Flash, (0, 0.8f), (0.1f, 2.8f, Ease.OutQuad), (0.24f, 0f, Ease.InQuad))
            .Scale(Ring, (0, 0.5f), (0.35f, Reach, Ease.OutQuad))
            .Active(Core, (0, true), (0.1f, false))
            .Active(Ring, (0, true), (0.33f, false))));

    public static void AddTo(AssetCatalog catalog) => catalog.AddTemplate("Effects/Blast", Template);

    public static SceneObject Template()
    {
        var blast = new SceneObject("Blast").Pooled(PrefabId, Duration)
            .With(new Animator { Controller = Animation.Value });
        blast.AddChild(Flash).At(Vector3.Up, Quaternion.Euler(35, 0, 0))
            .WithMesh(Burst.Value, Materials.Glow, castsShadows: false);
        blast.AddChild(Ring).WithMesh(Shockwave.Value, Materials.Glow, castsShadows: false);
        blast.AddChild(Core).With(new SphereCollider { IsTrigger = true, Radius = Reach / 2 }, new Flinger());
        blast.AddChild("Fire").Add(new ParticleEffect
        {
            Mesh = Puff.Value,
            Material = Materials.Glow,
            PlaysOnEnable = true,
            Count = 26,
            Lifetime = (0.35f, 0.6f),
            Speed = (5, 12),
            Size = (0.7f, 1.5f),
            Spread = 90,
            Drag = 6,
            Gravity = -6,
            Colors = [LavaModels.Yellow, LavaModels.Orange, LavaModels.Yellow.Lighter(0.4f)],
            EndTint = Color.Hex(0xFF9A70),
        });
        blast.AddChild("Smoke").Add(Cloud(Palette.DarkSteel, count: 12));
        blast.AddChild("Shards").Add(new ParticleEffect
        {
            Mesh = Shard.Value,
            Material = Materials.Toy,
            PlaysOnEnable = true,
            Count = 12,
            Lifetime = (0.7f, 1),
            Speed = (7, 13),
            Size = (0.25f, 0.55f),
            Spin = (300, 700),
            Spread = 60,
            Gravity = 20,
            Colors = [Palette.Danger, Palette.Danger, Palette.DarkSteel],
        });
        return blast;
    }

    /// <summary>Smoke or dust that billows up as soon as its object appears.</summary>
    public static ParticleEffect Cloud(Color color, int count) => new()
    {
        Mesh = Puff.Value,
        Material = Materials.Matte,
        PlaysOnEnable = true,
        Count = count,
        Lifetime = (0.4f, 0.75f),
        Speed = (3, 8),
        Size = (0.3f, 0.7f),
        Spread = 70,
        Radius = 0.6f,
        Drag = 3.5f,
        Gravity = -3,
        Colors = [color, color.Lighter(0.35f)],
    };
}
