namespace Velmora.Engine;

/// <summary>Tells the systems, by a <see cref="UiClickEvent"/>, when its object is clicked.</summary>
public sealed class ClickAction : Widget
{
    public required string WidgetName { get; init; }

    protected internal override void OnPointerClick(Vector2 point) => Runtime.Current.Ui.Emitter?.World?.Post(
        new UiClickEvent { WidgetName = WidgetName, Sender = SceneObject, Position = point });
}

/// <summary>What a pointer presses with. A finger, or a mouse standing in for one, has just one button.</summary>
public enum PointerButton
{
    Primary,
}

/// <summary>One click on a <see cref="ClickAction"/>, on an entity of its own.</summary>
public struct UiClickEvent
{
    public string WidgetName;
    public SceneObject Sender;
    public Vector2 Position;
    public PointerButton Button;
}

/// <summary>While it is enabled, the click actions post their events into the world that it has been tied to.</summary>
public sealed class UiEmitter : Behaviour
{
    internal World? World { get; set; }

    protected override void OnEnable() => Runtime.Current.Ui.Emitter = this;

    protected override void OnDisable()
    {
        if (Runtime.Current.Ui.Emitter == this)
            Runtime.Current.Ui.Emitter = null;
    }
}

public static class UiSystems
{
    /// <summary>Gives the systems added so far the emitter's clicks, each for one pass.</summary>
    public static SystemGroup InjectUi(this SystemGroup group, UiEmitter emitter)
    {
        emitter.World = group.World;
        return group.Inject(emitter).OneFrame<UiClickEvent>();
    }
}
