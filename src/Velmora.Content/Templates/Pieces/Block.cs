namespace Velmora.Content;

/// <summary>A harmless solid with a pointed prow, off which the crowd slides to either side.</summary>
public sealed class Block : Piece
{
    /// <summary>Enough for all but giants. No steering gets a unit back out of a narrower place.</summary>
    private const int Passage = 1;

    [AtLeast(1)]
    public float Width { get; init; } = 2;

    /// <summary>With the prow, which is half as long as the block is wide.</summary>
    [AtLeast(1)]
    public float Length { get; init; } = 4;

    /// <summary>Puts the block on legs, so that units shorter than this run under it.</summary>
    [NotNegative]
    public float Clearance { get; init; }

    public override SceneObject Build(LevelData level)
    {
        var block = new SceneObject("Block").Walkable()
            .WithMesh(PropModels.Block[(Width, Length, Clearance)], Materials.Toy);
        if (Clearance > 0)
        {
            block.AddChild("Deck")
                .WithMesh(PropModels.BridgeDeck[(Width, Length, Clearance)], Materials.Glass, castsShadows: false);
        }

        var (height, prow) = (PropModels.BlockThickness(Clearance), Width / 2);
        block.AddChild("Body").At(new Vector3(0, Clearance, prow / 2))
            .Add(Wiring.StandingBox(Width, height, Length - prow));

        var cheek = Width / MathF.Sqrt(2);
        block.AddChild("Prow").At(new Vector3(0, Clearance, prow - Length / 2), Quaternion.Euler(0, 45, 0))
            .Add(Wiring.StandingBox(cheek, height, cheek));
        return block;
    }

    public override IEnumerable<string> Faults(LevelData level)
    {
        foreach (var fault in base.Faults(level))
            yield return fault;
        if (Length < Width)
            yield return "a block must be at least as long as it is wide, to hold its prow";
        if (level.StretchAt(X, Z) is { } stretch && Stretch.Sides.Any(side => CrowdsRim(stretch, side)))
            yield return $"a block must leave {Passage} to each rim, or units wedge beside its prow";
    }

    private bool CrowdsRim(Stretch stretch, int side) =>
        stretch.HasRim(side) && Math.Abs(stretch.EdgeAt(side, Z).X - X) - Width / 2 < Passage;
}
