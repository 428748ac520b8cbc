namespace Velmora.Engine;

/// <summary>A widget that can be held and clicked. While it is disabled the pointer passes it by.</summary>
public class Button : Widget
{
    public event Action? Clicked;

    public bool IsPressed { get; private set; }

    public void RemoveAllListeners() => Clicked = null;

    protected internal override void OnPointerDown() => IsPressed = true;

    protected internal override void OnPointerExit() => IsPressed = false;

    protected internal override void OnPointerUp() => IsPressed = false;

    protected internal override void OnPointerClick(Vector2 point) => Clicked?.Invoke();
}
