namespace Velmora.Content;

/// <summary>How one world looks: its sky, its track, and what stands beside the track.</summary>
public sealed partial class Theme
{
    public required Atmosphere Atmosphere { get; init; }

    public required TrackColors Track { get; init; }

    /// <summary>A small, flat thing that is strewn about the start.</summary>
    public required RunLocal<Mesh> Ornament { get; init; }

    /// <summary>Null where there is only sky below the track.</summary>
    public Terrain? Terrain { get; init; }

    /// <summary>Earlier bands are laid out first, and later ones fill the room that is left.</summary>
    public required SceneryBand[] Bands { get; init; }

    public static Theme Of(LevelChunkType world) => world switch
    {
        LevelChunkType.Forest => Forest,
        LevelChunkType.Dust => Dust,
        LevelChunkType.Ocean => Ocean,
        _ => throw new ArgumentOutOfRangeException(nameof(world)),
    };
}

/// <summary>A level sheet far below the track, made of one tile repeated along it.</summary>
public sealed record Terrain(float Height, float TileLength, RunLocal<Mesh> Tile, Func<Material> Material);
