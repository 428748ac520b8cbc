namespace Velmora.Content;

/// <summary>A brick wall that heavy units burst through, segment by segment. It stops all others.</summary>
public sealed class Wall : WidePiece
{
    /// <summary>How far before and behind a segment its trigger reaches.</summary>
    private const float TriggerLead = 0.3f;

    /// <summary>That of the lightest unit that breaks it.</summary>
    [NotNegative]
    public float Mass { get; init; } = 2;

    public override SceneObject Build(LevelData level)
    {
        var wall = new SceneObject("Wall");
        var width = Span(level);
        var count = Math.Max((int)MathF.Round(width / WallModels.Width), 1);
        var scale = new Vector3(width / count / WallModels.Width);
        for (var i = 0; i < count; i++)
            wall.AddChild(Segment().At(Vector3.Right * ((i + 0.5f) / count - 0.5f) * width, localScale: scale));
        return wall;
    }

    /// <summary>
    /// The trigger loosens a segment just before it is struck, so that it does not check a giant's stride.
    /// </summary>
    private SceneObject Segment() => new SceneObject("Segment")
        .WithMesh(WallModels.Segment.Value, Materials.Matte)
        .Sensing(new OnTriggerEnterView(), new OnCollisionEnterView())
        .With(
            new Rigidbody { IsKinematic = true },
            Wiring.StandingBox(WallModels.Width - 0.02f, WallModels.Height, WallModels.Thickness),
            Wiring.StandingBox(
                WallModels.Width, WallModels.Height, WallModels.Thickness + 2 * TriggerLead, isTrigger: true),
            new DestroyInCleaningZoneProvider(),
            new BreakableProvider
            {
                Component = new() { MassToBreak = Mass, ImpulseMultiplier = 0.3f, BrokenParts = Rubble.Parts },
            });
}
