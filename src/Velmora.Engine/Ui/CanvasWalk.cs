/*
 * Walks a canvas's tree recursively, leaving out inactive children and those with a canvas of
 * their own. Drawing hands alpha and clip down and places each rectangle on the way; a raycast
 * tests against where the transforms stand and tries the last child first, so that it finds what
 * is drawn on top.
 */
namespace Velmora.Engine;

/// <summary>Goes through a canvas's tree: back to front to draw it, and front to back to hit it.</summary>
internal static class CanvasWalk
{
    public static void Draw(Canvas canvas, QuadList quads) => Draw(canvas.SceneObject, quads, alpha: 1, Screen.Area);

    public static SceneObject? Raycast(SceneObject node, Vector2 point)
    {
        if (node.FindEnabled<CanvasGroup>() is { Alpha: <= 0 })
            return null;
        if (node.FindEnabled<Clipper>() is { } clipper && !clipper.UiRect.ScreenBounds.Contains(point))
            return null;

        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (IsOnParentsCanvas(node.Children[i]) && Raycast(node.Children[i], point) is { } hit)
                return hit;
        }

        // A widget takes the pointer even without a graphic that is a raycast target.
        var isTarget = node.FindEnabled<Widget>() is not null
            || node.FindEnabled<Graphic>() is { IsRaycastTarget: true };
        return isTarget && node.Get<UiRect>().Contains(point) ? node : null;
    }

    /// <summary>The object's first behaviour of that type that is running.</summary>
    public static T? FindEnabled<T>(this SceneObject node) where T : Behaviour
    {
        foreach (var behaviour in node.Behaviours)
        {
            if (behaviour is T { IsActiveAndEnabled: true } match)
                return match;
        }

        return null;
    }

    private static void Draw(SceneObject node, QuadList quads, float alpha, Rect clip)
    {
        // The order matters: a layout may read this rectangle's size, and the children are
        // anchored in it.
        node.Find<UiRect>()?.Place();
        node.FindEnabled<Layout>()?.Rebuild();

        // Groups multiply: 0.5 inside 0.5 draws at 0.25.
        alpha *= Maths.Clamp01(node.FindEnabled<CanvasGroup>()?.Alpha ?? 1);
        if (node.FindEnabled<Clipper>() is { } clipper)
            clip = clip.Intersection(clipper.UiRect.ScreenBounds);
        // At zero alpha only the graphic is skipped; the walk goes on, so rectangles and layouts
        // below are still placed.
        if (alpha > 0 && node.FindEnabled<Graphic>() is { } graphic)
            graphic.Draw(new Brush(quads, graphic.UiRect.LocalToScreen, alpha, clip));

        for (var i = 0; i < node.Children.Count; i++)
        {
            if (IsOnParentsCanvas(node.Children[i]))
                Draw(node.Children[i], quads, alpha, clip);
        }
    }

    private static bool IsOnParentsCanvas(SceneObject child) => child.IsActive && child.Find<Canvas>() is null;
}
