namespace Velmora;

/// <summary>The falling speed of a custom-physics body, which the engine's gravity does not reach.</summary>
public struct CustomGravity
{
    public float CurrentGravitySpeed;
}

public sealed class CustomGravityProvider : EcsComponentProvider<CustomGravity>;
