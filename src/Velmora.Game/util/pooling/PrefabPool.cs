using Velmora;

namespace DravikPoolManager;

/// <summary>A pool of objects made from templates, which it keeps under its own object while they lie idle.</summary>
public sealed class PrefabPool : Behaviour, IPool, IUpdated
{
    private readonly PoolStock<SceneObject> stock;

    public PrefabPool() => stock = new PoolStock<SceneObject>(this, Create, item => item.Destroy());

    /// <summary>Beside a manager, a name that is taken gets a number.</summary>
    public string Identifier
    {
        get;
        set => field = value != field && value != "" && Manager is { } manager
            ? manager.GetUniqueIdentifier(value)
            : value;
    } = "";

    /// <summary>Each new item is made from one of them, drawn at random.</summary>
    public IReadOnlyList<Template> Prefabs { get; set; } = [];

    public PoolSettings Settings { get; set; } = new();

    public int Count => stock.Count;

    private PoolManager? Manager => field ??= SceneObject?.Find<PoolManager>();

    public void Initialize(string ident, PoolSettings settings, params IEnumerable<Template> prefabs)
    {
        Identifier = ident;
        Settings = settings;
        Prefabs = [.. prefabs];
        stock.Begin();
    }

    /// <summary>Hands out the item that has lain idle longest; null if there is none and none can be made.</summary>
    public SceneObject? Pop(Transform parent)
    {
        if (stock.Take() is not { IsDestroyed: false } item)
            return null;

        item.SetParent(parent.SceneObject, keepWorldPose: true);
        SwitchIfAutomatic(item, isActive: true);
        foreach (var listener in item.FindAll<IPoolable>())
            listener.OnAfterPop();
        stock.Report("Pop", item);
        return item;
    }

    public void Push(SceneObject? item)
    {
        stock.Report("Push", item);
        if (item is not { IsDestroyed: false })
            return;

        foreach (var listener in item.FindAll<IPoolable>())
            listener.OnBeforePush();
        stock.Add(item);
        item.SetParent(SceneObject, keepWorldPose: true);
        SwitchIfAutomatic(item, isActive: false);
    }

    public void Clear() => stock.Clear();

    public void Reset() => stock.Reset();

    public void Update() => stock.Update();

    void IUpdated.OnFrame() => Update();

    protected override void OnStart()
    {
        if (Settings.Prewarm)
            Reset();
    }

    private SceneObject? Create()
    {
        if (Prefabs.RandomObject() is not { } template)
            return null;

        var item = SceneObject.AddChild(template());
        (item.Find<PrefabPoolableObject>() ?? item.Add(new PrefabPoolableObject())).Initialize(this);
        SwitchIfAutomatic(item, isActive: false);
        return item;
    }

    private void SwitchIfAutomatic(SceneObject item, bool isActive)
    {
        if (Settings.AutoEnableDisable)
            item.SetActive(isActive);
    }
}
