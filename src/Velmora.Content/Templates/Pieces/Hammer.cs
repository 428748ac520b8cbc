namespace Velmora.Content;

/// <summary>A hammer that swings across the track from a gantry, and bats away those it kills.</summary>
public sealed class Hammer : Piece
{
    private const float Swing = 50;

    /// <summary>The seconds that it takes there and back.</summary>
    [Positive]
    public float Period { get; init; } = 2.6f;

    /// <summary>
    /// Where it is as the run starts: 0 at the bottom heading right, 0.25 at the right end, and so on.
    /// </summary>
    public float Phase { get; init; }

    public override SceneObject Build(LevelData level)
    {
        var root = new SceneObject("Hammer");
        root.AddChild("Gantry").At(ToTrackMiddle(level)).WithMesh(TrapModels.Gantry[TrackWidth(level)], Materials.Toy);

        var arm = root.AddChild("Arm").At(Vector3.Up * TrapModels.HammerPivotHeight)
            .WithMesh(TrapModels.Hammer.Value, Materials.Toy)
            .With(
                new Rigidbody { IsKinematic = true },
                new Oscillator { Period = Period, Phase = Phase, Swing = Swing })
            .Deadly();
        arm.AddChild("Head").At(-Vector3.Up * TrapModels.HammerArm, Quaternion.Euler(0, 0, 90))
            .Add(new CylinderCollider { Radius = TrapModels.HammerRadius, Height = TrapModels.HammerHeadLength });
        return root;
    }
}
