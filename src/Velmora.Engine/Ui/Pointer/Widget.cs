namespace Velmora.Engine;

/// <summary>
/// Answers to the pointer over its rectangle and over the raycast targets below it. All the widgets of an object are
/// pressed together.
/// </summary>
public abstract class Widget : UiBehaviour
{
    public WidgetSpot Spot
    {
        get
        {
            var point = UiRect.ScreenBounds.Center;
            return new WidgetSpot(point, OwnerOf(EventSystem.Current?.Raycast(point)) == SceneObject);
        }
    }

    /// <summary>The object whose widgets get a press that lands on the given one.</summary>
    internal static SceneObject? OwnerOf(SceneObject? hit) =>
        hit is null || hit.FindEnabled<Widget>() is not null ? hit : OwnerOf(hit.Parent);

    /// <summary>The press has begun on the widget, or has slid back onto it.</summary>
    protected internal virtual void OnPointerDown() { }

    /// <summary>The press has slid off the widget.</summary>
    protected internal virtual void OnPointerExit() { }

    /// <summary>The press is over, whether it was let go or cancelled.</summary>
    protected internal virtual void OnPointerUp() { }

    /// <summary>Follows <see cref="OnPointerUp"/> if the press was let go on the widget.</summary>
    protected internal virtual void OnPointerClick(Vector2 point) { }

    /// <summary>Calls <see cref="OnPointerClick"/> through the guard.</summary>
    internal virtual void Click(Vector2 point) =>
        Call(FaultPoint.UiEvent, (widget: this, point), static click => click.widget.OnPointerClick(click.point));
}
