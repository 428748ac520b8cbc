/*
 * Builds a pool whose bubbles swell and burst out of step, over a low trigger that destroys what
 * enters it. The bubbles and the trigger share one inner area, so the rocks at the edge stay
 * harmless.
 */
namespace Velmora.Content;

/// <summary>A pool of lava, which swallows units whole.</summary>
public sealed class Lava : Piece
{
    /// <summary>The rocks, on which a unit may still tread.</summary>
    private const float Shore = 0.8f;

    private const float AreaPerBubble = 2.5f;
    private const string Bubble = "Bubble";
    private const string OffsetParameter = "Offset";

    /// <summary>
    /// A bubble grows for a second, bulges to 1.35, bursts within 0.04 seconds, and stays gone for
    /// the last 0.36 of the cycle.
    /// </summary>
    private static readonly RunLocal<AnimatorController> Animation = new(() => new AnimatorController(
        new AnimationClip("Swell", 1.5f, loops: true).Scale(Bubble, (0, 0f), (1, 1f), (1.1f, 1.35f), (1.14f, 0f)))
    {
        CycleOffsetParameter = OffsetParameter,
    });

    [AtLeast(1)]
    public float Width { get; init; } = 3;

    [AtLeast(1)]
    public float Length { get; init; } = 4;

    public override SceneObject Build(LevelData level)
    {
        var pool = new SceneObject("Lava").WithMesh(LavaModels.Rocks[(Width, Length)], Materials.Matte);
        pool.AddChild("Surface")
            .WithMesh(LavaModels.Surface[(Width, Length)], LavaModels.Molten, castsShadows: false);

        // Shore counts both edges together, 0.4 on each side: a pool of 3 by 4 leaves 2.2 by 3.2.
        var inner = Vector2.Max(new Vector2(Width - Shore, Length - Shore), new Vector2(0.1f));
        // The fixed seed gives a pool the same bubbles on each build.
        var random = new Random(0);
        // An area of 12 gives 4.8, and so five bubbles.
        for (var i = 0; i < Width * Length / AreaPerBubble; i++)
        {
            var place = (new Vector2(random.NextSingle(), random.NextSingle()) - new Vector2(0.5f)) * inner;
            var spot = pool.AddChild("Spot").At(new Vector3(place.X, 0.04f, place.Y));
            spot.AddChild(Bubble).WithMesh(LavaModels.Bubble.Value, Materials.Glow, castsShadows: false);
            spot.Add(new Animator { Controller = Animation.Value }).SetFloat(OffsetParameter, random.NextSingle());
        }

        return pool.Sensing(new OnTriggerEnterView()).With(
            Wiring.StandingBox(inner.X, 0.15f, inner.Y, isTrigger: true),
            new InstantDestroyObstacleProvider(),
            new Splash { Effect = pool.AddChild("Splash").Add(Particles.Embers()) });
    }
}
