namespace Velmora.Engine;

/// <summary>
/// A widget that can be clicked. While it is disabled the pointer passes it by. A click is its listeners' alone, each
/// told through the guard on its own.
/// </summary>
public class Button : Widget
{
    public event Action? Clicked;

    public void RemoveAllListeners() => Clicked = null;

    internal sealed override void Click(Vector2 point) => Guard.Tell(FaultPoint.UiEvent, Clicked);
}
