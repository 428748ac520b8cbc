namespace Velmora;

/// <summary>Dies of a blast that is strong enough where it stands.</summary>
public struct Explodable
{
    public float ForceToDestroy;
}

public sealed class ExplodableProvider : EcsComponentProvider<Explodable>;
