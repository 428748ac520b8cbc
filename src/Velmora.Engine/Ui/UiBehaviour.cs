namespace Velmora.Engine;

/// <summary>A behaviour whose object has a <see cref="UiRect"/>.</summary>
public abstract class UiBehaviour : Behaviour
{
    public UiRect UiRect => field ??= SceneObject.Get<UiRect>();
}
