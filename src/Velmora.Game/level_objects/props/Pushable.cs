namespace Velmora;

/// <summary>A body that is tossed away from a heavy enough <see cref="Pusher"/>, through its force list.</summary>
public struct Pushable
{
    public Rigidbody Rigidbody;
    public float MassToPush;
}

public sealed class PushableProvider : EcsComponentProvider<Pushable>
{
    public override void AddComponentToEntity(EcsEntityGameObject owner)
    {
        component.Rigidbody = SceneObject.Get<Rigidbody>();
        base.AddComponentToEntity(owner);
    }
}
