namespace Velmora;

/// <summary>Something on the HUD that is shown and hidden as a whole.</summary>
public class HudElement : UiBehaviour
{
    /// <summary>The show or hide that was started last.</summary>
    public Sequence? Sequence { get; set; }

    public CanvasGroup CanvasGroup => SceneObject.Get<CanvasGroup>();

    public virtual void Init() { }

    public virtual void Shutdown() { }

    /// <summary>Called each time the element is about to be shown.</summary>
    public virtual void UpdateView() { }
}
