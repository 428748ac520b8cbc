namespace Velmora;

/// <summary>A body that obstacles may kill or destroy.</summary>
public struct DamageableByObstacles;

public sealed class DamageableByObstaclesProvider : EcsComponentProvider<DamageableByObstacles>;
