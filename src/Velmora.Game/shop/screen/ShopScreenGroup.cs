/*
 * Splits a group's items, in list order, into pages under a parent that the tab supplies.
 * Initialize sets Info before it deals, because CreatePages hands Info to each page, and a
 * repeated call destroys the former pages first.
 */
namespace Velmora;

/// <summary>Deals the items that share their prices out over as many pages as they need.</summary>
public sealed class ShopScreenGroup : Behaviour
{
    private readonly List<ShopScreenPage> pages = [];

    public required Func<ShopScreenPage> PagePrefab { get; init; }

    public ShopInfo.ShopItemsGroupInfo Info { get; private set; } = null!;

    public IReadOnlyList<ShopScreenPage> Pages => pages;

    public bool IsInteractable
    {
        set => pages.ForEach(page => page.IsInteractable = value);
    }

    public void Initialize(ShopInfo.ShopItemsGroupInfo info, Transform pageParent, ShopScreenTab tab)
    {
        Info = info;
        pages.ForEach(page => page.SceneObject.Destroy());
        pages.Clear();
        CreatePages(info.ShopItems, pageParent, tab);
    }

    private void CreatePages(List<ShopItemBase> items, Transform pageParent, ShopScreenTab tab)
    {
        // Twenty items at 9 cells a page make pages of 9, 9 and 2. A page holds at least one cell,
        // so the loop ends.
        for (var dealt = 0; dealt < items.Count;)
        {
            var page = pageParent.SceneObject.AddChild(PagePrefab());
            var count = Math.Min(page.MaxCellsCount, items.Count - dealt);
            page.Initialize(items.GetRange(dealt, count), tab, Info);
            pages.Add(page);
            dealt += count;
        }
    }
}
