/*
 * Plays the shop through its widgets in a headless game: opening it, turning pages, spinning the
 * roulette, putting skins on and leaving. Start sets up a game with a given purse, Open and Spin
 * wait out the screen's animations, and the properties at the top read the live shop from
 * Stage.Current. Those properties look the shop up afresh at each use, so they need an open shop,
 * and anything wanted after it closes has to be kept in a local first. Tests of persistence share
 * a TestFolder between two games, the first of which is disposed before the second starts.
 */
using MTweens;
using Velmora.Tools;

namespace Velmora.Tests;

/// <summary>Buying, choosing and keeping skins, by the shop's own widgets.</summary>
public sealed class ShopScenarios
{
    private const string Roulette = "RouletteButton";
    private const string DimmedRoulette = "InactiveRouletteButton";
    private const string NextPage = "NextPageButton";
    private const string PreviousPage = "PreviousPageButton";

    private static ShopScreenTab Tab => Stage.Current.Get<ShopScreenTab>();

    private static ShopScreenCell[] CellsInView => [.. Tab.FindPage(Tab.ScrollSnap.CurrentPage)!.Cells];

    /// <summary>
    /// Selection is read from the cell's finished show animation. Single fails the test unless
    /// exactly one cell is in that state, so each use also asserts that there is one selection, and
    /// it must not be read mid-animation.
    /// </summary>
    private static ShopScreenCell Selected =>
        Assert.Single(Tab.Cells, cell => cell.ShowAnimation.CurrentState == MTweenState.EndState);

    private static Mesh? PreviewMesh =>
        Stage.Current.Get<ShopScreenScene>().SceneObject.GetInChildren<SkinnedMeshRenderer>().Mesh;

    /// <summary>
    /// The purse covers two spins with 7 left over. On page 1 that is 150 + 180 + 7 = 337, which
    /// drops to 187 and then to 7.
    /// </summary>
    [Theory]
    [InlineData(0, 100, 100)]
    [InlineData(1, 150, 180)]
    public void A_skin_won_by_roulette_is_paid_for_worn_and_still_there_after_a_new_start(
        int page, int price, int nextPrice)
    {
        using var saves = new TestFolder();
        string key;
        using (var game = Start(coins: price + nextPrice + 7, saves))
        {
            Open(game, page);
            var plain = PreviewMesh;
            Spin(game);

            var first = Selected;
            Assert.Contains(first, CellsInView);
            Assert.Equal((nextPrice + 7, $"{nextPrice}"), (game.Coins, Tab.RouletteCostLabels[0].Text));
            Assert.NotSame(plain, PreviewMesh);

            Spin(game);
            Assert.NotSame(first, Selected);
            // The 7 coins left can't pay for a third spin, so only the dimmed button is reachable.
            Assert.Equal([DimmedRoulette], PriceButtons(game));

            key = Selected.ShopItem.ContentKey;
            var worn = PreviewMesh;
            game.Tap(WidgetNames.CloseShop).UntilMenu();
            // SquadMeshes drops duplicates, so a single entry means that the whole squad wears the
            // skin.
            Assert.Equal([worn], SquadMeshes());
        }

        using var again = TestGame.Start(new GameSetup { SaveFolder = saves.Path }, TestGame.Level());
        Open(again);
        // Open was given no page to turn to, so the shop itself must have opened at the page of
        // the worn skin.
        Assert.Equal((7, page, key), (again.Coins, Tab.ScrollSnap.CurrentPage, Selected.ShopItem.ContentKey));
        Assert.Equal(2, CellsInView.Count(cell => cell.IconImageEnable.IsActive && !cell.ShopItem.IsDefault));
        Assert.Equal([PreviewMesh], SquadMeshes());
    }

    [Theory]
    [InlineData(0, 99)]
    [InlineData(1, 149)]
    public void A_coin_short_buys_nothing(int page, int coins)
    {
        using var game = Start(coins);
        Open(game, page);
        Assert.Equal([DimmedRoulette], PriceButtons(game));

        game.Tap(DimmedRoulette).Seconds(5);

        Assert.Equal(coins, game.Coins);
        // The one open item is what the player had from the start.
        Assert.Single(Tab.Cells, cell => cell.ShopItem.IsOpen);
    }

