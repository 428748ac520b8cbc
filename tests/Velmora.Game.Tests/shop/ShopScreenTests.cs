/*
 * Exercises the shop screen in a running test UI, from the roulette to the page layout. The
 * constructor opens the shop and waits a second, so tests begin with the screen up and coins for
 * one purchase. Roulette tests first call LeaveLocked to choose how many cells of the first page
 * stay locked. Spin then plays the animation frame by frame and records which cell was lit, and
 * the tests compare that record with the cells and the save data.
 */
using MTweens;

namespace Velmora.Tests;

public sealed class ShopScreenTests : IDisposable
{
    /// <summary>
    /// Must equal the first cost of the first group: this many coins end at 0 after a purchase, and
    /// one fewer buys nothing.
    /// </summary>
    private const int Price = 100;

    private readonly TestUi ui = new(save => save.CoinsCount = Price);

    public ShopScreenTests()
    {
        ui.Screens.ChangeActiveScreen(UiScreenType.Shop);
        ui.Seconds(1);
    }

    private ShopScreenTab Tab => ui.Get<ShopScreenTab>();

    private ShopScreenPage Page => Tab.FindPage(0)!;

    public void Dispose() => ui.Dispose();

    /// <summary>
    /// The step counts include the bought cell. Sixteen steps over 3 locked cells make five full
    /// rounds and one step more; seven over 2 make three rounds and one.
    /// </summary>
    [Theory]
    [InlineData(2, 7)]
    [InlineData(3, 16)]
    [InlineData(8, 16)]
    public void The_roulette_goes_round_the_locked_cells_ever_slower_and_buys_the_last(int lockedCount, int steps)
    {
        var locked = LeaveLocked(lockedCount);

        var lit = Spin();

        // The last cell is bought in the frame in which it lights up.
        var bought = Assert.Single(locked, cell => cell.ShopItem.IsOpen);
        List<ShopScreenCell> run = [.. lit.Select(step => step.Cell), bought];
        Assert.Equal(steps, run.Count);
        // The first argument is the allowed set, so this fails if the light ever falls on an open
        // cell.
        Assert.Subset(locked.ToHashSet(), run.ToHashSet());
        Assert.All(run.Chunk(lockedCount), round => Assert.Distinct(round));
        // Spin merges equal neighbours, so a repeat inside the run shows as a missing step; what
        // is left to compare here is the last lit cell with the bought one.
        Assert.DoesNotContain(run.Zip(run.Skip(1)), pair => pair.First == pair.Second);
        Assert.True(lit[^1].Frames > 3 * lit[0].Frames);
        Assert.Equal(bought.ShopItem.ContentKey, ui.SaveData.CurrentEquippedShopItem!.ItemKey);
        Assert.Equal(0, ui.SaveData.CoinsCount);
    }

    [Fact]
    public void The_last_locked_skin_is_bought_at_once_and_takes_the_price_and_the_badge_with_it()
    {
        var badge = ui.Get<ShopScreenTabButton>().BadgeShowAnimation!;
        // With coins for two purchases, 100 remain after this one, so the badge and the button
        // must vanish for want of locked skins and not of money.
        ui.SaveData.CoinsCount = 2 * Price;
        LeaveLocked(1);
        Assert.Equal(MTweenState.EndState, badge.CurrentState);

        var point = ui.Engine.Runtime.Ui.FindWidget("RouletteButton")!.Value.Point;
        ui.Engine.Runtime.Input.PointerDown(point);
        ui.Engine.Frames();
        ui.Engine.Runtime.Input.PointerUp(point);
        ui.Engine.Frames();
        // Two frames after the press the skin is already open, which leaves no time for a roulette
        // run.
        Assert.False(Page.ContainsClosedItems);

        ui.Seconds(1);
        Assert.True(ui.CanPress(WidgetNames.CloseShop));
        Assert.False(ui.CanPress("RouletteButton") || ui.CanPress("InactiveRouletteButton"));
        Assert.Equal(MTweenState.BeginState, badge.CurrentState);
    }

    [Fact]
    public void A_roulette_that_cannot_be_paid_for_ends_with_every_cell_as_it_was()
    {
        var locked = LeaveLocked(3);
        ui.SaveData.CoinsCount = Price - 1;

        // Spin itself asserts that the finish callback came, so a refused payment has to end the
        // animation too.
        Spin();

        Assert.All(locked, cell => Assert.True(cell.IconImageDisable.IsActive && cell.SelectButton.IsEnabled));
        Assert.Equal(Price - 1, ui.SaveData.CoinsCount);
    }

