namespace Velmora.Engine;

/// <summary>Which entities have a component of one type, and which filters care.</summary>
internal abstract class ComponentPool
{
    private static int typeCount;

    private bool[] owners = [];

    public List<Filter> Filters { get; } = [];

    public abstract string ComponentName { get; }

    /// <summary>Whether the component is an <see cref="IRequest"/>.</summary>
    public abstract bool IsRequest { get; }

    public bool Has(int id) => id < owners.Length && owners[id];

    public virtual void Add(int id)
    {
        if (id >= owners.Length)
            Array.Resize(ref owners, (int)BitOperations.RoundUpToPowerOf2((uint)id + 1));
        owners[id] = true;
    }

    public virtual void Remove(int id) => owners[id] = false;

    protected static int NextTypeIndex() => typeCount++;
}

/// <summary>The values of one component type, by entity id. Pages never move, so references survive growth.</summary>
internal sealed class ComponentPool<T> : ComponentPool where T : struct
{
    public static readonly int TypeIndex = NextTypeIndex();

    private const int PageBits = 7;
    private const int PageSize = 1 << PageBits;

    private static readonly bool IsRequestType = typeof(IRequest).IsAssignableFrom(typeof(T));

    private T[][] pages = [];

    public override string ComponentName => typeof(T).Name;

    public override bool IsRequest => IsRequestType;

    public ref T this[int id] => ref pages[id >> PageBits][id & (PageSize - 1)];

    public override void Add(int id)
    {
        base.Add(id);
        var page = id >> PageBits;
        if (page >= pages.Length)
            Array.Resize(ref pages, page + 1);
        pages[page] ??= new T[PageSize];
    }

    public override void Remove(int id)
    {
        base.Remove(id);
        this[id] = default;
    }
}
