/*
 * Keeps one row per HUD element type and plays a tween when an element is shown or hidden. OnWake
 * has to fill the table from HudElements before InitHudElements runs, which prepares the elements
 * and switches their objects off. ShowHudElement and HideHudElement then check the set of visible
 * types, so a repeated request does nothing, and TweenTo picks the movement.
 */
namespace Velmora;

/// <summary>Shows and hides the elements of a level's HUD, each with a short slide or fade.</summary>
public sealed class HudService : Behaviour
{
    private readonly OrderedDictionary<HudElementType, HudElementData> hudElementsData =
        new(new HudElementTypeComparer());
    private readonly HashSet<HudElementType> visibleHudElements = [];

    public required Canvas Canvas { get; init; }

    public float ShowDuration { get; init; }

    public float HideDuration { get; init; }

    public required IReadOnlyList<HudElementData> HudElements { get; init; }

    public void InitHudElements(Camera? worldCamera)
    {
        Canvas.WorldCamera = worldCamera;
        foreach (var row in hudElementsData.Values)
        {
            row.Element.Init();
            row.Element.SceneObject.SetActive(false);
        }
    }

    public void ShutdownHudElements()
    {
        foreach (var row in hudElementsData.Values)
            row.Element.Shutdown();
    }

    /// <summary>
    /// A type without a row throws here, whereas hiding it does nothing, as it was never marked
    /// visible.
    /// </summary>
    public void ShowHudElement(HudElementType type)
    {
        if (!visibleHudElements.Contains(type))
            Show(hudElementsData[type]);
    }

    public void HideHudElement(HudElementType type)
    {
        if (visibleHudElements.Contains(type))
            Hide(hudElementsData[type]);
    }

    protected override void OnWake()
    {
        foreach (var row in HudElements)
            hudElementsData.Add(row.ElementType, row);
    }

    protected override void OnDisable()
    {
        foreach (var row in hudElementsData.Values)
            row.Element.Sequence?.Kill();
    }

    /// <summary>
    /// Moving by position needs a slot, which fading ignores; for other appear types the result is
    /// null and the caller starts no sequence.
    /// </summary>
    private static ValueTween? TweenTo(
        HudElementData row, UiRect? slot, float alpha, float time) => row.AppearType switch
        {
            HudElementAppearType.Position => row.Element.UiRect.TweenAnchoredPosition(slot!.AnchoredPosition, time),
            HudElementAppearType.Fade => row.Element.CanvasGroup.TweenAlpha(alpha, time),
            _ => null,
        };

    private void Show(HudElementData row)
    {
        var element = row.Element;
        // Ends a hide that is still running, so that two tweens don't pull at the same position or
        // alpha.
        element.Sequence?.Complete();
        element.UpdateView();
        if (TweenTo(row, row.VisibleSlot, alpha: 1, ShowDuration) is { } tween)
            element.Sequence = new Sequence().AppendCallback(() => element.SceneObject.SetActive(true)).Append(tween);
        visibleHudElements.Add(row.ElementType);
    }

    /// <summary>
    /// The type leaves the visible set as the hide starts, so it can be shown again midway. The
    /// object is switched off only after the tween, or the movement would not be seen.
    /// </summary>
    private void Hide(HudElementData row)
    {
        var element = row.Element;
        element.Sequence?.Complete();
        if (TweenTo(row, row.HiddenSlot, alpha: 0, HideDuration) is { } tween)
            element.Sequence = new Sequence().Append(tween).AppendCallback(() => element.SceneObject.SetActive(false));
        visibleHudElements.Remove(row.ElementType);
    }
}