    [Fact]
    public void Every_page_keeps_its_cells_together_in_its_middle_and_draws_nothing_beside_them()
    {
        Assert.Equal(Tab.Info.CostsGroups.Sum(group => group.ShopItems.Count), Tab.Cells.Count());
        for (var index = 0; index < Tab.PagesCount; index++)
        {
            var page = Tab.FindPage(index)!;
            var cells = page.Cells.ConvertAll(cell => cell.SelectButton.UiRect.ScreenBounds);
            // Smallest box around all the cells, found by folding their corners. It starts from
            // the first cell, so a page without cells would throw here.
            var block = Rect.FromMinMax(
                cells.Aggregate(cells[0].Min, (min, cell) => Vector2.Min(min, cell.Min)),
                cells.Aggregate(cells[0].Max, (max, cell) => Vector2.Max(max, cell.Max)));

            Assert.All(page.Cells, cell => Assert.NotNull(cell.OpenIconImage.Sprite));
            // A visible graphic passes if it overlaps at least one cell, so stray decoration in an
            // unused slot fails.
            Assert.All(
                page.SceneObject.FindAllInChildren<Graphic>().Where(graphic => graphic.IsActiveAndEnabled),
                graphic => Assert.Contains(cells, cell => !cell.Intersection(graphic.UiRect.ScreenBounds).IsEmpty));
            Near.Equal(page.SceneObject.Get<UiRect>().ScreenBounds.Center, block.Center);
        }
    }

    [Fact]
    public void A_group_is_dealt_out_over_pages_which_must_each_take_a_cell()
    {
        var model = Page;
        var group = ui.Engine.Spawn().Add(new ShopScreenGroup { PagePrefab = () => PageOf(4) });

        group.Initialize(Tab.Groups[0].Info, group.Transform, Tab);

        // Nine items at four to a page: a page is filled before the next is begun, and the items
        // keep their order across pages.
        Assert.Equal([4, 4, 1], group.Pages.Select(page => page.Cells.Count));
        Assert.Equal(group.Info.ShopItems, group.Pages.SelectMany(page => page.Cells).Select(cell => cell.ShopItem));
        // Merely building the page is enough to throw; no group has to be initialized with it.
        Assert.Throws<ArgumentOutOfRangeException>(() => PageOf(0));

        // Builds a new page on each call and borrows the cell prefab and roulette from the page on
        // screen.
        ShopScreenPage PageOf(int cells)
        {
            var root = UiTree.Create("Page", UiRect.Fill());
            return root.Add(new ShopScreenPage
            {
                CellPrefab = model.CellPrefab,
                CellParent = root.Transform,
                MaxCellsCount = cells,
                Roulette = model.Roulette,
            });
        }
    }

    /// <summary>
    /// Opens the leading cells for free, so the coins stay untouched, and returns the trailing ones
    /// in page order.
    /// </summary>
    private ShopScreenCell[] LeaveLocked(int count)
    {
        foreach (var cell in Page.Cells.SkipLast(count))
            cell.ShopItem.Open(OpenItemMethodType.Free);
        return [.. Page.Cells.TakeLast(count)];
    }

    /// <summary>Each cell that was seen lit, and for how long.</summary>
    private List<(ShopScreenCell Cell, int Frames)> Spin()
    {
        var (lit, isFinished) = (new List<(ShopScreenCell Cell, int Frames)>(), false);
        Page.PlayRouletteAnimation(Tab.Groups[0].Info.CostsValues[0], () => isFinished = true);
        // The cap of 600 frames turns a roulette that never finishes into a failed assertion
        // instead of an endless loop.
        for (var frame = 0; frame < 600 && !isFinished; frame++)
        {
            // Single demands exactly one lit cell in every frame seen, including the moment before
            // the first frame runs. Frames that light A, A, B, A are recorded as A for 2, B for 1,
            // A for 1.
            var cell = Page.Cells.Single(cell => cell.RouletteSelectAnimation.CurrentState == MTweenState.EndState);
            if (lit is [.., var last] && last.Cell == cell)
                lit[^1] = (cell, last.Frames + 1);
            else
                lit.Add((cell, 1));
            ui.Engine.Frames();
        }

        Assert.True(isFinished);
        return lit;
    }
}
