/*
 * Prepares a mesh animation by building one mesh per runtime frame from stored keyframes.
 * FillRuntimeFrames has FindFault check the data, then unpacks quantised coordinates and lets
 * VerticesOfFrame blend neighbouring keyframes. The later steps index arrays without checks of
 * their own, so they rely on FindFault having passed. A CompressionAccuracy of 0 marks data that
 * hold their keyframes directly.
 */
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

    /// <summary>Names the clip in what is logged about it.</summary>
    public string Name { get; init; } = "";

    /// <summary>In seconds.</summary>
    public required float Lenght { get; init; }

    /// <summary>How many runtime frames the time between two keyframes spans; 1 gives the keyframes alone.</summary>
    public required int FramesStep { get; init; }

    public required BakedAnimationData BakedAnimationData { get; init; }

    public float Speed { get; init; } = 1;

    public BakedAnimationWrapMode WrapMode { get; init; }

    /// <summary>Empty until they are filled.</summary>
    public Mesh[] RuntimeFrames { get; private set; } = [];

    /// <summary>
    /// Builds the meshes, the first time it is called. A clip whose data do not hold together is logged and gets no
    /// frames, so that its players show nothing of it.
    /// </summary>
    public void FillRuntimeFrames()
    {
        if (isRuntimeFramesFilled)
            return;

        // Set before the check, so that a refused clip is logged once and not examined again on
        // later calls.
        isRuntimeFramesFilled = true;
        if (FindFault() is { } fault)
        {
            Log.Error($"Baked clip \"{Name}\" is refused: {fault}.");
            return;
        }

        // Must come before the keyframes are counted, because quantised data get their
        // FramesVertices here.
        DecompressVerticesData();
        var data = BakedAnimationData;
        // The last keyframe has no steps after it: 3 keyframes with a step of 4 give 4 * 2 + 1 = 9
        // frames, of which 0, 4 and 8 are keyframes. A step of 0 gives the first keyframe alone.
        RuntimeFrames = new Mesh[FramesStep * (data.FramesVertices.Length - 1) + 1];
        for (var i = 0; i < RuntimeFrames.Length; i++)
            RuntimeFrames[i] = new Mesh { Vertices = VerticesOfFrame(i), Triangles = data.Triangles, Uv = data.Uv };
    }

    /// <summary>Turns quantised coordinates into keyframes; a clip that is not quantised is left as it is.</summary>
    public void DecompressVerticesData()
    {
        var data = BakedAnimationData;
        if (data.CompressionAccuracy == 0)
            return;

        // Shorts take precedence when there are any, and are widened so that one reader serves
        // both forms. FindQuantisedFault has to make the same choice, or it would measure the
        // wrong array.
        var stored = data.VerticesCompressedAsShorts is [_, ..] shorts
            ? Array.ConvertAll(shorts, value => (int)value)
            : data.VerticesCompressedAsInts;
        // Guards direct calls, as FillRuntimeFrames has already refused such data.
        if (stored.Length == 0)
            throw new InvalidOperationException("No compressed data");

        data.FramesVertices = new BakedFrameVerticesData[data.FramesCount];
        var next = 0;
        foreach (ref var keyframe in data.FramesVertices.AsSpan())
        {
            keyframe = new BakedFrameVerticesData(new Vector3[data.VerticesInFrameCount]);
            // Arguments are evaluated from left to right, so the coordinates are read in the order
            // x, y, z.
            foreach (ref var vertex in keyframe.Vertices.AsSpan())
                vertex = new Vector3(NextCoordinate(), NextCoordinate(), NextCoordinate());
        }

        // With an accuracy of 100 and an offset of 1, a stored 250 becomes 250 / 100 - 1 = 1.5.
        float NextCoordinate() => (float)stored[next++] / data.CompressionAccuracy - data.CompressionOffset;
    }

    /// <summary>
    /// Gives the first fault as the end of a log sentence, or null if there is none. The counts are
    /// settled first, because the array checks compare against them.
    /// </summary>
    private string? FindFault()
    {
        var data = BakedAnimationData;
        // Written this way round, the test refuses NaN as well, which "<= 0" would let through.
        if (Lenght is not > 0)
            return $"its length must be above 0, but is {Lenght}";
        if (FramesStep < 0)
            return $"its frames step must not be negative, but is {FramesStep}";

        // Plain data take the vertex count from their first keyframe, which the others must then
        // match; quantised data state both counts.
        var (keyframes, vertices) = data.CompressionAccuracy == 0
            ? (data.FramesVertices.Length, data.FramesVertices is [var first, ..] ? first?.Vertices?.Length ?? 0 : 0)
            : (data.FramesCount, data.VerticesInFrameCount);
        if (keyframes < 1)
            return "it has no keyframes";
        if (vertices < 0)
            return $"its keyframes have {vertices} vertices";

        var arraysFault = data.CompressionAccuracy == 0
            ? FindKeyframeFault(vertices)
            : FindQuantisedFault(keyframes, vertices);
        if (arraysFault is not null)
            return arraysFault;
        if (data.Uv.Length is not 0 && data.Uv.Length != vertices)
            return $"it has {data.Uv.Length} texture coordinates for {vertices} vertices";
        if (data.Triangles.Length % 3 != 0)
            return $"it has {data.Triangles.Length} triangle corners, which is no multiple of 3";
        if (Array.FindIndex(data.Triangles, corner => corner < 0 || corner >= vertices) is var bad and >= 0)
            return $"triangle corner {bad} is vertex {data.Triangles[bad]}, of {vertices}";
        return null;
    }

    private string? FindKeyframeFault(int vertices)
    {
        var keyframes = BakedAnimationData.FramesVertices;
        // A missing keyframe or vertex array gives null, which differs from any count, so it is
        // caught even when the expected count is 0.
        var bad = Array.FindIndex(keyframes, keyframe => keyframe?.Vertices?.Length != vertices);
        return bad < 0 ? null : $"keyframe {bad} has {keyframes[bad]?.Vertices?.Length ?? 0} vertices, not {vertices}";
    }

    private string? FindQuantisedFault(int keyframes, int vertices)
    {
        var data = BakedAnimationData;
        var stored = data.VerticesCompressedAsShorts is [_, ..]
            ? data.VerticesCompressedAsShorts.Length
            : data.VerticesCompressedAsInts.Length;
        // Computed as long, because 30000 keyframes of 30000 vertices need 2.7 billion
        // coordinates, more than an int holds. A surplus of stored coordinates is accepted.
        var needed = (long)keyframes * vertices * 3;
        if (stored == 0)
            return "it is quantised, but holds no quantised data";
        return stored < needed ? $"it holds {stored} quantised coordinates, but its keyframes need {needed}" : null;
    }

    private Vector3[] VerticesOfFrame(int frame)
    {
        var keyframes = BakedAnimationData.FramesVertices;
        // With a step of 4, frame 5 is keyframe 1 and one step, so it lies 0.25 of the way to
        // keyframe 2. The maximum avoids dividing by zero when the step is 0.
        var (keyframe, stepsPast) = Math.DivRem(frame, Math.Max(FramesStep, 1));
        var vertices = keyframes[keyframe].Vertices;
        // Returns the keyframe's own array, not a copy. It also keeps the last frame from reaching
        // for a keyframe beyond the end.
        if (stepsPast == 0)
            return vertices;

        var fraction = (float)stepsPast / FramesStep;
        return [.. vertices.Zip(keyframes[keyframe + 1].Vertices, (from, to) => Vector3.Slerp(from, to, fraction))];
    }
}
