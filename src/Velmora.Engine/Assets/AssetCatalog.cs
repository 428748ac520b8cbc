namespace Velmora.Engine;

/// <summary>What can be loaded by resource path, such as "Units/SquadUnit", and how each thing is made.</summary>
public sealed class AssetCatalog
{
    private readonly Dictionary<string, Func<object>> makers = [];

    public void Add<T>(string path, Func<T> make) where T : class => makers.Add(path, make);

    public void AddTemplate(string path, Template template) => Add(path, () => template);

    public bool Contains(string path) => makers.ContainsKey(path);

    internal object? Make(string path) => makers.GetValueOrDefault(path)?.Invoke();
}
