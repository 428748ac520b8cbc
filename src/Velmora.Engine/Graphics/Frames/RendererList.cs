namespace Velmora.Engine;

/// <summary>The enabled renderers, in no particular order, so that any of them can be taken out at once.</summary>
internal sealed class RendererList
{
    private readonly List<Renderer> renderers = [];

    public int Count => renderers.Count;

    public Renderer this[int index] => renderers[index];

    public void Add(Renderer renderer)
    {
        renderer.ListIndex = renderers.Count;
        renderers.Add(renderer);
    }

    public void Remove(Renderer renderer)
    {
        var last = renderers[^1];
        last.ListIndex = renderer.ListIndex;
        renderers[last.ListIndex] = last;
        renderers.RemoveAt(renderers.Count - 1);
    }
}
