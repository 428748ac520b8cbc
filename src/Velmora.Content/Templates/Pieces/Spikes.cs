namespace Velmora.Content;

/// <summary>A bed of spikes.</summary>
public sealed class Spikes : Piece
{
    /// <summary>The kerb, on which a unit may still tread.</summary>
    private const float Kerb = 0.3f;

    [AtLeast(0.5)]
    public float Width { get; init; } = 2;

    [AtLeast(0.5)]
    public float Length { get; init; } = 2;

    public override SceneObject Build(LevelData level) => new SceneObject("Spikes")
        .WithMesh(TrapModels.SpikeBed[(Width, Length)], Materials.Toy)
        .With(Wiring.StandingBox(Width - Kerb, TrapModels.SpikeHeight, Length - Kerb, isTrigger: true))
        .Deadly();
}
