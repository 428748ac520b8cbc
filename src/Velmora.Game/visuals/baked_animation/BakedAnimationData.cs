namespace Velmora;

/// <summary>Where every vertex of a mesh is in one keyframe.</summary>
public sealed record BakedFrameVerticesData(Vector3[] Vertices);

/// <summary>The keyframes of a clip, as they are or quantised, and the faces that they share.</summary>
public sealed record BakedAnimationData
{
    public Vector2[] Uv { get; init; } = [];

    public int[] Triangles { get; init; } = [];

    public BakedFrameVerticesData[] FramesVertices { get; set; } = [];

    /// <summary>Steps of a quantised coordinate in one unit of length; 0 if the clip is not quantised.</summary>
    public int CompressionAccuracy { get; init; }

    /// <summary>What was added to every coordinate before it was quantised.</summary>
    public int CompressionOffset { get; init; }

    public int FramesCount { get; init; }

    public int VerticesInFrameCount { get; init; }

    /// <summary>Keyframe after keyframe, and in each vertex after vertex as x, y, z.</summary>
    public int[] VerticesCompressedAsInts { get; init; } = [];

    /// <summary>Laid out like the ints, and used in their place unless it is empty.</summary>
    public short[] VerticesCompressedAsShorts { get; init; } = [];
}
