namespace Velmora.Engine;

/// <summary>One of up to 32 named groups of scene objects, by which cameras and physics queries choose.</summary>
public readonly record struct Layer
{
    private const int MaxCount = 32;

    private static readonly RunLocal<List<string>> Names = new(() => ["Default", "UI"]);

    private Layer(int index) => Index = index;

    public static Layer Ui => new(1);

    internal int Index { get; }

    /// <summary>The layer of that name; a name that is new to this run takes the next free layer.</summary>
    public static Layer Named(string name)
    {
        var names = Names.Value;
        if (!names.Contains(name))
        {
            if (names.Count == MaxCount)
                throw new InvalidOperationException($"No layer is left for \"{name}\".");
            names.Add(name);
        }

        return new Layer(names.IndexOf(name));
    }
}

/// <summary>A set of layers.</summary>
public readonly record struct LayerMask(int Bits)
{
    public static LayerMask None => default;

    public static LayerMask All => new(~0);

    public static LayerMask Of(Layer layer) => new(1 << layer.Index);

    internal bool Contains(Layer layer) => (Bits & Of(layer).Bits) != 0;
}
