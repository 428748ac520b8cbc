namespace Velmora.Content;

/// <summary>Makes each variant of a model once per run, so that all who show it are drawn together.</summary>
public sealed class MeshCache<TVariant>(Func<TVariant, Mesh> make) where TVariant : notnull
{
    private readonly RunLocal<Dictionary<TVariant, Mesh>> meshes = new(() => []);

    public Mesh this[TVariant variant] =>
        meshes.Value.TryGetValue(variant, out var mesh) ? mesh : meshes.Value[variant] = make(variant);
}
