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
    private bool isPointerDown;
    private Vector2 pointer;
    private Vector2 stick;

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

    public void PointerDown(Vector2 point) => events.Enqueue(new RawEvent(Kind.PointerDown, point));

    /// <summary>Ignored unless the pointer is down, so that a mouse behaves like a finger.</summary>
    public void PointerMove(Vector2 point) => events.Enqueue(new RawEvent(Kind.PointerMove, point));

    public void PointerUp(Vector2 point) => events.Enqueue(new RawEvent(Kind.PointerUp, point));

    /// <summary>Each axis runs from -1 to 1, with +Y up.</summary>
    public void Stick(Vector2 value) => events.Enqueue(new RawEvent(Kind.Stick, value));

    public void KeyUp(Key key) => events.Enqueue(new RawEvent(Kind.KeyUp, Key: key));

    /// <summary>Ends a press without a click, and lets the stick go.</summary>
    public void FocusLost() => events.Enqueue(new RawEvent(Kind.FocusLost));

    internal void Dispatch()
    {
        ReleasedKeys.Clear();
        var hasPressed = false;
        while (events.TryPeek(out var next))
        {
            // A press lasts for at least one frame, or whoever looks once a frame would miss a quick tap.
            if (hasPressed && next.Kind is Kind.PointerUp or Kind.FocusLost)
                break;

            hasPressed |= next.Kind == Kind.PointerDown;
            Handle(events.Dequeue());
        }
    }

    /// <summary>Stretches the travel beyond the dead zone over 0..1, so that steering sets in without a jump.</summary>
    private static Vector2 WithoutDeadZone(Vector2 value) =>
        value.Normalized * Maths.InverseLerp(StickDeadZone, 1, value.Length());

    private void Handle(RawEvent raw)
    {
        switch (raw.Kind)
        {
            case Kind.PointerDown when !isPointerDown:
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

    private readonly record struct RawEvent(Kind Kind, Vector2 Value = default, Key Key = default);
}
