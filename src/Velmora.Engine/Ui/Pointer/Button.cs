namespace Velmora.Engine;

/// <summary>A widget that can be clicked. While it is disabled the pointer passes it by.</summary>
public class Button : Widget
{
    public event Action? Clicked;

    public void RemoveAllListeners() => Clicked = null;

    protected internal override void OnPointerClick(Vector2 point) => Guard.Tell(FaultPoint.UiEvent, Clicked);
}
