/*
 * Builds the strip in one pass from the levels that MainMenuScreen has graded. Init adds one
 * default shape per level under the layout, has the layout place them, and then pairs levels with
 * shapes by index so that Show can colour each one. Markers for bonus levels go under a separate
 * parent and take their horizontal place from the shape.
 */
namespace Velmora;

/// <summary>A chunk of levels as a strip of shapes, each coloured by how the player has fared in it.</summary>
public sealed class MiniMap : Behaviour
{
    private const float CurrentShapeHeight = 48;

    private readonly List<Image> levelShapes = [];

    /// <summary>Lines the shapes up with its layout group.</summary>
    public required UiRect LayoutTransform { get; init; }

    public required UiRect MarkersTransform { get; init; }

    public required Image MapIcon { get; init; }

    public required MiniMapSettings MapSettings { get; init; }

    public IReadOnlyList<Image> LevelShapes => levelShapes;

    public void Init(MiniMapLevelSettings miniMapLevelSettings)
    {
        if (miniMapLevelSettings.MapIconSprite is { } icon)
            MapIcon.Sprite = icon;
        else
            MapIcon.SceneObject.SetActive(false);

        var levels = miniMapLevelSettings.ElementSettings;
        var shapes = levels.ConvertAll(_ => LayoutTransform.SceneObject.AddChild(MapSettings.DefaultShape()));
        levelShapes.AddRange(shapes);
        // The shapes need their final positions now, because Mark copies them; without the rebuild
        // the markers could land in the wrong place.
        LayoutTransform.SceneObject.Get<Layout>().Rebuild();

        foreach (var (level, shape) in levels.Zip(shapes))
            Show(level, shape);
    }

    /// <summary>
    /// A level still to come that is no bonus matches no case and keeps the default look. A bonus
    /// level that is skipped or current gets its colour but no marker.
    /// </summary>
    private void Show(MiniMapLevelInfo level, Image shape)
    {
        var rect = shape.UiRect;
        switch (level.Status)
        {
            case Status.None when level.IsBonus:
                Mark(rect, MapSettings.BonusMarker);
                break;

            case Status.Complete:
                shape.Color = MapSettings.CompleteColor;
                if (level.IsBonus)
                    Mark(rect, MapSettings.CompleteMarker);
                break;

            case Status.Failed:
                shape.Color = MapSettings.SkipColor;
                break;

            case Status.Current:
                shape.Color = MapSettings.CurrentColor;
                rect.Size = rect.Size with { Y = CurrentShapeHeight };
                break;
        }
    }

    /// <summary>
    /// Only X is taken from the shape. A marker in which no rectangle is found is still added, but
    /// stays where its template puts it.
    /// </summary>
    private void Mark(UiRect shape, Template marker) =>
        MarkersTransform.SceneObject.AddChild(marker()).Find<UiRect>()?.AnchoredPosition =
            shape.AnchoredPosition with { Y = 0 };
}
