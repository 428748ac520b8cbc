namespace Velmora.Content;

/// <summary>A bed of spikes.</summary>
public sealed class Spikes : Piece
{
    /// <summary>The kerb, on which a unit may still tread.</summary>
    private const float Mercy = 0.3f;

    [AtLeast(1)]
    public float Width { get; init; } = 2;

    [AtLeast(1)]
    public float Length { get; init; } = 2;

    public override SceneObject Build(LevelData level) => new SceneObject("Spikes")
        .WithMesh(TrapModels.SpikeBed[(Width, Length)], Materials.Toy)
        .With(Wiring.StandingBox(Width - Mercy, TrapModels.SpikeHeight, Length - Mercy, isTrigger: true))
        .Deadly();
}
