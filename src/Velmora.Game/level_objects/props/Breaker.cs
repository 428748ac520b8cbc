namespace Velmora;

/// <summary>A body that shatters breakable objects, if it is heavy enough.</summary>
public struct Breaker
{
    public Rigidbody Rigidbody;

    /// <summary>The chunks fly away from <see cref="CustomPosition"/> instead of the body.</summary>
    public bool IsCustomPosition;

    public Vector3 CustomPosition;
}

public sealed class BreakerProvider : EcsComponentProvider<Breaker>
{
    public override void AddComponentToEntity(EcsEntityGameObject owner)
    {
        component.Rigidbody = SceneObject.Get<Rigidbody>();
        base.AddComponentToEntity(owner);
    }
}
