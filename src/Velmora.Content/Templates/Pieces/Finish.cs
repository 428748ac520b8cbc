/*
 * Builds the end of a level under one root: the line, the tube, and the pedestal and flask at one
 * shared place. Line and Tube each carry a trigger from Curtain, the tube's a little farther on,
 * so a runner meets the line's first. The tube's Animator finds the part that it pulses by name,
 * so the clips and the child share PulsingPart.
 */
namespace Velmora.Content;

/// <summary>The end of a level: the finish line, the tube behind it, and the flask that the tube leads to.</summary>
public sealed class Finish : Piece
{
    private const string PulsingPart = "Mouth";

    /// <summary>
    /// The gulp swells the mouth to 1.09 in 0.08 seconds and ends at 1, the scale that Idle holds,
    /// so the return does not jump. The trigger leads only out of Idle.
    /// </summary>
    private static readonly RunLocal<AnimatorController> Animation = new(() => new AnimatorController(
            new AnimationClip("Idle").Scale(PulsingPart, (0, 1f)),
            new AnimationClip("Gulp", 0.24f).Scale(PulsingPart, (0, 1f), (0.08f, 1.09f), (0.24f, 1f)))
        .OnTrigger(TubeViewSystem.ActivateTrigger, to: "Gulp", from: "Idle")
        .OnExit(from: "Gulp", to: "Idle"));

    public override SceneObject Build(LevelData level)
    {
        var colors = level.Theme.Track;
        var root = new SceneObject("Finish");
        root.AddChild(Line(TrackWidth(level), colors));
        root.AddChild(Tube(colors));
        root.AddChild("Pedestal").At(FinishModels.FlaskPlace)
            .WithMesh(FlaskModels.Pedestal[colors], Materials.Scenery, castsShadows: false);
        root.AddChild(Flask.Build().At(FinishModels.FlaskPlace));
        return root;
    }

    /// <summary>
    /// LevelCameras.AddTo takes only the finish's z and measures from x = 0, so a finish to one
    /// side would miss its cameras. This fault replaces the base checks.
    /// </summary>
    public override IEnumerable<string> Faults(LevelData level) =>
        X == 0 ? base.Faults(level) : ["the finish must lie in the middle, at x = 0"];

    private static SceneObject Line(float trackWidth, TrackColors colors)
    {
        var line = new SceneObject("FinishLine")
            .WithMesh(FinishModels.Line[trackWidth], Materials.Matte, castsShadows: false);
        foreach (var side in Stretch.Sides)
        {
            // Half the track plus half a rim is the middle of the rim.
            var onRim = Vector3.Right * side * (trackWidth + TrackModels.RimWidth) / 2;
            line.AddChild("Flag").At(onRim, Quaternion.Euler(0, side < 0 ? 180 : 0, 0))
                .WithMesh(FinishModels.Flag[colors], Materials.Toy);
        }

        return line.Sensing(new OnTriggerEnterView()).With(Curtain(z: 0.5f), new LevelEndPointProvider());
    }

    /// <summary>
    /// The curtain at z = 1 is 0.6 deep, so it ends at 1.3, before the z = 1.5 from which the
    /// collision distance is reckoned.
    /// </summary>
    private static SceneObject Tube(TrackColors colors)
    {
        var tube = new SceneObject("Tube");
        tube.AddChild("Pipe").WithMesh(FinishModels.Pipe.Value, Materials.Glass, castsShadows: false);
        tube.AddChild("Fittings").WithMesh(FinishModels.Fittings[colors], Materials.Scenery, castsShadows: false);

        var mouth = tube.AddChild(PulsingPart).At(FinishModels.Throat)
            .WithMesh(FinishModels.FunnelRims.Value, Materials.Toy);
        // Hangs from the mouth so that it pulses with the rims, while pipe and fittings stay
        // still.
        mouth.AddChild("Funnel").WithMesh(FinishModels.Funnel.Value, Materials.Glass, castsShadows: false);

        // Units stop colliding soon after the line, or they would jam in the funnel; its trigger must lie before that.
        return tube.Sensing(new OnTriggerEnterView()).With(
            Curtain(z: 1),
            new Animator { Controller = Animation.Value },
            new TubeProvider
            {
                Component = new()
                {
                    SuctionPoint = tube.AddChild("SuctionPoint").At(FinishModels.SuctionPoint).Transform,
                    SuctionSpeed = 11,
                    DisableCollisionsDeltaZ = FinishModels.SuctionPoint.Z - 1.5f,
                    StartToScaleDownDeltaZ = FinishModels.SuctionPoint.Z - 1,
                    DestroyDeltaZ = 0.3f,
                },
            });
    }

    /// <summary>A trigger across the whole track that nothing can run round or fly over.</summary>
    private static BoxCollider Curtain(float z) =>
        new() { IsTrigger = true, Center = new Vector3(0, 10, z), Size = new Vector3(30, 20, 0.6f) };
}
