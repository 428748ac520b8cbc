namespace Velmora;

public enum BakedAnimationWrapMode
{
    Once = 0,
    Loop = 1,
}

/// <summary>A clip that is played by swapping ready-made meshes, which all of its players share.</summary>
public sealed class BakedAnimation
{
    private bool isRuntimeFramesFilled;

    /// <summary>In seconds.</summary>
    public required float Lenght { get; init; }

    /// <summary>How many runtime frames the time between two keyframes spans; 1 gives the keyframes alone.</summary>
    public required int FramesStep { get; init; }

    public required BakedAnimationData BakedAnimationData { get; init; }

    public float Speed { get; init; } = 1;

    public BakedAnimationWrapMode WrapMode { get; init; }

    /// <summary>Empty until they are filled.</summary>
    public Mesh[] RuntimeFrames { get; private set; } = [];

    /// <summary>Builds the meshes, the first time it is called.</summary>
    public void FillRuntimeFrames()
    {
        if (isRuntimeFramesFilled)
            return;

        DecompressVerticesData();
        var data = BakedAnimationData;
        RuntimeFrames = new Mesh[FramesStep * (data.FramesVertices.Length - 1) + 1];
        for (var i = 0; i < RuntimeFrames.Length; i++)
            RuntimeFrames[i] = new Mesh { Vertices = VerticesOfFrame(i), Triangles = data.Triangles, Uv = data.Uv };
        isRuntimeFramesFilled = true;
    }

    /// <summary>Turns quantised coordinates into keyframes; a clip that is not quantised is left as it is.</summary>
    public void DecompressVerticesData()
    {
        var data = BakedAnimationData;
        if (data.CompressionAccuracy == 0)
            return;

        var stored = data.VerticesCompressedAsShorts is [_, ..] shorts
            ? Array.ConvertAll(shorts, value => (int)value)
            : data.VerticesCompressedAsInts;
        if (stored.Length == 0)
            throw new InvalidOperationException("No compressed data");

        data.FramesVertices = new BakedFrameVerticesData[data.FramesCount];
        var next = 0;
        foreach (ref var keyframe in data.FramesVertices.AsSpan())
        {
            keyframe = new BakedFrameVerticesData(new Vector3[data.VerticesInFrameCount]);
            foreach (ref var vertex in keyframe.Vertices.AsSpan())
                vertex = new Vector3(NextCoordinate(), NextCoordinate(), NextCoordinate());
        }

        float NextCoordinate() => (float)stored[next++] / data.CompressionAccuracy - data.CompressionOffset;
    }

    private Vector3[] VerticesOfFrame(int frame)
    {
        var keyframes = BakedAnimationData.FramesVertices;
        var (keyframe, stepsPast) = Math.DivRem(frame, Math.Max(FramesStep, 1));
        var vertices = keyframes[keyframe].Vertices;
        if (stepsPast == 0)
            return vertices;

        var fraction = (float)stepsPast / FramesStep;
        return [.. vertices.Zip(keyframes[keyframe + 1].Vertices, (from, to) => Vector3.Slerp(from, to, fraction))];
    }
}
