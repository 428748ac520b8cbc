namespace Velmora;

/// <summary>A behaviour that remembers the parts of its object that it has looked up.</summary>
public class CachedComponent : Behaviour
{
    public Transform CachedTransform => Transform;

    /// <summary>The body on the object, or else the first below it, or else the nearest above it.</summary>
    public virtual Rigidbody? CachedRigidbody => field is { IsDestroyed: false }
        ? field
        : field = SceneObject.FindInChildren<Rigidbody>() ?? SceneObject.FindInParents<Rigidbody>();

    public UiRect? RectTransform => field ??= this.rectTransform();
}

/// <summary>Reaches from a behaviour to other parts of its object.</summary>
public static class ComponentExtensions
{
    /// <summary>Null unless the object is a UI element.</summary>
    public static UiRect? rectTransform(this Behaviour component) => component.SceneObject.Find<UiRect>();
}
