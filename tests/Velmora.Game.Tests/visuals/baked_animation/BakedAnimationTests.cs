/*
 * Checks how a baked clip turns its stored keyframes into the frames that are shown.
 * FillRuntimeFrames does the work: it takes plain or quantised vertices, adds frames between the
 * keyframes, and refuses data that do not fit together, leaving RuntimeFrames empty. Filled runs
 * it on a clip of valid length, while Keyframes and Quantised supply small sound data sets that
 * the fault cases then spoil.
 */
namespace Velmora.Tests;

public sealed class BakedAnimationTests
{
    /// <summary>
    /// Four keyframes have three gaps, so a step of 3 gives 3 * 3 + 1 = 10 frames and a step of 1
    /// gives the 4 keyframes. A step of 0 leaves a single frame, the first.
    /// </summary>
    [Theory]
    [InlineData(3, 10)]
    [InlineData(1, 4)]
    [InlineData(0, 1)]
    public void Frames_between_keyframes_swing_about_the_origin(int framesStep, int frameCount)
    {
        var clip = Filled(framesStep, new BakedAnimationData
        {
            FramesVertices = [.. Enumerable.Range(0, 4).Select(key => new BakedFrameVerticesData([OnSpiral(key)]))],
        });

        Assert.Equal(frameCount, clip.RuntimeFrames.Length);
        // Frame i stands at key i / framesStep; the lower limit of 1 avoids dividing 0 by 0 when
        // the step is 0.
        Assert.All(clip.RuntimeFrames, (frame, i) =>
            Assert.True(frame.Vertices[0].IsSamePointAs(OnSpiral((float)i / Math.Max(framesStep, 1)))));

        // Each key turns a further 90 degrees and lies one unit further out. A third of the way
        // from key 0 to key 1 the length must be 1.33, where a straight mix of the two points
        // would cut the corner at 0.94.
        static Vector3 OnSpiral(float key) => Quaternion.Euler(0, 90 * key, 0).Rotate(Vector3.Forward) * (1 + key);
    }

    [Fact]
    public void A_quantised_clip_is_decoded_from_its_shorts_or_else_its_ints()
    {
        var empty = new BakedAnimationData
        {
            CompressionAccuracy = 1000,
            CompressionOffset = 5,
            FramesCount = 2,
            VerticesInFrameCount = 1,
        };
        // A stored number is divided by the accuracy, then the offset is taken off: 6250 / 1000 -
        // 5 = 1.25. Each frame takes three numbers, so the second three belong to frame 1.
        var ints = empty with { VerticesCompressedAsInts = [0, 0, 0, 6250, 5000, 4000] };
        var both = ints with { VerticesCompressedAsShorts = [0, 0, 0, 7000, 8000, 9000] };

        Assert.Equal([new Vector3(1.25f, 0, -1)], Filled(1, ints).RuntimeFrames[1].Vertices);
        // With both arrays present the shorts win: 7000 / 1000 - 5 = 2.
        Assert.Equal([new Vector3(2, 3, 4)], Filled(1, both).RuntimeFrames[1].Vertices);
        var clip = new BakedAnimation { Lenght = 1, FramesStep = 1, BakedAnimationData = empty };
        // Called directly, decoding throws when there is neither array; FillRuntimeFrames instead
        // logs a clip without quantised data as refused.
        var exception = Assert.Throws<InvalidOperationException>(clip.DecompressVerticesData);
        Assert.Equal("No compressed data", exception.Message);
    }

    /// <summary>
    /// Each row spoils one thing in a clip that is otherwise sound, so the message can only come
    /// from that fault. Corners and keyframes are counted from 0, hence vertex 3 is out of range
    /// for 3 vertices. The 18 coordinates are 2 frames of 3 vertices with 3 numbers each.
    /// </summary>
    public static TheoryData<string, float, int, BakedAnimationData> Faults => new()
    {
        { "length must be above 0, but is 0", 0, 1, Keyframes(2) },
        { "length must be above 0, but is -1", -1, 1, Keyframes(2) },
        { "frames step must not be negative", 1, -1, Keyframes(2) },
        { "no keyframes", 1, 1, Keyframes(0) },
        { "keyframe 1 has 0 vertices, not 3", 1, 1, Keyframes(2) with { FramesVertices = [new(Corners), new([])] } },
        { "4 texture coordinates for 3 vertices", 1, 1, Keyframes(2) with { Uv = new Vector2[4] } },
        { "triangle corner 2 is vertex 3, of 3", 1, 1, Keyframes(2) with { Triangles = [0, 1, 3] } },
        { "4 triangle corners", 1, 1, Keyframes(2) with { Triangles = [0, 1, 2, 0] } },
        { "holds no quantised data", 1, 1, Quantised([]) },
        { "holds 17 quantised coordinates, but its keyframes need 18", 1, 1, Quantised(new int[17]) },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void A_clip_whose_data_do_not_hold_together_is_refused_by_name(
        string fault, float length, int framesStep, BakedAnimationData data)
    {
        using var engine = new TestRuntime();
        var clip = new BakedAnimation
        {
            Name = "Wave",
            Lenght = length,
            FramesStep = framesStep,
            BakedAnimationData = data,
        };
        clip.FillRuntimeFrames();
        // The second call must not log the refusal again, as exactly one error is expected below.
        clip.FillRuntimeFrames();

        var error = Assert.Single(engine.TakeLog(LogLevel.Error));
        Assert.StartsWith("Baked clip \"Wave\" is refused: ", error);
        Assert.Contains(fault, error);
        Assert.Empty(clip.RuntimeFrames);
    }

    private static Vector3[] Corners => [Vector3.Zero, Vector3.UnitX, Vector3.UnitY];

    private static BakedAnimationData Keyframes(int count) => new()
    {
        Triangles = [0, 1, 2],
        Uv = [default, default, default],
        FramesVertices = [.. Enumerable.Range(0, count).Select(_ => new BakedFrameVerticesData(Corners))],
    };

    private static BakedAnimationData Quantised(int[] coordinates) => new()
    {
        Triangles = [0, 1, 2],
        CompressionAccuracy = 1000,
        FramesCount = 2,
        VerticesInFrameCount = 3,
        VerticesCompressedAsInts = coordinates,
    };

    private static BakedAnimation Filled(int framesStep, BakedAnimationData data)
    {
        var clip = new BakedAnimation { Lenght = 1, FramesStep = framesStep, BakedAnimationData = data };
        clip.FillRuntimeFrames();
        return clip;
    }
}
