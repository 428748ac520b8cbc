/*
 * Initialize ties the cell to an item and its tab, and has to run before a click, because the
 * click handler reads the item. Clicking an owned item leads to Select, which raises the static
 * OnSelected; ShopScreen answers by unselecting the tab's other cells and equipping the item. The
 * roulette highlight has its own animation and leaves isSelected alone.
 */
using MTweens;

namespace Velmora;

/// <summary>Shows one item as owned or locked, and lets the player select it once it is owned.</summary>
public sealed class ShopScreenCell : Behaviour
{
    private bool isSelected;

    public static event Action<ShopScreenCell>? OnSelected;

    public required Button SelectButton { get; init; }

    /// <summary>Its end state is the selected look.</summary>
    public required MTweenAnimation ShowAnimation { get; init; }

    /// <summary>The look of an owned item.</summary>
    public required SceneObject IconImageEnable { get; init; }

    /// <summary>The look of a locked item.</summary>
    public required SceneObject IconImageDisable { get; init; }

    public required Image OpenIconImage { get; init; }

    public MTweenAnimation? SkinOpenAnimation { get; init; }

    public ParticleEffect? SkinOpenEffect { get; init; }

    /// <summary>Its end state is the roulette's highlight.</summary>
    public required MTweenAnimation RouletteSelectAnimation { get; init; }

    public ShopItemBase ShopItem { get; private set; } = null!;

    public ShopScreenTab Tab { get; private set; } = null!;

    public bool IsInteractable
    {
        set => SelectButton.IsEnabled = value;
    }

    public bool IsOpened
    {
        set
        {
            CommonUtility.SetObjectActive(IconImageEnable, value);
            CommonUtility.SetObjectActive(IconImageDisable, !value);
        }
    }

    public void Initialize(ShopItemBase shopItem, ShopScreenTab tab)
    {
        (ShopItem, Tab) = (shopItem, tab);
        // Ownership is read once here, so a later purchase shows only when IsOpened is set again.
        IsOpened = shopItem.IsOpen;
        ShowAnimation.SetBeginState();
        RouletteSelectAnimation.SetBeginState();
        OpenIconImage.Sprite = shopItem.OpenIcon;
    }

    /// <summary>
    /// Does not check ownership itself: the click handler does, and ShopScreen ignores a cell whose
    /// item is not open.
    /// </summary>
    public void Select(bool immediately)
    {
        // Selecting a selected cell ends here, so the item is not equipped again.
        if (isSelected)
            return;

        isSelected = true;
        if (immediately)
            ShowAnimation.SetEndState();
        else
            ShowAnimation.PlayForwardFromStart();
        OnSelected?.Invoke(this);
    }

    public void Unselect(bool immediately)
    {
        if (!isSelected)
            return;

        isSelected = false;
        if (immediately)
            ShowAnimation.SetBeginState();
        else
            ShowAnimation.PlayBackward();
    }

    public void SelectRoulette() => RouletteSelectAnimation.SetEndState();

    public void UnselectRoulette() => RouletteSelectAnimation.SetBeginState();

    public void PlaySkinOpen()
    {
        SkinOpenAnimation?.SetEndState();
        SkinOpenEffect?.Play();
    }

    protected override void OnWake() => SelectButton.Clicked += () =>
    {
        // Read at each click, so an item bought after Initialize can be selected without binding
        // the cell again.
        if (ShopItem.IsOpen)
            Select(immediately: true);
    };

    protected override void OnDestroy() => SelectButton.RemoveAllListeners();
}
