namespace Velmora;

/// <summary>The tube behind the finish, which sucks in the units that have crossed it.</summary>
public struct Tube
{
    public Transform Transform;
    public Animator Animator;
    public Transform SuctionPoint;
    public float SuctionSpeed;

    // How far before the suction point, along z, each thing happens to a unit.
    public float DisableCollisionsDeltaZ;
    public float StartToScaleDownDeltaZ;
    public float DestroyDeltaZ;
}

/// <summary>The unit has crossed the finish, has been scored, and belongs to the tube.</summary>
public struct SuctionByTube;

public sealed class TubeProvider : EcsComponentProvider<Tube>
{
    public override void AddComponentToEntity(EcsEntityGameObject owner)
    {
        component.Transform = Transform;
        component.Animator = SceneObject.Get<Animator>();
        base.AddComponentToEntity(owner);
    }
}
