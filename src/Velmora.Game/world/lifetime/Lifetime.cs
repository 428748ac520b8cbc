namespace Velmora;

public enum EndLifetimeType
{
    None = 0,
    Dead = 1,
    Destroy = 2,
}

/// <summary>A clock, restarted at every binding, at whose end the object dies or is removed.</summary>
public struct Lifetime
{
    public Transform Transform;
    public EndLifetimeType EndLifetimeType;
    public float TotalTime;
    public float CurrentTime;
}

public sealed class LifetimeProvider : EcsComponentProvider<Lifetime>;
