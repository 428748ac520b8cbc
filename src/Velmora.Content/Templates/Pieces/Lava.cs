namespace Velmora.Content;

/// <summary>A pool of lava, which swallows units whole.</summary>
public sealed class Lava : Piece
{
    /// <summary>The rocks, on which a unit may still tread.</summary>
    private const float Shore = 0.8f;

    private const float AreaPerBubble = 2.5f;
    private const string Bubble = "Bubble";

    private static readonly RunLocal<AnimatorController> Bubbling = new(() => new AnimatorController(
        new AnimationClip("Swell", 1.5f, loops: true).Scale(Bubble, (0, 0f), (1, 1f), (1.1f, 1.35f), (1.14f, 0f)))
    {
        CycleOffsetParameter = "Offset",
    });

    [Positive]
    public float Width { get; init; } = 3;

    [Positive]
    public float Length { get; init; } = 4;

    public override SceneObject Build(LevelData level)
    {
        var pool = new SceneObject("Lava").WithMesh(LavaModels.Rocks[(Width, Length)], Materials.Matte);
        pool.AddChild("Surface")
            .WithMesh(LavaModels.Surface[(Width, Length)], LavaModels.Molten.Value, castsShadows: false);

        var inner = Vector2.Max(new Vector2(Width - Shore, Length - Shore), new Vector2(0.1f));
        var random = new Random(0);
        for (var i = 0; i < Width * Length / AreaPerBubble; i++)
        {
            var place = (new Vector2(random.NextSingle(), random.NextSingle()) - new Vector2(0.5f)) * inner;
            var spot = pool.AddChild("Spot").At(new Vector3(place.X, 0.04f, place.Y));
            spot.AddChild(Bubble).WithMesh(LavaModels.Bubble.Value, Materials.Glow, castsShadows: false);
            spot.Add(new Animator { Controller = Bubbling.Value }).SetFloat("Offset", random.NextSingle());
        }

        return pool.Sensing(new OnTriggerEnterView()).With(
            Wiring.StandingBox(inner.X, 0.15f, inner.Y, isTrigger: true),
            new InstantDestroyObstacleProvider(),
            new Splash(pool.AddChild("Splash").Add(Embers())));
    }

    private static ParticleEffect Embers() => new()
    {
        Mesh = Blast.Puff.Value,
        Material = Materials.Glow,
        Count = 7,
        Lifetime = (0.35f, 0.65f),
        Speed = (3, 7),
        Size = (0.2f, 0.5f),
        Spread = 30,
        Radius = 0.3f,
        Gravity = 14,
        Colors = [LavaModels.Yellow, LavaModels.Orange, Palette.Danger],
    };

    /// <summary>Throws up embers where a body goes in.</summary>
    private sealed class Splash(ParticleEffect embers) : Behaviour, ITriggerEnterListener
    {
        public void OnTriggerEnter(SceneObject other)
        {
            embers.Transform.Position = other.Transform.Position;
            embers.Play();
        }
    }
}
