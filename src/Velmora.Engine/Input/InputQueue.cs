namespace Velmora.Engine;

/// <summary>
/// Takes raw input from the host at any time, and hands it to the actions and the event system when the next frame
/// begins. Points are screen points, and may lie outside the screen.
/// </summary>
public sealed class InputQueue
{
    /// <summary>The share of a stick's travel that counts as resting.</summary>
    private const float StickDeadZone = 0.2f;

    private readonly Queue<RawEvent> events = [];
    private long received;
    private bool isPointerDown;
    private Vector2 pointer;
    private Vector2 stick;

    /// <summary>The end of a press that began in the last frame, which waits for this one.</summary>
    private RawEvent? heldRelease;

    /// <summary>A press that began after the held release, in the last frame, and was still down at its end.</summary>
    private RawEvent? heldPress;

    /// <summary>Where the held press had moved to by the end of the last frame.</summary>
    private RawEvent? heldMove;

    private enum Kind
    {
        PointerDown,
        PointerMove,
        PointerUp,
        Stick,
        KeyUp,
        FocusLost,
    }

    internal CallList<InputAction> EnabledActions { get; } = new();

    internal HashSet<Key> ReleasedKeys { get; } = [];

    /// <summary>How many events have come in so far; each is known by its place in this count.</summary>
    internal long Received => received;

    public void PointerDown(Vector2 point) => Enqueue(Kind.PointerDown, point);

    /// <summary>Ignored unless the pointer is down, so that a mouse behaves like a finger.</summary>
    public void PointerMove(Vector2 point) => Enqueue(Kind.PointerMove, point);

    public void PointerUp(Vector2 point) => Enqueue(Kind.PointerUp, point);

    /// <summary>Each axis runs from -1 to 1, with +Y up.</summary>
    public void Stick(Vector2 value) => Enqueue(Kind.Stick, value);

    public void KeyUp(Key key) => Enqueue(Kind.KeyUp, key: key);

    /// <summary>Ends a press without a click, and lets the stick go.</summary>
    public void FocusLost() => Enqueue(Kind.FocusLost);

    /// <summary>
    /// Hands out everything that came in before this frame, so that no backlog outlives the frames it was made in.
    /// A press lasts for at least one frame, though, or whoever looks once a frame would miss a quick tap: its end
    /// waits for the next frame, and the taps that follow it within this frame are lost, as a double click is.
    /// </summary>
    internal void Dispatch()
    {
        ReleasedKeys.Clear();
        var (release, press, move) = (heldRelease, heldPress, heldMove);
        (heldRelease, heldPress, heldMove) = (null, null, null);
        foreach (var held in (ReadOnlySpan<RawEvent?>)[release, press, move])
        {
            if (held is { } raw)
                Handle(raw);
        }

        var hasPressed = press is not null && isPointerDown;
        for (var count = events.Count; count > 0; count--)
        {
            var next = events.Dequeue();
            if (heldRelease is not null)
                HoldAfterRelease(next);
            else if (hasPressed && next.Kind is Kind.PointerUp or Kind.FocusLost)
                heldRelease = next;
            else
            {
                var wasDown = isPointerDown;
                Handle(next);
                hasPressed |= isPointerDown && !wasDown;
            }
        }
    }

    private void Enqueue(Kind kind, Vector2 value = default, Key key = default) =>
        events.Enqueue(new RawEvent(kind, received++, value, key));

    /// <summary>Keeps, of the pointer's events after a held release, only a press that is still down at the end.</summary>
    private void HoldAfterRelease(RawEvent next)
    {
        switch (next.Kind)
        {
            case Kind.PointerDown:
                heldPress ??= next;
                break;
            case Kind.PointerMove when heldPress is not null:
                heldMove = next;
                break;
            case Kind.PointerUp:
                (heldPress, heldMove) = (null, null);
                break;
            case Kind.FocusLost:
                (heldPress, heldMove) = (null, null);
                MoveStick(Vector2.Zero);
                break;
            case Kind.PointerMove:
                break;
            default:
                Handle(next);
                break;
        }
    }

    /// <summary>Stretches the travel beyond the dead zone over 0..1, so that steering sets in without a jump.</summary>
    private static Vector2 WithoutDeadZone(Vector2 value) =>
        value.Normalized * Maths.InverseLerp(StickDeadZone, 1, value.Length());

    private void Handle(RawEvent raw)
    {
        switch (raw.Kind)
        {
            // A press that came in while the interface was switched off is dropped whole, as it was made blind.
            case Kind.PointerDown when !isPointerDown && EventSystem.Current?.CameInWhileOff(raw.Number) != true:
                (isPointerDown, pointer) = (true, raw.Value);
                Report(InputControls.PointerPress, new InputReading(InputDevice.Pointer, pointer));
                EventSystem.Current?.Press(pointer);
                break;
            case Kind.PointerMove when isPointerDown:
                MovePointer(raw.Value);
                break;
            case Kind.PointerUp when isPointerDown:
                MovePointer(raw.Value);
                EndPress();
                EventSystem.Current?.Release();
                break;
            case Kind.Stick:
                MoveStick(WithoutDeadZone(raw.Value));
                break;
            case Kind.KeyUp:
                ReleasedKeys.Add(raw.Key);
                break;
            case Kind.FocusLost:
                MoveStick(Vector2.Zero);
                EndPress();
                EventSystem.Current?.Cancel();
                break;
        }
    }

    private void MovePointer(Vector2 point)
    {
        if (point == pointer)
            return;

        pointer = point;
        Report(InputControls.PointerPosition, new InputReading(InputDevice.Pointer, point));
        EventSystem.Current?.Move(point);
    }

    private void EndPress()
    {
        if (!isPointerDown)
            return;

        isPointerDown = false;
        Report(InputControls.PointerPress, new InputReading(InputDevice.Pointer, pointer), hasEnded: true);
    }

    private void MoveStick(Vector2 value)
    {
        if (value == stick)
            return;

        stick = value;
        Report(InputControls.Stick, new InputReading(InputDevice.Gamepad, value));
    }

    private void Report(InputControls control, InputReading reading, bool hasEnded = false) => EnabledActions.Call(
        (control, reading, hasEnded),
        static (action, report) => action.Report(report.control, report.reading, report.hasEnded));

    private readonly record struct RawEvent(Kind Kind, long Number, Vector2 Value, Key Key);
}
