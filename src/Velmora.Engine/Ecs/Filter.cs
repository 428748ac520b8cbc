namespace Velmora.Engine;

/// <summary>
/// The entities that have some components and lack others. While a filter is being iterated its members stay as they
/// were; it takes the changes in when the outermost loop ends.
/// </summary>
public abstract class Filter
{
    private readonly List<int> unsettledIds = [];
    private World world = null!;
    private ComponentPool[] included = [];
    private ComponentPool[] excluded = [];
    private Entity[] members = [];
    private int runningLoops;

    /// <summary>The member that the last loop to end was at, unless it went past the end.</summary>
    private Entity visited;

    /// <summary>By entity id: its place among the members plus one, or 0 if it is not a member.</summary>
    private int[] places = [];

    private protected Filter() { }

    public int Count { get; private set; }

    public bool IsEmpty => Count == 0;

    /// <summary>While true, a loop offers the fault hook before each member after the first.</summary>
    internal bool IsFaultable { get; set; }

    public Entity First => Count > 0 ? members[0] : throw new InvalidOperationException("The filter is empty.");

    public Enumerator GetEnumerator() => new(this);

    internal void Attach(World owner)
    {
        world = owner;
        members = new Entity[owner.FilterCapacity];
        included = Included(owner);
        excluded = Excluded(owner);
        foreach (var pool in included.Concat(excluded))
            pool.Filters.Add(this);
    }

    internal void ForgetVisit(bool isFaultable)
    {
        visited = default;
        IsFaultable = isFaultable;
    }

    /// <summary>Takes the requests that this filter asks for off the member last visited, and names them.</summary>
    internal IEnumerable<string> DropRequestsOfVisit()
    {
        var entity = visited;
        visited = default;
        if (!entity.IsAlive)
            yield break;

        foreach (var pool in included)
        {
            if (pool.IsRequest && pool.Has(entity.Id))
            {
                world.Remove(entity.Id, pool);
                yield return $"{pool.ComponentName} of {entity}";
            }
        }
    }

    internal void Reconsider(int id)
    {
        if (runningLoops > 0)
            unsettledIds.Add(id);
        else if (Matches(id))
            Admit(id);
        else
            Dismiss(id);
    }

    private protected abstract ComponentPool[] Included(World owner);

    private protected virtual ComponentPool[] Excluded(World owner) => [];

    private bool Matches(int id)
    {
        foreach (var pool in included)
        {
            if (!pool.Has(id))
                return false;
        }

        foreach (var pool in excluded)
        {
            if (pool.Has(id))
                return false;
        }

        return true;
    }

    private void Admit(int id)
    {
        if (id >= places.Length)
            Array.Resize(ref places, (int)BitOperations.RoundUpToPowerOf2((uint)id + 1));
        if (Count == members.Length)
            Array.Resize(ref members, 2 * Count + 1);
        if (places[id] == 0)
            places[id] = ++Count;

        // Written even for a member: its id may have passed to a new entity during a loop.
        members[places[id] - 1] = world.EntityAt(id);
    }

    private void Dismiss(int id)
    {
        if (id >= places.Length || places[id] == 0)
            return;

        var last = members[--Count];
        members[places[id] - 1] = last;
        places[last.Id] = places[id];
        places[id] = 0;
    }

    private void EndLoop()
    {
        if (--runningLoops > 0)
            return;

        foreach (var id in unsettledIds)
            Reconsider(id);
        unsettledIds.Clear();
    }

    public struct Enumerator : IDisposable
    {
        private readonly Filter filter;
        private int index = -1;

        /// <summary>Where the loop next leaves its fast path: the end, or the next member for the fault hook.</summary>
        private int limit;

        internal Enumerator(Filter filter)
        {
            this.filter = filter;
            limit = filter.IsFaultable ? Math.Min(1, filter.Count) : filter.Count;
            filter.runningLoops++;
        }

        public readonly Entity Current => filter.members[index];

        public bool MoveNext() => ++index < limit || MoveToFaultable();

        /// <summary>Notes the member the loop was at, so that a failure in a loop can be traced to it.</summary>
        public readonly void Dispose()
        {
            filter.visited = (uint)index < (uint)filter.Count ? filter.members[index] : default;
            filter.EndLoop();
        }

        /// <summary>Offers the fault hook as the loop comes to a member, as if the visit of it failed.</summary>
        private bool MoveToFaultable()
        {
            if (index >= filter.Count)
                return false;

            limit = index + 1;
            Guard.MayFail(FaultPoint.SystemVisit);
            return true;
        }
    }
}
