namespace Velmora;

/// <summary>A body that tosses pushable objects aside if it is heavy enough, always aiming from itself.</summary>
public struct Pusher
{
    public Rigidbody Rigidbody;
    public bool IsCustomPosition;
    public Vector3 CustomPosition;
}

public sealed class PusherProvider : EcsComponentProvider<Pusher>
{
    public override void AddComponentToEntity(EcsEntityGameObject owner)
    {
        component.Rigidbody = SceneObject.Get<Rigidbody>();
        base.AddComponentToEntity(owner);
    }
}
