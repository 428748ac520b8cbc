namespace Velmora.Tools;

/// <summary>
/// Mistreats a game through the pointer and the stick. Each antic is a sequence of pauses in seconds, with input in
/// between; a pause of 0 puts the next input into the same frame.
/// </summary>
public sealed class Monkey(HeadlessGame game, Watchdog watchdog, Random dice)
{
    /// <summary>Longer than any level. From then on the monkey tries to get out, so that stuck means stuck.</summary>
    private const double BoredomSeconds = 50;

    /// <summary>How long after a change of situation the screens and fades are still moving.</summary>
    private const double TransitionSeconds = 0.4;

    /// <summary>Any press on a widget ends a run, and most runs should get further than a few steps.</summary>
    private const double MischiefOnTheRun = 0.01;

    private const double NextFrame = 1e-6;

    private static readonly string[] WaysOut =
    [
        WidgetNames.CloseShop, WidgetNames.Retry, WidgetNames.NextLevel, WidgetNames.Reward, WidgetNames.GetSkin,
    ];

    /// <summary>The share of its antics on the run in which this monkey plays well. Most never do.</summary>
    private readonly double skill = dice.Chance(0.2) ? 0.4 : 0;

    private IEnumerator<double> antic = Enumerable.Empty<double>().GetEnumerator();
    private Situation lastSituation;
    private double dueTime;

    private InputQueue Input => game.Runtime.Input;

    private bool IsRunning => game.State == GameplayState.MainGameplay;

    /// <summary>Gives the input that is due before the next frame.</summary>
    public void Act()
    {
        if (watchdog.Situation != lastSituation && !IsRunning && dice.Chance(0.3))
            (antic, dueTime) = (Hammer().GetEnumerator(), 0);
        lastSituation = watchdog.Situation;

        while (Time.RealNow >= dueTime)
        {
            if (antic.MoveNext())
                dueTime = Time.RealNow + antic.Current;
            else
                antic = NextAntic().GetEnumerator();
        }
    }

    private IEnumerable<double> NextAntic()
    {
        if (watchdog.SecondsInSituation > BoredomSeconds)
            return GetOut();
        if (IsRunning && !dice.Chance(MischiefOnTheRun))
            return dice.Chance(skill) ? PlayWell() : dice.OneOf([Drag, Drag, WaggleStick, HugEdge, Rest])();

        // In the menu nearly every antic starts the level, so the shop needs a share of its own.
        if (game.CurrentScreen == UiScreenType.MainMenu && dice.Chance(0.3))
            return Tap(WidgetPoint());

        return dice.OneOf(
        [
            () => Tap(WidgetPoint()), () => Tap(WidgetPoint()), () => Tap(AnyPoint()),
            Hammer, Drag, WaggleStick, LoseFocus, Rest,
        ])();
    }

    private IEnumerable<double> Rest() => [dice.AnyMagnitude(0.01, 2)];

    private IEnumerable<double> Tap(Vector2 point)
    {
        Input.PointerDown(point);
        yield return Instant();
        Input.PointerUp(point);
        yield return Instant();
    }

    /// <summary>Taps in quick succession, mostly the same place again, and now and then knocks the stick.</summary>
    private IEnumerable<double> Hammer()
    {
        yield return dice.NextDouble() * TransitionSeconds;
        var point = WidgetPoint();
        for (var taps = dice.Next(2, 6); taps > 0; taps--)
        {
            foreach (var pause in Tap(point))
            {
                if (dice.Chance(0.1))
                    Input.Stick(dice.Direction());
                yield return pause;
            }

            point = dice.OneOf([point, point, WidgetPoint(), AnyPoint()]);
        }

        Input.Stick(Vector2.Zero);
    }

    /// <summary>It may leave the screen, and may go on holding through the next antic.</summary>
    private IEnumerable<double> Drag()
    {
        var point = AnyPoint();
        Input.PointerDown(point);
        for (var moves = dice.Next(1, 8); moves > 0; moves--)
        {
            yield return dice.AnyMagnitude(0.005, 0.5);
            Input.PointerMove(point += dice.Direction() * Screen.Width / 3);
        }

        if (dice.Chance(0.9))
            Input.PointerUp(point);
    }

    private IEnumerable<double> WaggleStick()
    {
        for (var moves = dice.Next(1, 5); moves > 0; moves--)
        {
            Input.Stick(dice.Direction());
            yield return dice.AnyMagnitude(0.005, 0.5);
        }

        if (dice.Chance(0.9))
            Input.Stick(Vector2.Zero);
    }

    /// <summary>The surest way to lose a level, and to squeeze the crowd against whatever stands there.</summary>
    private IEnumerable<double> HugEdge()
    {
        Input.Stick(dice.OneOf([Vector2.UnitX, -Vector2.UnitX]));
        yield return dice.Between(1, 10);
    }

    private IEnumerable<double> LoseFocus()
    {
        Input.FocusLost();
        game.Runtime.ReportPause(true);
        game.Runtime.ReportPause(false);
        Input.KeyUp(dice.OneOf(Enum.GetValues<Key>()));
        return Rest();
    }

    /// <summary>Without some skill, the large crowds and the ends of the later levels would never be seen.</summary>
    private IEnumerable<double> PlayWell()
    {
        var driver = new BestDriver();
        for (var end = Time.Now + dice.Between(1, 12); IsRunning && Time.Now < end;)
        {
            Input.Stick(driver.Steer(game));
            yield return NextFrame;
        }
    }

    /// <summary>Presses the button that leads on; without one, steers, which also starts a level.</summary>
    private IEnumerable<double> GetOut()
    {
        Input.FocusLost();
        var spots = WaysOut.Select(game.Runtime.Ui.FindWidget);
        return spots.FirstOrDefault(spot => spot is { IsReachable: true }) is { } wayOut
            ? Tap(wayOut.Point).Append(TransitionSeconds)
            : WaggleStick();
    }

    private double Instant() => dice.Chance(0.4) ? 0 : dice.AnyMagnitude(0.001, 0.2);

    private Vector2 AnyPoint() => (dice.Direction() + Vector2.One) / 2 * Screen.Size;

    /// <summary>Mostly a widget that takes presses, but also one that is covered, blocked or moving.</summary>
    private Vector2 WidgetPoint()
    {
        var spots = game.Runtime.Stage.FindAll<Widget>().Select(widget => widget.Spot).ToList();
        if (spots.Exists(spot => spot.IsReachable) && dice.Chance(0.8))
            spots.RemoveAll(spot => !spot.IsReachable);
        return spots is [] ? AnyPoint() : dice.OneOf(spots).Point;
    }
}
