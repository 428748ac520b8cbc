namespace Velmora;

/// <summary>A force zone with a belt, whose surface moves as fast as the zone pushes.</summary>
public struct Conveyor
{
    public Rigidbody Rigidbody;
    public Material? Material;
    public float CurrentTextureOffset;
    public float Speed;
}

public sealed class ConveyorProvider : EcsComponentProvider<Conveyor>
{
    public override void AddComponentToEntity(EcsEntityGameObject owner)
    {
        component.Rigidbody = SceneObject.Get<Rigidbody>();
        component.Speed = SceneObject.Get<MovementForceZoneProvider>().Component.Force;
        component.Material = SceneObject.FindInChildren<MeshRenderer>()?.OwnMaterial ?? component.Material;
        base.AddComponentToEntity(owner);
    }
}
