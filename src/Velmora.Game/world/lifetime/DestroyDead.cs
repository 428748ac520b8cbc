namespace Velmora;

/// <summary>An object that is removed as soon as it dies, and may leave an effect behind.</summary>
public struct DestroyDead
{
    public const int NoEffect = 0;

    public Transform Transform;

    /// <summary>Where the effect appears, in the object's own axes.</summary>
    public Vector3 EffectOffset;

    public int EffectId;
}

public sealed class DestroyDeadProvider : EcsComponentProvider<DestroyDead>
{
    public override void AddComponentToEntity(EcsEntityGameObject owner)
    {
        component.Transform = Transform;
        base.AddComponentToEntity(owner);
    }
}
