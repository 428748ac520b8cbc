using System.Text.Json;
using Velmora.HudElements;
using Velmora.Tools;

namespace Velmora.Tests;

/// <summary>From the end of one level to the start of the next, by every way that the screens offer.</summary>
public sealed class ScreenScenarios
{
    private const int LastLevelOfChunk = 5;

    private static readonly string Chasm = TestGame.Level(finishZ: 60, gap: (8, 50));
    private static readonly string Stroll = TestGame.Level();

    [Fact]
    public void A_winner_is_paid_and_goes_on()
    {
        using var game = TestGame.Start(Stroll, coins: 100);
        var balance = 100 + game.StaticData.Rewards.GetReward("LV01");

        var counter = Find<CoinsHudElement>();
        game.Press().Until(UiScreenType.LevelCompleted);
        game.Until(() => counter.SceneObject.Children.Any(child => child.Name == "FlyingCoin"), "the reward to fly in");

        // Paid with the win, but counted only as its coins come.
        Assert.Equal((balance, "100"), (game.Coins, counter.CoinsText.Text));
        game.Seconds(2);
        Assert.Equal($"{balance}", counter.CoinsText.Text);
        Assert.Equal($"{game.RuntimeData.CurrentLevelResult}", Find<LevelCompletedScreen>().PercentText.Text);

        game.Tap(WidgetNames.NextLevel);
        Assert.Null(EventSystem.Current);
        game.UntilMenu().Seconds(1);
        Assert.Equal((2, balance), (game.SaveData.LevelNumber, game.Coins));
        Assert.Equal("Level 2", Find<LevelNumberHudElement>().LevelNumberText.Text);
        Assert.Equal((0, 0), (Tweens.LiveCount, Streams.LiveCount));
    }

    /// <summary>
    /// Told on the first menu after the fault, which stays until play starts; the same fault is not told again. A save
    /// fails as the level loads, so its menu already knows.
    /// </summary>
    [Theory]
    [InlineData(false, "Damaged progress is kept as Progress.json.unreadable.\nPlay starts again from level 1.")]
    [InlineData(true, "Progress can't be saved: a file stands in place of the folder Velmora.")]
    public void What_becomes_of_the_progress_is_told_on_the_menu_until_play_starts(bool isFolderAFile, string news)
    {
        using var home = new TestFolder();
        home[isFolderAFile ? "Velmora" : $"Velmora/{SaveDataService.FileName}"] = """{"LevelIndex":3,"CoinsCount":9}""";
        using var game = TestGame.Start(new GameSetup { SaveFolder = home.PathOf("Velmora") }, Stroll);
        var told = Find<MainMenuScreen>().News;
        game.Tap(WidgetNames.OpenShop).Until(UiScreenType.Shop).Tap(WidgetNames.CloseShop).UntilMenu();

        Assert.Equal((news, true), (told.Text, told.SceneObject.IsActive));
        game.Press().Until(() => !told.SceneObject.IsActive, "the news to go");
        game.Until(UiScreenType.LevelCompleted).UntilReachable(WidgetNames.NextLevel).Tap(WidgetNames.NextLevel);
        game.UntilMenu().Seconds(1);

        Assert.False(Find<MainMenuScreen>().News.SceneObject.IsActive);
        Assert.All(game.TakeErrors(), error => Assert.StartsWith("Can't ", error));
        if (isFolderAFile)
            File.Delete(home.PathOf("Velmora"));
    }

    /// <summary>
    /// Watched at every frame, the file holds the level not yet won, or the next one with the reward, and nothing
    /// between them, from the first touch to the next level's menu.
    /// </summary>
    [Fact]
    public void A_win_reaches_the_file_in_one_save_with_its_reward()
    {
        using var saves = new TestFolder();
        var setup = new GameSetup { Level = 1, SaveFolder = saves.Path, Progress = save => save.CoinsCount = 100 };
        using var game = TestGame.Start(setup, Stroll);
        var reward = game.StaticData.Rewards.GetReward("LV01");
        var seen = new List<(int Level, int Coins)>();
        bool Watch(bool isDone)
        {
            using var file = JsonDocument.Parse(File.ReadAllText(Path.Join(saves.Path, SaveDataService.FileName)));
            var progress = file.RootElement.GetProperty("Data");
            var saved = (progress.GetProperty("LevelIndex").GetInt32(), progress.GetProperty("CoinsCount").GetInt32());
            if (seen is [] || seen[^1] != saved)
                seen.Add(saved);
            return isDone;
        }

        game.Press().Until(() => Watch(game.CurrentScreen == UiScreenType.LevelCompleted));
        game.Until(() => Watch(game.Runtime.Ui.FindWidget(WidgetNames.NextLevel) is { IsReachable: true }));
        game.Tap(WidgetNames.NextLevel).Until(() => Watch(game.IsAtMenu));

        Assert.Equal([(0, 100), (1, 100 + reward)], seen);
    }

    /// <summary>
    /// A game that ends while the results are up, as when the window is closed, starts again at the next level, with
    /// the reward paid once: as they show, once the coins have flown in, and after the player has gone on.
    /// </summary>
    [Theory]
    [InlineData("shown")]
    [InlineData("paid")]
    [InlineData("next")]
    public void A_level_whose_results_have_shown_is_won_however_the_game_ends(string end)
    {
        using var saves = new TestFolder();
        int reward;
        using (var game = TestGame.Start(new GameSetup { Level = 1, SaveFolder = saves.Path }, Stroll))
        {
            reward = game.StaticData.Rewards.GetReward("LV01");
            game.Press().Until(UiScreenType.LevelCompleted);
            if (end != "shown")
                game.UntilReachable(WidgetNames.NextLevel);
            if (end == "next")
                game.Tap(WidgetNames.NextLevel).UntilMenu();
        }

        using var again = TestGame.Start(new GameSetup { SaveFolder = saves.Path }, Stroll);
        Assert.Equal(("LV02", 2), (again.RuntimeData.GetCurrentLevelName(), again.SaveData.LevelNumber));
        Assert.Equal(reward, again.Coins);
    }

