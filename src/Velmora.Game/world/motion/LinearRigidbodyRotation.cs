namespace Velmora;

/// <summary>Spins a kinematic body about its own axes, so that it strikes what is in its way.</summary>
public struct LinearRigidbodyRotation
{
    public Rigidbody Rigidbody;
    public bool IsEnabled;
    public Vector3 Axis;
    public float Speed;
}

public sealed class LinearRigidbodyRotationProvider : EcsComponentProvider<LinearRigidbodyRotation>
{
    public override void AddComponentToEntity(EcsEntityGameObject owner)
    {
        component.Rigidbody = SceneObject.Get<Rigidbody>();
        base.AddComponentToEntity(owner);
    }
}
