namespace Velmora;

/// <summary>A pooled object that stays active while it is idle, frozen and without collisions.</summary>
public sealed class KinematicEntityGameObject : EcsEntityGameObject
{
    private Rigidbody rigidbody = null!;

    public override void EnableInPool()
    {
        rigidbody.IsKinematic = false;
        rigidbody.DetectCollisions = true;
    }

    public override void DisableInPool()
    {
        rigidbody.DetectCollisions = false;
        rigidbody.IsKinematic = true;
    }

    protected override void OnWake() => rigidbody = SceneObject.Get<Rigidbody>();
}