    [Fact]
    public void A_loser_retries_the_same_level()
    {
        using var game = TestGame.Start(Chasm, level: 2);

        game.Press().Until(GameplayState.LevelFailed).Seconds(game.StaticData.Ui.TimeBeforeFailedScreen - 0.1);
        Assert.Equal(UiScreenType.Gameplay, game.CurrentScreen);
        game.Tap(WidgetNames.Retry).UntilMenu();

        Assert.Equal((2, 0), (game.SaveData.LevelNumber, game.Coins));
        Assert.Empty(game.SaveData.SkippedLevels);
    }

    [Fact]
    public void A_skipped_level_shows_on_the_next_mini_map()
    {
        using var game = TestGame.Start(Chasm, level: 2);

        game.Press().Until(UiScreenType.Failed).Tap(WidgetNames.SkipLevel).UntilMenu();

        var map = Find<MiniMap>();
        Assert.Equal(
            [map.MapSettings.CompleteColor, map.MapSettings.SkipColor, map.MapSettings.CurrentColor],
            map.LevelShapes.Take(3).Select(shape => shape.Color));
        Assert.Contains("level_skip 2", game.AnalyticsEvents);
    }

    [Theory]
    [InlineData(WidgetNames.GetSkin, true)]
    [InlineData(WidgetNames.NoGet, false)]
    public void A_chunks_prize_is_taken_or_declined_and_another_is_offered(string button, bool isTaken)
    {
        using var game = TestGame.Start(Stroll, LastLevelOfChunk);
        var prize = game.SaveData.CurrentProgressionSkinKey;

        game.Press().Until(UiScreenType.LevelCompleted).Tap(WidgetNames.Reward).Tap(button).UntilMenu();

        Assert.Equal(isTaken ? [prize] : [], game.SaveData.OpenedShopItems);
        Assert.Equal(isTaken, game.SaveData.TryGetEquippedItem(ItemType.PlayerSkin, out var worn) && worn == prize);
        Assert.DoesNotContain(game.SaveData.CurrentProgressionSkinKey, new[] { prize, "" });
        Assert.Equal(LastLevelOfChunk + 1, game.SaveData.LevelNumber);
        Assert.Equal(game.StaticData.Rewards.GetReward("LV05"), game.Coins);
    }

    /// <summary>
    /// A prize that the game ends on before the player has taken or declined it, whether it has come up yet or not, is
    /// neither given nor put on: it stays on offer for the end of the next chunk, with the level won all the same.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_chunks_prize_left_unanswered_as_the_game_ends_stays_on_offer(bool hasComeUp)
    {
        using var saves = new TestFolder();
        string prize;
        using (var game = TestGame.Start(new GameSetup { Level = LastLevelOfChunk, SaveFolder = saves.Path }, Stroll))
        {
            prize = game.SaveData.CurrentProgressionSkinKey;
            game.Press().Until(UiScreenType.LevelCompleted);
            if (hasComeUp)
                game.Tap(WidgetNames.Reward).UntilReachable(WidgetNames.GetSkin);
        }

        using var again = TestGame.Start(new GameSetup { SaveFolder = saves.Path }, Stroll);
        var save = again.SaveData;
        var reward = again.StaticData.Rewards.GetReward("LV05");
        Assert.Equal((LastLevelOfChunk + 1, reward), (save.LevelNumber, again.Coins));
        Assert.Equal(prize, save.CurrentProgressionSkinKey);
        Assert.Empty(save.OpenedShopItems);
        Assert.NotEqual(prize, save.CurrentEquippedShopItem?.ItemKey);
    }

    [Fact]
    public void With_no_prize_left_a_chunk_ends_in_one_tap()
    {
        using var game = TestGame.Start(new GameSetup { Level = LastLevelOfChunk, Progress = OwnEverySkin }, Stroll);

        game.Press().Until(UiScreenType.LevelCompleted).Tap(WidgetNames.Reward).UntilMenu();

        Assert.Equal(LastLevelOfChunk + 1, game.SaveData.LevelNumber);
    }

    [Fact]
    public void The_joystick_follows_a_drag_and_goes_with_it()
    {
        using var game = TestGame.Start(Stroll);
        var joystick = Find<JoystickUi>();

        game.Steer(() => Vector2.UnitX / 2).Frames(2);
        Assert.True(joystick.SceneObject.IsActive);
        Assert.True(joystick.Stick.Transform.Position.X > joystick.Background.Transform.Position.X);

        game.Release().Frames();
        Assert.False(joystick.SceneObject.IsActive);
    }

    private static T Find<T>() where T : Behaviour => Stage.Current.Get<T>(includeInactive: true);

    private static void OwnEverySkin(SaveData save) => save.OpenedShopItems.AddRange(
        Service<IGameController>.Get().StaticData.Shop.ShopInfo.Data[0].CostsGroups
            .SelectMany(group => group.ShopItems)
            .Select(item => item.ContentKey));
}
