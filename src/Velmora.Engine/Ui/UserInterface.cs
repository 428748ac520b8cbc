namespace Velmora.Engine;

/// <summary>Where a widget is on the screen, and whether a press there would get to it at this moment.</summary>
public readonly record struct WidgetSpot(Vector2 Point, bool IsReachable);

/// <summary>Lays out the canvases of a run, describes them as data and finds what lies under a point.</summary>
public sealed class UserInterface
{
    private readonly List<Canvas> canvases = [];

    /// <summary>What the canvases show this frame.</summary>
    public QuadList Quads { get; } = new();

    internal List<EventSystem> EventSystems { get; } = [];

    internal UiEmitter? Emitter { get; set; }

    /// <summary>
    /// Finds an active widget by the name of its click action or of its object, as a tool that plays the game needs
    /// to. Of several with that name it prefers one that can be reached.
    /// </summary>
    public WidgetSpot? FindWidget(string name) => canvases
        .SelectMany(canvas => canvas.SceneObject.FindAllInChildren<Widget>())
        .Where(widget => widget.IsActiveAndEnabled)
        .Where(widget => widget.SceneObject.Name == name || (widget as ClickAction)?.WidgetName == name)
        .Select(widget => (WidgetSpot?)widget.Spot)
        .MaxBy(spot => spot?.IsReachable);

    internal void Add(Canvas canvas) =>
        canvases.Insert(canvases.FindLastIndex(other => other.SortOrder <= canvas.SortOrder) + 1, canvas);

    internal void Remove(Canvas canvas) => canvases.Remove(canvas);

    internal void DescribeFrame()
    {
        Quads.Clear();
        foreach (var canvas in canvases)
            Guard.Run(FaultPoint.UiEvent, (Quads, canvas), static state => CanvasWalk.Draw(state.canvas, state.Quads));
    }

    internal SceneObject? Raycast(Vector2 point)
    {
        SceneObject? hit = null;
        for (var i = canvases.Count - 1; hit is null && i >= 0; i--)
            hit = CanvasWalk.Raycast(canvases[i].SceneObject, point);
        return hit;
    }
}
