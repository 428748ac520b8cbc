namespace Velmora;

/// <summary>The finish line. Its z is the length of the level.</summary>
public struct LevelEndPoint
{
    public Transform Transform;
}

public sealed class LevelEndPointProvider : EcsComponentProvider<LevelEndPoint>
{
    public override void AddComponentToEntity(EcsEntityGameObject owner)
    {
        component.Transform = Transform;
        base.AddComponentToEntity(owner);
    }
}
