/*
 * Steps a BakedAnimator by hand and checks which clip and frame it shows. Its clips hold ten
 * frames, and the x of a frame's only vertex is the frame's number, so Shown can read the frame
 * back from the mesh in the filter. The constructor spawns filter and animator on one object and
 * then calls Init, before any clip is played. Steps calls Process repeatedly and collects what is
 * shown after each call.
 */
namespace Velmora.Tests;

public sealed class BakedAnimatorTests : IDisposable
{
    /// <summary>
    /// These are places in the BakedAnimations list below, so they must follow its order.
    /// </summary>
    private const int Loop = 0;
    private const int Once = 1;

    private readonly TestRuntime engine = new();
    private readonly MeshFilter filter = new();
    private readonly BakedAnimator animator = new()
    {
        AnimateOnlyIfVisible = true,
        BakedAnimations =
        [
            Clip(BakedAnimationWrapMode.Loop, seconds: 1),
            Clip(BakedAnimationWrapMode.Once, seconds: 1),
        ],
    };

    public BakedAnimatorTests()
    {
        engine.Spawn(filter, animator);
        animator.Init();
    }

    private (int Clip, int Frame) Shown => (animator.GetCurrentAnimationIndex(), (int)filter.Mesh!.Vertices[0].X);

    public void Dispose() => engine.Dispose();

    /// <summary>
    /// The frame is the time times 10, rounded with halves going to the even number and held to 9:
    /// 0.25 gives 2.5 and so 2, while 0.75 gives 7.5 and so 8. Times outside 0 to 1 wrap, so 1.5
    /// acts as 0.5 and -0.25 as 0.75, but 1 itself stays on the last frame.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 2)]
    [InlineData(0.75f, 8)]
    [InlineData(0.99f, 9)]
    [InlineData(1f, 9)]
    [InlineData(1.5f, 5)]
    [InlineData(-0.25f, 8)]
    [InlineData(float.NaN, 0)]
    public void Playing_shows_the_nearest_frame_at_once(float normalizedTime, int frame)
    {
        animator.Play(Loop, normalizedTime);
        Assert.Equal((Loop, frame), Shown);
    }

    [Fact]
    public void A_loop_wraps_and_a_single_play_stays_on_its_last_frame()
    {
        animator.Speed = 2;
        animator.Play(Loop);
        // At speed 2 a step of 1.3 seconds moves 2.6 lengths, of which the loop keeps the
        // fraction: 0.6, 0.2, 0.8. The first step after Play still shows the starting frame.
        Assert.Equal([(Loop, 0), (Loop, 6), (Loop, 2), (Loop, 8)], Steps(4, seconds: 1.3f));

        animator.Play(Once);
        Assert.Equal([(Once, 0), (Once, 6), (Once, 9), (Once, 9)], Steps(4, seconds: 0.3f));
    }

    [Fact]
    public void Queued_clips_each_wait_for_the_last_frame_of_the_one_before()
    {
        animator.Play(Loop);
        animator.Queue(Once);
        animator.Queue(Loop);

        // A loop with a clip waiting stops at 9 instead of wrapping to 2. The next step brings in
        // the queued clip, whose first frame is then shown for two steps.
        Assert.Equal(
            [(Loop, 0), (Loop, 6), (Loop, 9), (Once, 0), (Once, 0), (Once, 6), (Once, 9), (Loop, 0)],
            Steps(8, seconds: 0.6f));
    }

    [Fact]
    public void Time_stands_still_while_paused_or_out_of_view()
    {
        animator.Play(Loop);
        animator.Pause();
        animator.Process(0.1f);
        animator.Resume();
        animator.Process(0.25f);
        ((IVisibilityListener)animator).OnVisibilityChanged(false);
        animator.Process(0.1f);

        // Only the 0.25 counts: the first 0.1 fell in the pause and the last came while the
        // animator was out of view.
        Assert.Equal(0.25f, animator.GetNormalizedTime());
    }

    [Fact]
    public void A_player_back_from_its_pool_is_posed_at_once_and_has_nothing_queued()
    {
        animator.Play(Once);
        animator.Queue(Once);
        ((IVisibilityListener)animator).OnVisibilityChanged(false);
        animator.SceneObject.SetActive(false);
        animator.SceneObject.SetActive(true);

        animator.Play(Loop, 0.5f);
        // Nobody reported the object visible again, yet time moves on. Had the queued clip
        // survived, the second step would hold the loop at 9 instead of wrapping to 1.
        Assert.Equal([(Loop, 5), (Loop, 1), (Loop, 7)], Steps(3, seconds: 0.6f));
    }

    [Fact]
    public void A_refused_clip_plays_as_nothing_and_leaves_the_others_be()
    {
        var refused = Clip(BakedAnimationWrapMode.Loop, seconds: 0);
        animator.AddAnimation(refused);
        // Init runs again so that the added clip is prepared too; its length of 0 gets it refused
        // with one error.
        animator.Init();
        Assert.Single(engine.TakeLog(LogLevel.Error));

        var refusedIndex = animator.BakedAnimations.Count - 1;
        animator.Play(Loop, 0.5f);
        animator.Play(refusedIndex, 0.5f);
        animator.Process(0.1f);
        // The refused clip counts as current, but the mesh stays on frame 5 of the loop, and the
        // time is 0 and not the result of a division by a length of 0.
        Assert.Equal((refusedIndex, 5, 0f), (Shown.Clip, Shown.Frame, animator.GetNormalizedTime()));

        animator.Play(Once, animator.GetNormalizedTime());
        Assert.Equal((Once, 0), Shown);
    }

    /// <summary>Ten frames, each a single vertex whose x is its number.</summary>
    private static BakedAnimation Clip(BakedAnimationWrapMode wrapMode, float seconds) => new()
    {
        Lenght = seconds,
        FramesStep = 1,
        WrapMode = wrapMode,
        BakedAnimationData = new()
        {
            FramesVertices = [.. Enumerable.Range(0, 10).Select(x => new BakedFrameVerticesData([new(x, 0, 0)]))],
        },
    };

    private List<(int Clip, int Frame)> Steps(int count, float seconds)
    {
        var shown = new List<(int, int)>();
        for (var i = 0; i < count; i++)
        {
            animator.Process(seconds);
            shown.Add(Shown);
        }

        return shown;
    }
}