    [Fact]
    public void Clicks_made_during_a_roulette_on_a_slow_machine_buy_nothing_after_it()
    {
        // A machine that manages ten frames a second, and a player who clicks the price 120 times in one of them.
        using var game = TestGame.Start(
            new GameSetup { FrameSeconds = 0.1, Progress = save => save.CoinsCount = 250 }, TestGame.Level());
        Open(game);
        // The position is looked up once, while the button is live. Later clicks go to that point
        // as raw input, whatever the roulette does to the button.
        var price = game.Locate(Roulette);
        for (var frame = 0; frame < 10; frame++)
        {
            for (var click = 0; click < 12; click++)
            {
                game.Runtime.Input.PointerDown(price);
                game.Runtime.Input.PointerUp(price);
            }

            game.Frames();
        }

        game.Seconds(20);
        // One spin costs 100 and leaves 150, enough for another, so a click that took effect late
        // would show up as a lower balance.
        Assert.Equal(150, game.Coins);
    }

    [Fact]
    public void Swiping_turns_the_pages_and_the_prize_page_has_no_price()
    {
        // With an unlimited purse, a missing price can't be put down to lack of coins.
        using var game = Start(coins: int.MaxValue);
        Open(game);
        Assert.Equal([NextPage], Reachable(game, PreviousPage, NextPage));

        SwipeLeft(game);
        Assert.Equal("Rare", Tab.GroupNameLabel.Text);
        Assert.Equal([Roulette], PriceButtons(game));

        SwipeLeft(game);
        Assert.Equal("Prizes", Tab.GroupNameLabel.Text);
        Assert.Empty(PriceButtons(game));
        Assert.Equal([PreviousPage], Reachable(game, PreviousPage, NextPage));
        Assert.Equal(
            ButtonsGroupType.Progression, Assert.Single(Tab.ButtonGroupInfos, set => set.GroupRoot.IsActive).GroupType);
    }

    [Fact]
    public void Only_an_owned_skin_can_be_put_on_and_the_shop_reopens_at_it()
    {
        using var game = Start(coins: 150);
        Open(game, page: 1);
        Spin(game);
        var bought = Selected;

        // The first argument runs first, so the page has turned by the time CellsInView is read.
        // The other order would pick a cell of the old page.
        Tap(game.Tap(PreviousPage).Seconds(1), CellsInView[0]);
        Assert.Equal(0, game.SaveData.CurrentSkinIndex);
        Tap(game, CellsInView[1]);
        // The second cell is not owned, so the tap must leave the selection on the first.
        Assert.Same(CellsInView[0], Selected);
        Tap(game.Tap(NextPage).Seconds(1), bought);
        Assert.Equal(bought.ShopItem.ContentKey, game.SaveData.CurrentEquippedShopItem!.ItemKey);

        Open(game.Tap(WidgetNames.CloseShop).UntilMenu());
        Assert.Contains(Selected, CellsInView);
        // Both arrows are reachable only on the middle page, where the bought skin is.
        Assert.Equal([PreviousPage, NextPage], Reachable(game, PreviousPage, NextPage));
    }

