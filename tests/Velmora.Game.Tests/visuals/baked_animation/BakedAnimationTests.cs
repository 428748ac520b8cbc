namespace Velmora.Tests;

public sealed class BakedAnimationTests
{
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
        Assert.All(clip.RuntimeFrames, (frame, i) =>
            Assert.True(frame.Vertices[0].IsSamePointAs(OnSpiral((float)i / Math.Max(framesStep, 1)))));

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
        var ints = empty with { VerticesCompressedAsInts = [0, 0, 0, 6250, 5000, 4000] };
        var both = ints with { VerticesCompressedAsShorts = [0, 0, 0, 7000, 8000, 9000] };

        Assert.Equal([new Vector3(1.25f, 0, -1)], Filled(1, ints).RuntimeFrames[1].Vertices);
        Assert.Equal([new Vector3(2, 3, 4)], Filled(1, both).RuntimeFrames[1].Vertices);
        Assert.Equal("No compressed data", Assert.Throws<InvalidOperationException>(() => Filled(1, empty)).Message);
    }

    private static BakedAnimation Filled(int framesStep, BakedAnimationData data)
    {
        var clip = new BakedAnimation { Lenght = 1, FramesStep = framesStep, BakedAnimationData = data };
        clip.FillRuntimeFrames();
        return clip;
    }
}
