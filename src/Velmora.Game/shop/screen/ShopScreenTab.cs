/*
 * Strings the pages of all groups into one index, shared with the scroll snap, and keeps title,
 * arrows and price buttons in step with the page in view. Initialize builds the groups and has to
 * run before ItemType is read. After that the scroll events drive the tab: the start of a move
 * locks the cells, and a page change or the end of the move leads to Present, which unlocks one
 * page and refreshes what surrounds it.
 */
using MTweens;

namespace Velmora;

/// <summary>The pages of one kind of item, with the title and the buttons that go with the page in view.</summary>
public sealed partial class ShopScreenTab : Behaviour
{
    public required Func<ShopScreenGroup> GroupPrefab { get; init; }

    /// <summary>The scroll view's content, under which the pages are made.</summary>
    public required Transform GroupParent { get; init; }

    public required ScrollSnap ScrollSnap { get; init; }

    public required UIAnimatedButtonWrapper PreviousPageButton { get; init; }

    public required UIAnimatedButtonWrapper NextPageButton { get; init; }

    public required Transform PaginationToggleParent { get; init; }

    public required Template PaginationTogglePrefab { get; init; }

    public required Label GroupNameLabel { get; init; }

    public IReadOnlyList<ButtonGroupInfo> ButtonGroupInfos { get; init; } = [];

    public ShopInfo.ShopItemsTypesGroupInfo Info { get; private set; } = null!;

    public List<ShopScreenGroup> Groups { get; } = [];

    public ItemType ItemType => Info.Type;

    public int PagesCount => Pages.Count();

    /// <summary>Those of every page.</summary>
    public IEnumerable<ShopScreenCell> Cells => Pages.SelectMany(page => page.Cells);

    public bool IsInteractable
    {
        set => Groups.ForEach(group => group.IsInteractable = value);
    }

    /// <summary>
    /// Worked out anew on each read, group by group, so it follows any rebuilding of the groups. If
    /// the groups have 2 and 3 pages, index 2 is the first page of the second group.
    /// </summary>
    private IEnumerable<ShopScreenPage> Pages => Groups.SelectMany(group => group.Pages);

    public void Initialize(ShopInfo.ShopItemsTypesGroupInfo info)
    {
        Info = info;
        Groups.ForEach(group => group.SceneObject.Destroy());
        Groups.Clear();
        foreach (var costsGroup in info.CostsGroups)
        {
            var group = SceneObject.AddChild(GroupPrefab());
            group.Initialize(costsGroup, GroupParent, this);
            Groups.Add(group);
        }

        HideRouletteButtons(immediately: true);
        for (var i = 0; i < PagesCount; i++)
            PaginationToggleParent.SceneObject.AddChild(PaginationTogglePrefab());
        if (PagesCount == 1)
        {
            PreviousPageButton.Hide(immediately: true);
            NextPageButton.Hide(immediately: true);
        }
    }

    public void Show() => SceneObject.SetActive(true);

    public void Hide()
    {
        HideButtonsGroups();
        // Without this, a price button still on its way out could bring the other one in after the
        // tab is hidden.
        CancelRouletteButtonSwap();
        SceneObject.SetActive(false);
    }

    /// <summary>Brings the item's page into view and selects its cell.</summary>
    public void ShowPage(ShopItemBase shopItem)
    {
        // An item that is on none of the pages leaves the tab at this first page, with no cell
        // selected and no Present queued below.
        ScrollSnap.CurrentPage = 0;
        foreach (var (index, page) in Pages.Index())
        {
            if (page.Cells.Find(cell => cell.ShopItem == shopItem) is not { } cell)
                continue;

            cell.Select(immediately: true);
            ScrollSnap.JumpToPage(index);
            // Present gets the index found here, but the price button check at its end reads
            // ScrollSnap.CurrentPage as it stands in that next frame.
            Streams.NextFrame(this, () => Present(index));
            break;
        }

        CheckPageButtonsAvailability(ScrollSnap.CurrentPage);
        ScrollSnap.ScrollToClosestPage();
    }

