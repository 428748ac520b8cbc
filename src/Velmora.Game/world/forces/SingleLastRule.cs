namespace Velmora;

/// <summary>Of the <see cref="ForceApplyMode.SingleLast"/> records that share an id, keeps only the newest.</summary>
internal sealed class SingleLastRule
{
    private readonly HashSet<int> metIds = [];

    public void RemoveSuperseded(List<MovementForce> forces)
    {
        metIds.Clear();
        for (var i = forces.Count - 1; i >= 0; i--)
        {
            if (forces[i].ApplyMode == ForceApplyMode.SingleLast && !metIds.Add(forces[i].Id))
                forces.RemoveAt(i);
        }
    }
}
