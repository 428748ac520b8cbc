namespace Velmora.Engine;

// Searches go depth first, begin with the object itself and take inactive objects in.
// A Get fails when there is no match; a Find gives null.
public sealed partial class SceneObject
{
    public T Get<T>() where T : class => Find<T>() ?? throw Missing<T>();

    public T GetInChildren<T>() where T : class => FindInChildren<T>() ?? throw Missing<T>();

    public T? Find<T>() where T : class
    {
        foreach (var behaviour in behaviours)
        {
            if (behaviour is T match)
                return match;
        }

        return null;
    }

    public T? FindInChildren<T>() where T : class
    {
        var match = Find<T>();
        for (var i = 0; match is null && i < children.Count; i++)
            match = children[i].FindInChildren<T>();
        return match;
    }

    public T? FindInParents<T>() where T : class => Find<T>() ?? Parent?.FindInParents<T>();

    public T[] FindAll<T>() where T : class => [.. behaviours.OfType<T>()];

    public T[] FindAllInChildren<T>() where T : class
    {
        var matches = new List<T>();
        Collect(matches);
        return [.. matches];
    }

    /// <summary>This object and everything below it, parents before their children.</summary>
    public IEnumerable<SceneObject> SelfAndDescendants() =>
        children.SelectMany(child => child.SelfAndDescendants()).Prepend(this);

    private void Collect<T>(List<T> matches)
    {
        foreach (var behaviour in behaviours)
        {
            if (behaviour is T match)
                matches.Add(match);
        }

        foreach (var child in children)
            child.Collect(matches);
    }

    private InvalidOperationException Missing<T>() => new($"\"{Name}\" has no {typeof(T).Name}.");
}
