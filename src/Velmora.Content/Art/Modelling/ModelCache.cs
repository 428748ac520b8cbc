namespace Velmora.Content;

/// <summary>A model that comes in many sizes or kinds, of which each is made once in a run.</summary>
public sealed class ModelCache<TKey>(Func<TKey, Mesh> make) where TKey : notnull
{
    private readonly RunLocal<Dictionary<TKey, Mesh>> meshes = new(() => []);

    public Mesh this[TKey key] => meshes.Value.TryGetValue(key, out var mesh) ? mesh : meshes.Value[key] = make(key);
}
