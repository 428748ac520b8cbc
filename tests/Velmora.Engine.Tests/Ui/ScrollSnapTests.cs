/*
 * Checks paging through three button pages by drag, by call and by jump. The constructor builds
 * the view and writes clicks and selection events into one list, so a test can compare both their
 * content and their order. Turning and settling take time, which is why tests let up to a second
 * pass before reading the list.
 */
namespace Velmora.Tests;

public sealed class ScrollSnapTests : UiFixture
{
    private const float PageWidth = 800;

    private readonly ScrollSnap view = new() { Content = UiRect.Fill() };
    private readonly List<string> heard = [];

    public ScrollSnapTests()
    {
        Root.AddUi("View", UiRect.Centered(PageWidth, 800), view, new Clipper()).AddUi("Content", view.Content);
        for (var i = 0; i < 3; i++)
        {
            var name = $"Page {i}";
            view.Content.AddUi(name, UiRect.Fill(), new Button()).Clicked += () => heard.Add($"clicked {name}");
        }

        view.SelectionChangeStarted += () => heard.Add("started");
        view.SelectionPageChanged += page => heard.Add($"changed {page}");
        view.SelectionChangeEnded += page => heard.Add($"ended {page}");
        Engine.Frames();
    }

    /// <summary>
    /// A quick drag of 100 turns the page. After a pause only distance counts: 100 is less than
    /// half a page, 400, and falls back, while 500 turns. Dragging right finds no page before the
    /// first, and a move of 10 is still a click.
    /// </summary>
    [Theory]
    [InlineData(-100, false, "started, changed 1, ended 1")]
    [InlineData(-100, true, "started, ended 0")]
    [InlineData(-500, true, "started, changed 1, ended 1")]
    [InlineData(500, false, "started, ended 0")]
    [InlineData(-10, false, "clicked Page 0")]
    public void A_flick_or_a_long_drag_turns_the_page_and_no_drag_clicks(float distance, bool pauses, string expected)
    {
        var end = Middle + new Vector2(distance, 0);
        Hold(Middle, Vector2.Lerp(Middle, end, 0.5f), end);
        Engine.Seconds(pauses ? 0.5 : 0);
        LetGo(end);
        Engine.Seconds(1);

        Assert.Equal(expected, string.Join(", ", heard));
        // The current page must also rest exactly in the middle of the screen.
        Assert.Equal(Middle, Engine.Runtime.Ui.FindWidget($"Page {view.CurrentPage}")?.Point);
    }

    [Fact]
    public void Turning_stops_at_the_last_page_and_is_reported_as_one_change()
    {
        for (var i = 0; i < 3; i++)
            view.NextPage();
        Engine.Seconds(1);

        // The third call has nowhere to go and adds nothing, and the two turns share one start and
        // one end.
        Assert.Equal(["started", "changed 1", "changed 2", "ended 2"], heard);
    }

    [Fact]
    public void A_jump_shows_the_page_and_its_dot_at_once()
    {
        view.Pagination = Root.AddChild("Dots");
        var lights = Enumerable.Range(0, 3).Select(_ => Root.AddChild("Light")).ToArray();
        foreach (var light in lights)
            view.Pagination.AddChild("Dot").Add(new PageDot { Highlight = light });

        view.JumpToPage(2);
        view.ScrollToClosestPage();

        // No frame has run since the jump, so the page must already be in place. Scrolling to the
        // closest page then has nothing to move and reports neither start nor end.
        Assert.Equal("Page 2", Events.Raycast(Middle)?.Name);
        Assert.Equal([false, false, true], lights.Select(light => light.IsActive));
        Assert.Equal(["changed 2"], heard);
    }

    [Fact]
    public void A_drag_that_is_cut_short_still_comes_to_rest()
    {
        Hold(Middle, Middle - new Vector2(100, 0));
        Engine.Seconds(0.5);
        // No release ever arrives, so the view has to settle without one.
        Events.IsEnabled = false;
        Engine.Seconds(1);

        Assert.Equal(["started", "ended 0"], heard);
    }
}
