namespace Velmora;

/// <summary>Holds a body at a horizontal velocity and leaves its fall alone.</summary>
public struct LinearXZVelocity
{
    public bool IsEnabled;
    public float Velocity;
    public float VelocityModificator;
    public float DirectionX;
    public float DirectionZ;
}

public sealed class LinearXZVelocityProvider : EcsComponentProvider<LinearXZVelocity>;
