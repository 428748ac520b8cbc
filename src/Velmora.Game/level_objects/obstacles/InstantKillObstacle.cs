namespace Velmora;

/// <summary>Kills what touches it, which leaves a body behind.</summary>
public struct InstantKillObstacle
{
    public Transform Transform;
    public bool IsSplattersNeeded;
}

public sealed class InstantKillObstacleProvider : EcsComponentProvider<InstantKillObstacle>
{
    public override void AddComponentToEntity(EcsEntityGameObject owner)
    {
        component.Transform = Transform;
        base.AddComponentToEntity(owner);
    }
}
