using MTweens;

namespace Velmora;

/// <summary>Opens the tab of one kind of item, and wears a badge while something of that kind can be bought.</summary>
public sealed class ShopScreenTabButton : Behaviour
{
    private ShopService shopService = null!;

    public static event Action<ItemType>? OnClick;

    public required Button Button { get; init; }

    public required Label Label { get; init; }

    /// <summary>Its end state shows the badge.</summary>
    public MTweenAnimation? BadgeShowAnimation { get; init; }

    public SceneObject? ActiveRoot { get; init; }

    public SceneObject? InactiveRoot { get; init; }

    public IReadOnlyList<ButtonInfo> ButtonInfos { get; init; } = [];

    public ItemType ItemType { get; private set; }

    public void Initialize(ItemType itemType)
    {
        ItemType = itemType;
        if (ButtonInfos.FirstOrDefault(info => info.ItemType == itemType) is { } match)
            Label.Text = match.LabelText;
        else
            Log.Error($"No ButtonInfo with type \"{itemType}\"");
    }

    /// <summary>Gives the button the look of the current tab's, or of any other's.</summary>
    public void SetActive(bool value)
    {
        ActiveRoot?.SetActive(value);
        InactiveRoot?.SetActive(!value);
    }

    public void CheckBadgeAvailability()
    {
        if (BadgeShowAnimation is null)
            return;

        if (shopService.CanPurchaseAnyItem(ItemType))
            BadgeShowAnimation.PlayForward();
        else
            BadgeShowAnimation.PlayBackward();
    }

    protected override void OnWake()
    {
        shopService = Service<ShopService>.Get();
        Button.Clicked += () => OnClick?.Invoke(ItemType);
    }

    protected override void OnDestroy() => Button.RemoveAllListeners();

    /// <summary>What the button says for a kind of item.</summary>
    public sealed record ButtonInfo(ItemType ItemType, string LabelText);
}
