namespace Velmora;

/// <summary>A solid body that blasts can reach, and whose centre of mass may be authored.</summary>
public struct PhysicsObject
{
    public Rigidbody Rigidbody;
    public Collider Collider;
    public bool IsCustomMassCenter;

    /// <summary>In the body's own axes, before scaling.</summary>
    public Vector3 CustomMassCenter;

    public Vector3 PreviousScale;
}

public sealed class PhysicsObjectProvider : EcsComponentProvider<PhysicsObject>
{
    public override void AddComponentToEntity(EcsEntityGameObject owner)
    {
        component.Rigidbody = SceneObject.Get<Rigidbody>();
        component.Collider = SceneObject.Get<Collider>();

        // No real scale, so the centre of mass is set in the first frame.
        component.PreviousScale = -Vector3.One;
        base.AddComponentToEntity(owner);
    }
}
