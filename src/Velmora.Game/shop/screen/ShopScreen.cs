namespace Velmora;

/// <summary>The shop: a tab for each kind of item, under a live picture of the equipped skin.</summary>
public sealed class ShopScreen : UiScreenWithAnimation
{
    private readonly List<ShopScreenTabButton> tabButtons = [];
    private readonly List<ShopScreenTab> tabs = [];
    private IGameController gameController = null!;
    private ShopService shopService = null!;
    private LayerMask uiLayerMask;
    private ItemType? currentItemType;

    /// <summary>What the world camera drew before the shop covered it; null while it draws that.</summary>
    private LayerMask? mainLayersMask;

    public required UIShopPreview ShopPreview { get; init; }

    public required Func<ShopScreenTab> TabPrefab { get; init; }

    public required Transform TabParent { get; init; }

    public required Func<ShopScreenTabButton> TabButtonPrefab { get; init; }

    public required Transform TabButtonParent { get; init; }

    public override UiScreenType ScreenType => UiScreenType.Shop;

    public override void Init(Camera? worldCamera)
    {
        base.Init(worldCamera);
        uiLayerMask = LayerMask.Of(Layer.Ui);
        gameController = Service<IGameController>.Get();
        shopService = Service<ShopService>.Get();

        var typeGroups = gameController.StaticData.Shop.ShopInfo.Data;
        foreach (var typeGroup in typeGroups)
        {
            var button = TabButtonParent.SceneObject.AddChild(TabButtonPrefab());
            button.Initialize(typeGroup.Type);
            button.CheckBadgeAvailability();
            tabButtons.Add(button);
        }

        foreach (var typeGroup in typeGroups)
        {
            var tab = TabParent.SceneObject.AddChild(TabPrefab());
            tab.Initialize(typeGroup);
            tabs.Add(tab);
        }
    }

    public override float Show()
    {
        ShopScreenCell.OnSelected += OnCellSelected;
        ShopScreenTabButton.OnClick += ShowTab;
        ShopScreenPage.OnItemPurchased += OnItemPurchased;
        Streams.NextFrame(this, () => ShowCurrentTabPage(tabs[0]));
        ShowTab(tabs[0].ItemType);
        return base.Show();
    }

    public override float Hide()
    {
        Unsubscribe();
        return base.Hide();
    }

    /// <summary>An event of the show animation: the shop now covers the level, which need not be drawn.</summary>
    public void OnShown()
    {
        mainLayersMask ??= WorldCamera?.CullingMask;
        WorldCamera?.CullingMask = uiLayerMask;
    }

    /// <summary>An event of the hide animation: the level is about to show through.</summary>
    public void OnStartHiding()
    {
        if (mainLayersMask is { } mask)
            WorldCamera?.CullingMask = mask;
        mainLayersMask = null;
    }

    public void ShowTab(ItemType itemType)
    {
        if (currentItemType == itemType)
            return;

        ShopPreview.ShowPreview(itemType);
        foreach (var tab in tabs)
        {
            if (tab.ItemType == itemType)
                tab.Show();
            else
                tab.Hide();
        }

        foreach (var button in tabButtons)
            button.SetActive(button.ItemType == itemType);
        if (tabs.FindLast(tab => tab.ItemType == itemType) is { } shown)
            ShowCurrentTabPage(shown);
        currentItemType = itemType;
    }

    /// <summary>Turns the tab to the item of its kind that is equipped, or else to the default one.</summary>
    public void ShowCurrentTabPage(ShopScreenTab tab)
    {
        ShopPreview.ShowPreview(tab.ItemType);
        gameController.SaveData.TryGetEquippedItem(tab.ItemType, out var key);
        if (shopService.TryGetCurrentOrDefaultShopItem(key, tab.ItemType, out var item))
            tab.ShowPage(item);
    }

    // The camera and the notifications outlive the level scene, which can go without the shop being closed.
    protected override void OnDisable()
    {
        Unsubscribe();
        OnStartHiding();
    }

    private void Unsubscribe()
    {
        ShopScreenCell.OnSelected -= OnCellSelected;
        ShopScreenTabButton.OnClick -= ShowTab;
        ShopScreenPage.OnItemPurchased -= OnItemPurchased;
    }

    private void OnCellSelected(ShopScreenCell cell)
    {
        if (!cell.ShopItem.IsOpen)
            return;

        foreach (var other in cell.Tab.Cells.Where(other => other != cell))
            other.Unselect(immediately: true);
        gameController.SaveData.EquipItem(cell.ShopItem.CurrentItemType, cell.ShopItem.ContentKey);
    }

    private void OnItemPurchased()
    {
        foreach (var button in tabButtons)
            button.CheckBadgeAvailability();
        ShopPreview.ShopScreenScene?.PlayOpenEffect();
    }
}
