namespace Velmora.Engine;

/// <summary>Builds screens in code, one line for each element.</summary>
/// <example>
/// <code>
/// var retry = screen.AddUi("Retry", UiRect.At(Anchor.Bottom, 0, 400, 560, 180), new Button(), new Image { .. });
/// retry.AddUi("Label", UiRect.Fill(), new TextLabel { Text = "Retry", Size = 80 });
/// </code>
/// </example>
public static class UiTree
{
    /// <summary>A new UI object without a parent, as the root of a template.</summary>
    public static SceneObject Create(string name, UiRect rect, params ReadOnlySpan<Behaviour> parts) =>
        new SceneObject(name) { Layer = Layer.Ui }.With(rect).With(parts);

    extension(SceneObject parent)
    {
        /// <summary>Adds a child that is only a rectangle, and returns that.</summary>
        public UiRect AddUi(string name, UiRect rect) => parent.Attach(Create(name, rect));

        /// <summary>Adds a child with a rectangle and behaviours, and returns the first behaviour.</summary>
        public T AddUi<T>(string name, UiRect rect, T first, params ReadOnlySpan<Behaviour> others) where T : Behaviour
        {
            parent.Attach(Create(name, rect, first).With(others));
            return first;
        }

        private UiRect Attach(SceneObject child)
        {
            var rect = parent.AddChild(child).Get<UiRect>();
            rect.PlaceTree();
            return rect;
        }
    }

    extension(Behaviour parent)
    {
        /// <summary>Adds a child that is only a rectangle to this behaviour's object.</summary>
        public UiRect AddUi(string name, UiRect rect) => parent.SceneObject.AddUi(name, rect);

        /// <summary>Adds a child to this behaviour's object, and returns the child's first behaviour.</summary>
        public T AddUi<T>(string name, UiRect rect, T first, params ReadOnlySpan<Behaviour> others)
            where T : Behaviour => parent.SceneObject.AddUi(name, rect, first, others);
    }
}