    [Fact]
    public void Neither_a_stick_nor_a_tap_starts_the_level_in_the_shop_or_during_a_roulette()
    {
        using var game = Start(coins: 100);
        Open(game);

        Meddle();
        game.Tap(Roulette);
        Meddle();
        // The coins are still untouched after the second round of meddling, because the price is
        // taken later than the tap; this shows that the roulette was still under way.
        Assert.Equal(100, game.Coins);
        game.Until(() => game.Coins == 0).Tap(WidgetNames.CloseShop).UntilMenu();
        Assert.Equal(GameplayState.WaitingForStart, game.State);

        // The same stick starts the level once the menu is back, so the input that failed in the
        // shop was a valid one.
        game.Stick(Vector2.UnitX).Until(GameplayState.MainGameplay);

        void Meddle()
        {
            game.Stick(Vector2.UnitX).Frames(10).Stick(Vector2.Zero).Tap(0.75f * Screen.Size).Frames(10);
            Assert.Equal((GameplayState.WaitingForStart, UiScreenType.Shop), (game.State, game.CurrentScreen));
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_level_is_drawn_again_and_the_preview_is_gone_however_the_shop_is_left(bool isClosed)
    {
        using var game = Start(coins: 100);
        var mask = Camera.Main.CullingMask;
        Open(game);
        // The texture is kept now because the preview that holds it is gone by the time its
        // release is checked.
        var picture = (RenderTexture)Stage.Current.Get<UIShopPreview>().RawImage.Texture!;
        Assert.Equal(LayerMask.Of(Layer.Ui), Camera.Main.CullingMask);

        if (isClosed)
        {
            game.Tap(WidgetNames.CloseShop);
            Assert.Equal(mask, Camera.Main.CullingMask);
        }
        else
        {
            game.Tap(Roulette);
            // This leaves in the middle of a roulette without the close button, so the clean-up
            // can't depend on that button.
            Service<IGameController>.Get().ChangeGameState(new(GameState.Gameplay, IsNeedFade: false));
        }

        game.UntilMenu().Seconds(1);
        Assert.Equal(mask, Camera.Main.CullingMask);
        Assert.True(picture.IsReleased);
        // Inactive objects are searched too, so a preview that was merely hidden would fail.
        Assert.Null(Stage.Current.Find<ShopScreenScene>(includeInactive: true));
    }

    private static TestGame Start(int coins, TestFolder? saves = null) => TestGame.Start(
        new GameSetup { SaveFolder = saves?.Path, Progress = save => save.CoinsCount = coins }, TestGame.Level());

    /// <summary>
    /// Pages are counted from the one the shop opens at, which is the first only while the worn
    /// skin is there. The pause after each tap lets the page settle before cells are read.
    /// </summary>
    private static void Open(HeadlessGame game, int page = 0)
    {
        game.Tap(WidgetNames.OpenShop).Seconds(1);
        for (var i = 0; i < page; i++)
            game.Tap(NextPage).Seconds(1);
    }

    /// <summary>
    /// The price is not taken at once, so the drop in coins marks the outcome, and a further second
    /// lets the cell's animation finish for Selected. The purse must cover the price or the wait is
    /// never met.
    /// </summary>
    private static void Spin(HeadlessGame game)
    {
        var coins = game.Coins;
        game.Tap(Roulette).Until(() => game.Coins < coins).Seconds(1);
    }

    private static void Tap(HeadlessGame game, ShopScreenCell cell) =>
        game.Tap(cell.SelectButton.UiRect.ScreenBounds.Center);

    private static void SwipeLeft(HeadlessGame game)
    {
        var point = CellsInView[2].SelectButton.UiRect.ScreenBounds.Center;
        game.Runtime.Input.PointerDown(point);
        // The assignment inside the call moves the point 30 further left each frame, 300 in all,
        // and leaves it where the pointer is then lifted.
        for (var i = 0; i < 10; i++)
            game.Frames().Runtime.Input.PointerMove(point -= new Vector2(30, 0));
        game.Runtime.Input.PointerUp(point);
        game.Seconds(1);
    }

    private static string[] PriceButtons(HeadlessGame game) => Reachable(game, Roulette, DimmedRoulette);

    /// <summary>
    /// The result keeps the order of the arguments, which the comparisons rely on. A widget that
    /// isn't found counts as unreachable.
    /// </summary>
    private static string[] Reachable(HeadlessGame game, params string[] widgets) =>
        Array.FindAll(widgets, widget => game.Runtime.Ui.FindWidget(widget) is { IsReachable: true });

    private static IEnumerable<Mesh?> SquadMeshes() => Stage.Current.FindAll<SquadUnitProvider>()
        .Select(unit => unit.SceneObject.GetInChildren<SkinnedMeshRenderer>().Mesh)
        .Distinct();
}
