namespace Velmora.Content;

/// <summary>A level file: the stretches of its track and the pieces on them. The squad starts at z = 0.</summary>
public sealed class LevelData
{
    /// <summary>What the level is about, for whoever edits it next.</summary>
    public string Idea { get; init; } = "";

    /// <summary>The world whose sky and scenery the level wears.</summary>
    public required LevelChunkType World { get; init; }

    public required Stretch[] Track { get; init; }

    public required Piece[] Pieces { get; init; }

    public Theme Theme => Theme.Of(World);

    public Finish Finish => Pieces.OfType<Finish>().Single();

    /// <summary>The stretch under a point, or null over a gap.</summary>
    public Stretch? StretchAt(float x, float z) => Array.Find(Track, stretch => stretch.Covers(x, z));

    /// <summary>Reads a level file, and leaves with the reader everything that makes it unplayable.</summary>
    public static LevelData? TryRead(ContentReader reader, string file)
    {
        var level = reader.TryRead<LevelData>(file);
        level?.Check(reader);
        return level;
    }

    private void Check(ContentReader reader)
    {
        var finishes = Pieces.OfType<Finish>().Count();
        if (finishes != 1)
            reader.Report(this, $"a level has exactly one finish, not {finishes}");
        if (World == LevelChunkType.None)
            reader.Report(this, "a level must lie in one of the worlds");
        if (StretchAt(0, 0) is null)
            reader.Report(this, "there is no floor where the squad starts");

        foreach (var stretch in Track)
        {
            foreach (var fault in stretch.Faults())
                reader.Report(stretch, fault);
        }

        foreach (var piece in Pieces)
        {
            foreach (var fault in piece.Faults(this))
                reader.Report(piece, fault);
        }
    }
}
