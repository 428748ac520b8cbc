namespace Velmora;

/// <summary>Whether a body stood on the ground when the latest physics step began.</summary>
public struct Grounded
{
    /// <summary>The layer of everything that can be stood on.</summary>
    public const string LayerName = "Ground";

    public Transform Transform;
    public Rigidbody Rigidbody;
    public bool IsGrounded;
}

public sealed class GroundedProvider : EcsComponentProvider<Grounded>
{
    public override void AddComponentToEntity(EcsEntityGameObject owner)
    {
        component.Transform = Transform;
        component.Rigidbody = SceneObject.Get<Rigidbody>();
        base.AddComponentToEntity(owner);
    }
}
