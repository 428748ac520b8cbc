namespace Velmora.Engine;

/// <summary>
/// Draws the UI below it over the whole scene, parents first and children in their order. The world positions of
/// that UI are screen points.
/// </summary>
public sealed class Canvas : Behaviour
{
    /// <summary>A higher canvas is drawn over a lower one and gets the pointer first.</summary>
    public int SortOrder { get; init; }

    /// <summary>The camera whose picture the canvas lies on.</summary>
    public Camera? WorldCamera { get; set; }

    /// <summary>A new object with a canvas that covers the screen.</summary>
    public static SceneObject Create(string name, int sortOrder = 0) =>
        UiTree.Create(name, UiRect.Fill(), new Canvas { SortOrder = sortOrder });

    protected override void OnEnable() => Runtime.Current.Ui.Add(this);

    protected override void OnDisable() => Runtime.Current.Ui.Remove(this);
}
