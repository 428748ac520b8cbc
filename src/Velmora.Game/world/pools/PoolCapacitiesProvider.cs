namespace TarnelLibrary;

/// <summary>Says how many objects of each template a level makes in advance.</summary>
public sealed class PoolCapacitiesProvider : Behaviour
{
    public required PoolCapacityData[] PoolCapacitiesData { get; init; }

    public PoolCapacity[] GetPoolCapacities() => [.. PoolCapacitiesData.SelectMany(data => data.PoolCapacities)];
}

public sealed class PoolCapacityData
{
    public required PoolCapacity[] PoolCapacities { get; init; }
}

public sealed class PoolCapacity
{
    public required int PrefabId { get; init; }

    [NotNegative]
    public required int Capacity { get; init; }
}
