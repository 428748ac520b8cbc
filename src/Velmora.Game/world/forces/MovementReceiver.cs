namespace Velmora;

/// <summary>The one channel through which the rules move a body: a list of forces, read once a physics step.</summary>
public struct MovementReceiver
{
    public Rigidbody Rigidbody;

    /// <summary>Scales impulses, on a body without <see cref="CustomPhysics"/>.</summary>
    public float ImpulseMultiplier;

    /// <summary>Oldest first. The list belongs to the scene object and serves each of its entities in turn.</summary>
    public List<MovementForce> Forces;
}

public sealed class MovementReceiverProvider : EcsComponentProvider<MovementReceiver>
{
    private const int MovementForcesCapacity = 10;

    public override void Prepare(EcsEntityGameObject owner)
    {
        component.Rigidbody = SceneObject.Get<Rigidbody>();
        component.Forces = new List<MovementForce>(MovementForcesCapacity);
    }

    public override void AddComponentToEntity(EcsEntityGameObject owner)
    {
        component.Forces.Clear();
        base.AddComponentToEntity(owner);
    }
}
