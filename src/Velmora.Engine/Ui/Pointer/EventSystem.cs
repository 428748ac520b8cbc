namespace Velmora.Engine;

/// <summary>Turns the pointer into presses, clicks and drags of widgets. Disabling it switches UI input off.</summary>
public sealed class EventSystem : Behaviour, IUpdated
{
    /// <summary>How many points a press may wander before it counts as a drag, or as having left its widget.</summary>
    private const float Slack = 24;

    private readonly CallList<Widget> pressed = new();
    private SceneObject? pressedObject;

    /// <summary>Kept from the start of the press, so that a button that shrinks does not slip from under it.</summary>
    private Rect pressedArea;

    private bool isOverPressed;
    private ScrollSnap? scrollView;
    private bool isDragging;
    private Vector2 start;
    private Vector2 pointer;

    /// <summary>The number of the first input event that came in while this was enabled.</summary>
    private long heardFrom;

    /// <summary>The one that was enabled last; null while none is enabled.</summary>
    public static EventSystem? Current => Runtime.Current.Ui.EventSystems is [.., var last] ? last : null;

    /// <summary>The frontmost widget or raycast target at a screen point, if there is any.</summary>
    public SceneObject? Raycast(Vector2 point) => Runtime.Current.Ui.Raycast(point);

    public void OnFrame()
    {
        if (pressedObject is { IsActive: false })
            EndPress(isClick: false);
        if (scrollView is { IsActiveAndEnabled: false })
            EndDrag();
    }

    protected override void OnEnable()
    {
        heardFrom = Runtime.Current.Input.Received;
        Current?.Cancel();
        Runtime.Current.Ui.EventSystems.Add(this);
    }

    protected override void OnDisable()
    {
        Runtime.Current.Ui.EventSystems.Remove(this);
        Cancel();
    }

    /// <summary>
    /// Whether an input event came in before this was last enabled: a press made while the interface was blocked must
    /// not act once it is free again, however late the frame that hands it out.
    /// </summary>
    internal bool CameInWhileOff(long number) => number < heardFrom;

    internal void Press(Vector2 point)
    {
        if (Widget.OwnerOf(Raycast(point)) is not { } owner)
            return;

        var bounds = owner.Get<UiRect>().ScreenBounds;
        pressedArea = Rect.Around(bounds.Center, bounds.Size + new Vector2(2 * Slack));
        (pressedObject, isOverPressed, start, pointer) = (owner, true, point, point);
        scrollView = owner.FindInParents<ScrollSnap>() is { IsActiveAndEnabled: true } view ? view : null;

        foreach (var behaviour in owner.Behaviours)
        {
            if (behaviour is Widget { IsActiveAndEnabled: true } widget)
                pressed.Add(widget);
        }

        pressed.Call(static widget => widget.Call(FaultPoint.UiEvent, widget, static widget => widget.OnPointerDown()));
    }

    internal void Move(Vector2 point)
    {
        pointer = point;
        if (scrollView is not null && (isDragging || Math.Abs(point.X - start.X) > Slack))
        {
            isDragging = true;
            EndPress(isClick: false);
            scrollView?.Call(FaultPoint.UiEvent, this, static self => self.scrollView?.Drag(self.pointer.X - self.start.X));
        }
        else if (pressedArea.Contains(point) != isOverPressed)
        {
            isOverPressed = !isOverPressed;
            if (isOverPressed)
                pressed.Call(static widget => widget.Call(FaultPoint.UiEvent, widget, static widget => widget.OnPointerDown()));
            else
                pressed.Call(static widget => widget.Call(FaultPoint.UiEvent, widget, static widget => widget.OnPointerExit()));
        }
    }

    internal void Release()
    {
        EndDrag();
        EndPress(isClick: isOverPressed);
    }

    /// <summary>Lets go of whatever is held, without a click.</summary>
    internal void Cancel()
    {
        EndDrag();
        EndPress(isClick: false);
    }

    private void EndDrag()
    {
        var dragged = isDragging ? scrollView : null;
        (scrollView, isDragging) = (null, false);
        if (dragged is { IsDestroyed: false })
            dragged.Call(FaultPoint.UiEvent, dragged, static view => view.EndDrag());
    }

    private void EndPress(bool isClick)
    {
        // Forgotten first, because a click may well switch this event system off.
        if (pressedObject is not { } owner)
            return;

        pressedObject = null;
        if (!owner.IsDestroyed)
            pressed.Call(static widget => widget.Call(FaultPoint.UiEvent, widget, static widget => widget.OnPointerUp()));
        if (isClick)
            pressed.Call(pointer, Click);
        pressed.Call(pressed, static (widget, list) => list.Remove(widget));
    }

    private static void Click(Widget widget, Vector2 point)
    {
        if (widget.IsActiveAndEnabled)
            widget.Click(point);
    }
}