    /// <summary>The index counts through the pages of all the groups.</summary>
    public ShopScreenPage? FindPage(int index) => Pages.ElementAtOrDefault(index);

    public ShopScreenGroup? FindGroup(ShopScreenPage page) => Groups.Find(group => group.Pages.Contains(page));

    protected override void OnWake()
    {
        ScrollSnap.SelectionChangeStarted += OnSelectionChangeStarted;
        ScrollSnap.SelectionPageChanged += OnSelectionPageChanged;
        ScrollSnap.SelectionChangeEnded += Present;
        ActiveRouletteButton.OnClick += OnRouletteButtonClick;
        SaveData.ItemEquipped += OnItemEquipped;
        HideButtonsGroups();
    }

    // The buttons let go of their own listeners.
    protected override void OnDestroy()
    {
        // SaveData's event is not owned by the tab and can outlive it; a handler left there would
        // go on reaching for the cells of a destroyed tab.
        ScrollSnap.SelectionChangeStarted -= OnSelectionChangeStarted;
        ScrollSnap.SelectionPageChanged -= OnSelectionPageChanged;
        ScrollSnap.SelectionChangeEnded -= Present;
        SaveData.ItemEquipped -= OnItemEquipped;
    }

    private static void SetShown(UIAnimatedButtonWrapper button, bool isShown)
    {
        if (isShown)
            button.Show(immediately: false);
        else
            button.Hide(immediately: false);
    }

    /// <summary>
    /// Locks the cells of every page, not just the one being left, so Present has to follow or
    /// nothing in the tab takes clicks.
    /// </summary>
    private void OnSelectionChangeStarted() => IsInteractable = false;

    private void OnSelectionPageChanged(int index)
    {
        Present(index);
        CheckPageButtonsAvailability(index);
    }

    /// <summary>
    /// Only takes selections away; selecting the equipped item's cell is left to others. The type
    /// check keeps an item equipped in one tab from clearing the selection in another.
    /// </summary>
    private void OnItemEquipped(ItemType itemType, string itemKey)
    {
        if (itemType != ItemType)
            return;

        foreach (var cell in Cells.Where(cell => cell.ShopItem.ContentKey != itemKey))
            cell.Unselect(immediately: true);
    }

    /// <summary>Lets the page take clicks, and shows its group's title and buttons.</summary>
    private void Present(int pageIndex)
    {
        // An index outside the pages changes nothing, so cells locked by a scroll stay locked.
        if (FindPage(pageIndex) is not { } page || FindGroup(page) is not { } group)
            return;

        page.IsInteractable = true;
        GroupNameLabel.Text = group.Info.GroupKey;
        ShowButtonsGroup(group.Info.ButtonsGroupType);
    }

    private void ShowButtonsGroup(ButtonsGroupType type)
    {
        foreach (var buttons in ButtonGroupInfos)
            buttons.SetShown(buttons.GroupType == type);
        // The price buttons depend on the group's costs and on its locked items, not on the type,
        // so they are checked even when no entry matches it.
        CheckRouletteButtonGroup();
    }

    private void HideButtonsGroups()
    {
        foreach (var buttons in ButtonGroupInfos)
            buttons.SetShown(false);
    }

    private void CheckPageButtonsAvailability(int pageIndex)
    {
        // With 3 pages, index 0 hides the previous button and index 2 hides the next one, since 2
        // + 1 is not below 3.
        SetShown(PreviousPageButton, pageIndex != 0);
        SetShown(NextPageButton, pageIndex + 1 < PagesCount);
    }

    /// <summary>What is shown under the pages of one type of group, and how it comes in.</summary>
    public sealed record ButtonGroupInfo(
        ButtonsGroupType GroupType, SceneObject GroupRoot, IReadOnlyList<MTweenAnimation> Animations)
    {
        /// <summary>
        /// Hiding rewinds the animations, so the next showing plays them from their beginning.
        /// </summary>
        internal void SetShown(bool isShown)
        {
            foreach (var animation in Animations)
            {
                if (isShown)
                    animation.PlayForward();
                else
                    animation.SetBeginState();
            }

            GroupRoot.SetActive(isShown);
        }
    }
}
