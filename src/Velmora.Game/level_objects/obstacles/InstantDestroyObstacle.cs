namespace Velmora;

/// <summary>Removes what touches it, dead or alive, without a trace.</summary>
public struct InstantDestroyObstacle;

public sealed class InstantDestroyObstacleProvider : EcsComponentProvider<InstantDestroyObstacle>;
