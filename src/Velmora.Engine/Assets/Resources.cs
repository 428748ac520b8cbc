namespace Velmora.Engine;

/// <summary>Loads assets by resource path. Everyone who loads a path gets the same object.</summary>
public static class Resources
{
    /// <summary>Null if the path names nothing of that type.</summary>
    public static T? Find<T>(string path) where T : class => Runtime.Current.Resources.Load(path) as T;

    public static T Load<T>(string path) where T : class =>
        Find<T>(path) ?? throw new InvalidOperationException($"There is no {typeof(T).Name} at \"{path}\".");

    /// <summary>
    /// Lets go of every asset not loaded since the last call; it lasts only while something refers to it.
    /// </summary>
    public static void UnloadUnused() => Runtime.Current.Resources.UnloadUnused();
}

internal sealed class ResourceCache(AssetCatalog catalog)
{
    private readonly Dictionary<string, WeakReference<object>> assets = [];
    private HashSet<object> loadedLately = [];
    private HashSet<object> loadedBefore = [];

    public object? Load(string path)
    {
        if (!assets.TryGetValue(path, out var known) || !known.TryGetTarget(out var asset))
        {
            asset = catalog.Make(path);
            if (asset is null)
                return null;
            assets[path] = new WeakReference<object>(asset);
        }

        loadedLately.Add(asset);
        return asset;
    }

    public void UnloadUnused()
    {
        (loadedBefore, loadedLately) = (loadedLately, loadedBefore);
        loadedLately.Clear();
    }
}
