namespace Velmora;

/// <summary>A set of chunks, modelled so that they form the whole object when all are at the set's origin.</summary>
public struct Broken
{
    public Transform Transform;
    public Rigidbody[] Rigidbodies;
}

/// <summary>Puts the set back together each time it is handed out.</summary>
public sealed class BrokenProvider : EcsComponentProvider<Broken>
{
    public override void Prepare(EcsEntityGameObject owner)
    {
        component.Transform = Transform;
        component.Rigidbodies = SceneObject.FindAllInChildren<Rigidbody>();
    }

    public override void AddComponentToEntity(EcsEntityGameObject owner)
    {
        foreach (var chunk in component.Rigidbodies)
        {
            chunk.SceneObject.At(Vector3.Zero, Quaternion.Identity).SetActive(true);
            chunk.Velocity = chunk.AngularVelocity = Vector3.Zero;
        }

        base.AddComponentToEntity(owner);
    }
}
