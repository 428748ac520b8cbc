/*
 * Checks how pointer input becomes hits, presses and clicks on one 400 by 200 button in the middle
 * of the screen. Input is queued through Hold, LetGo and Tap, which also run the frames that hand
 * it out. The tests then compare the click counter, the button's IsPressed and what Raycast finds.
 * One test follows a click further, through an emitter into a system group.
 */
namespace Velmora.Tests;

public sealed class EventSystemTests : UiFixture
{
    private readonly HeldButton button = new();
    private int clicks;

    public EventSystemTests()
    {
        Root.AddUi("Button", UiRect.Centered(400, 200), button, new ClickAction { WidgetName = "Retry" });
        button.Clicked += () => clicks++;
    }

    [Fact]
    public void The_frontmost_target_takes_the_pointer_and_decoration_lets_it_through()
    {
        Root.AddUi("Decoration", UiRect.Fill(), new Image());
        // An Image is no raycast target unless it says so, which is why the decoration in front
        // does not block the button.
        Assert.Equal("Button", Events.Raycast(Middle)?.Name);
        Assert.Null(Events.Raycast(Vector2.One));
        Assert.Equal(new WidgetSpot(Middle, IsReachable: true), Engine.Runtime.Ui.FindWidget("Retry"));

        AddCover("Above", sortOrder: 1);
        AddCover("Below", sortOrder: -1);
        // Below was added last but loses, so the sort order decides between canvases, not the
        // order of adding.
        Assert.Equal("Above", Events.Raycast(Middle)?.Name);
        Assert.Equal(new WidgetSpot(Middle, IsReachable: false), Engine.Runtime.Ui.FindWidget("Retry"));

        Stage.Current.Get("Above").Destroy();
        Root.AddUi("Later", UiRect.Fill(), new Image { IsRaycastTarget = true });
        // Within one canvas the later sibling is in front.
        Assert.Equal("Later", Events.Raycast(Middle)?.Name);

        static void AddCover(string name, int sortOrder) =>
            Stage.Current.Add(Canvas.Create(name, sortOrder).With(new Image { IsRaycastTarget = true }));
    }

    [Theory]
    [InlineData("faded out")]
    [InlineData("scaled to nothing")]
    [InlineData("turned away")]
    [InlineData("clipped")]
    public void What_does_not_show_at_a_point_is_not_hit(string reason)
    {
        // 180 is inside the button's half width of 200, but outside the 100 left after a quarter
        // turn and the 50 of the clipper.
        var point = Middle + new Vector2(180, 0);
        Assert.NotNull(Events.Raycast(point));

        _ = reason switch
        {
            "faded out" => Root.With(new CanvasGroup { Alpha = 0 }),
            "scaled to nothing" => button.SceneObject.At(Vector3.Zero, localScale: Vector3.Zero),
            "turned away" => button.SceneObject.At(Vector3.Zero, Quaternion.Euler(0, 0, 90)),
            _ => Root.AddUi("Clip", UiRect.Centered(100, 100), new Clipper()).SceneObject.AddChild(button.SceneObject),
        };
        Assert.Null(Events.Raycast(point));
    }

    [Fact]
    public void A_tap_clicks_once_and_reaches_the_systems_for_one_pass()
    {
        var emitter = new UiEmitter();
        var listener = new ClickListener();
        Engine.Spawn(emitter);
        var systems = new SystemGroup(new World(), "Update").Add(listener).InjectUi(emitter);
        // Fills the listener's filter, which is null until then.
        systems.ProcessInjections();

        Tap(Middle);
        systems.Run();
        systems.Run();

        Assert.Equal(1, clicks);
        // The second pass adds no name, so the click event is gone after the first. The name comes
        // from the ClickAction, not from the object, which is called Button.
        Assert.Equal(["Retry"], listener.Names);
    }

    [Fact]
    public void A_press_clicks_only_if_it_begins_and_ends_on_the_button()
    {
        Hold(Vector2.One, Middle);
        LetGo(Middle);
        Hold(Middle, Vector2.One);
        Assert.False(button.IsPressed);
        LetGo(Vector2.One);
        Assert.Equal(0, clicks);

        // Sliding back on calls OnPointerDown again, as nothing else sets IsPressed, and the
        // release then counts as a click.
        Hold(Middle, Vector2.One, Middle);
        Assert.True(button.IsPressed);
        LetGo(Middle);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_button_that_shrinks_away_under_the_press_is_still_clicked()
    {
        Hold(Middle + new Vector2(195, 0));
        button.Transform.LocalScale = new Vector3(0.5f);
        // At half scale the button reaches only 100 from the middle, so this release misses it.
        // The pointer has moved just 1 since the press, and the click still counts.
        LetGo(Middle + new Vector2(196, 0));

        Assert.Equal(1, clicks);
    }

    [Theory]
    [InlineData("input switched off")]
    [InlineData("screen hidden")]
    [InlineData("focus lost")]
    public void An_interrupted_press_neither_clicks_nor_sticks(string interruption)
    {
        Hold(Middle);
        // Each of these three steps acts only in its own case and leaves the other two as they
        // were.
        Events.IsEnabled = interruption != "input switched off";
        Root.SetActive(interruption != "screen hidden");
        if (interruption == "focus lost")
            Input.FocusLost();
        Engine.Frames();
        Assert.False(button.IsPressed);

        // The cause is removed before the release, so a press that had merely been paused would
        // click here.
        Events.IsEnabled = true;
        Root.SetActive(true);
        LetGo(Middle);
        Assert.Equal(0, clicks);

        Tap(Middle);
        Assert.Equal(1, clicks);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_tap_made_while_input_is_switched_off_never_clicks(bool isHandedOutWhileOff)
    {
        Events.IsEnabled = false;
        Input.PointerDown(Middle);
        Input.PointerUp(Middle);
        // Without this frame the tap is still queued when input comes back on. It must be dropped
        // all the same, so what counts is the state when it was made.
        if (isHandedOutWhileOff)
            Engine.Frames();
        Events.IsEnabled = true;
        Engine.Frames(3);
        Assert.Equal(0, clicks);

        Tap(Middle);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Taps_that_pile_up_within_a_frame_click_once_and_are_gone_by_the_next()
    {
        for (var i = 0; i < 20; i++)
        {
            Input.PointerDown(Middle);
            Input.PointerUp(Middle);
        }

        Engine.Frames(2);
        Assert.Equal(1, clicks);
        // Twenty taps played back at two frames apiece would need 40 frames, so a leftover queue
        // would show up here.
        Engine.Frames(40);
        Assert.Equal(1, clicks);

        for (var i = 0; i < 20; i++)
            Tap(Middle);
        Assert.Equal(21, clicks);
    }

    private sealed class ClickListener : IRunSystem
    {
        [Inject] private readonly Filter<UiClickEvent> clicks = null!;

        public List<string> Names { get; } = [];

        public void Run()
        {
            foreach (var entity in clicks)
                Names.Add(entity.Get<UiClickEvent>().WidgetName);
        }
    }

    /// <summary>
    /// Records whether the button is held down. The overrides do not call the base methods, and
    /// Clicked is raised regardless.
    /// </summary>
    private sealed class HeldButton : Button
    {
        public bool IsPressed { get; private set; }

        protected internal override void OnPointerDown() => IsPressed = true;

        protected internal override void OnPointerExit() => IsPressed = false;

        protected internal override void OnPointerUp() => IsPressed = false;
    }
}
