namespace Velmora;

/// <summary>Draws random ids that are not yet taken.</summary>
public sealed class IDRandomizer
{
    private const int IdCount = 1_000_000;

    private readonly HashSet<int> preparedIds = [];

    /// <summary>The id stays free until it is added.</summary>
    public int GetFreeID()
    {
        int id;
        do
            id = Rng.Range(0, IdCount);
        while (preparedIds.Contains(id));
        return id;
    }

    public void AddID(int id) => preparedIds.Add(id);

    public void RemoveID(int id) => preparedIds.Remove(id);
}
