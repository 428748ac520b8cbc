/*
 * Builds a frame with a mat that jumps when a unit lands, and a zone that gives the upward
 * impulse. Frame, mat and collider all take their width from Span, so what is seen matches what is
 * struck.
 */
namespace Velmora.Content;

/// <summary>A trampoline that throws every unit into the air at its near edge.</summary>
public sealed class Trampoline : WidePiece
{
    private const string Mat = "Mat";

    /// <summary>
    /// The mat shoots up 0.45 in 0.08 seconds and springs back by 0.3, to the place that Idle
    /// holds. Only this child moves; the collider sits on the root and stays put.
    /// </summary>
    private static readonly RunLocal<AnimatorController> Animation = new(() => new AnimatorController(
            new AnimationClip("Idle").Position(Mat, (0, Vector3.Zero)),
            new AnimationClip("Bounce", 0.3f)
                .Position(
                    Mat,
                    (0, Vector3.Zero),
                    (0.08f, 0.45f * Vector3.Up, Ease.OutQuad),
                    (0.3f, Vector3.Zero, Ease.OutBack)))
        .OnTrigger(TrampolineView.ActivateTrigger, to: "Bounce", from: "Idle")
        .OnExit(from: "Bounce", to: "Idle"));

    /// <summary>The upward speed that it gives. At running speed a flight is about 0.8 times as long.</summary>
    [Positive]
    public float Force { get; init; } = 13;

    /// <summary>
    /// Senses collisions and not a trigger, as the trampoline is solid ground that units run onto.
    /// </summary>
    public override SceneObject Build(LevelData level)
    {
        var width = Span(level);
        var trampoline = new SceneObject("Trampoline").Walkable()
            .WithMesh(MoverModels.TrampolineFrame[width], Materials.Toy);
        trampoline.AddChild(Mat).WithMesh(MoverModels.TrampolineMat[width], Materials.Toy);
        return trampoline.Sensing(new OnCollisionEnterView()).With(
            Wiring.InlaidBox(width, MoverModels.TrampolineLength),
            new Animator { Controller = Animation.Value },
            new TrampolineViewProvider(),
            new ImpulseForceZoneProvider
            {
                Component = new()
                {
                    MovementForceId = MovementForceId.Trampoline,
                    Direction = Vector3.Up,
                    Force = Force,
                },
            });
    }
}
