/*
 * Runs the whole game through TestStart and steps it until a state or a condition is reached, then
 * looks at the loaded scenes, the title, the fade, the log or the save file. A change of state
 * takes frames to carry out, so each request needs a RunUntil or Seconds after it. In play the
 * Start scene stays loaded with one level beside it. Tests of saved progress or bad data give the
 * game a folder of their own.
 */
using Velmora.Content;

namespace Velmora.Tests;

public sealed class GameControllerTests
{
    private const string SaveFile = SaveDataService.FileName;

    /// <summary>
    /// Read anew at each use, so a condition given to RunUntil sees the scenes of the current
    /// frame.
    /// </summary>
    private static string[] SceneNames => [.. Stage.Current.LoadedScenes.Select(scene => scene.Name)];

    [Fact]
    public void The_game_goes_from_the_title_screen_to_the_first_level()
    {
        using var game = new TestStart();
        var title = Stage.Current.Get<TitleScreen>();
        Assert.Equal("Start", game.Controller.RuntimeData.GetCurrentLevelName());
        Assert.Equal(0, title.ProgressBarImage.FillAmount);

        game.RunUntil(GameState.Initialization);
        Assert.Equal(0.25f, title.ProgressBarImage.FillAmount);
        game.RunUntil(GameState.Gameplay);
        Assert.Equal(1, title.ProgressBarImage.FillAmount);
        game.RunUntil(() => title.IsDestroyed);

        Assert.Equal("LV01", game.Controller.RuntimeData.GetCurrentLevelName());
        // The analytics services write to the same log, so their lines are left out.
        Assert.Equal(
            [
                "Changing game state from None to Initialization...",
                "Game state changed to Initialization",
                "Changing game state from Initialization to Gameplay...",
                "Game state changed to Gameplay",
            ],
            game.Engine.TakeLog(LogLevel.Message).Where(line => !line.StartsWith("Analytics")));
    }

    [Fact]
    public void The_title_fills_its_bar_and_hides_as_soon_as_the_level_is_loaded_and_a_frame_before_play()
    {
        using var game = new TestStart();
        var title = Stage.Current.Get<TitleScreen>();
        var animator = title.SceneObject.Get<Animator>();
        game.RunUntil(() => animator.State == UiScreenWithAnimation.HideName);
        Assert.Equal((1, GameState.Switching), (title.ProgressBarImage.FillAmount, game.Controller.RuntimeData.GameState));

        // The level's entry waits one frame after the title begins to hide, and only then ends.
        game.Engine.Frames();
        Assert.Equal(GameState.Switching, game.Controller.RuntimeData.GameState);
        game.RunUntil(GameState.Gameplay);
    }

    [Fact]
    public void A_faded_switch_changes_the_level_only_while_the_screen_is_covered()
    {
        using var game = new TestStart();
        game.RunUntil(GameState.Gameplay);
        var fade = Stage.Current.Get<FadeTransition>();
        Assert.False(fade.Canvas.IsEnabled);

        // The second covering begins while the first is still being lifted.
        for (var level = 1; level <= 2; level++)
        {
            // Set before the request, since the switch picks the level by the saved index: 1 gives
            // LV02.
            game.SaveData.LevelIndex = level;
            game.Controller.ChangeGameState(new(GameState.Gameplay, IsNeedFade: true));
            // With one scene loaded the old level is gone and the new one not yet there, which is
            // the moment that the cover has to hide.
            game.RunUntil(() => SceneNames.Length == 1);
            Assert.True(fade.Canvas.IsEnabled);
            Assert.Equal(1, fade.Image.Color.A);

            game.RunUntil(GameState.Gameplay);
            Assert.Equal(["Start", $"LV0{level + 1}"], SceneNames);
            Assert.True(fade.Canvas.IsEnabled);
            // Three frames let the uncovering begin but not end, so that the next round covers a
            // half-lifted screen.
            game.Engine.Frames(3);
        }

        game.RunUntil(() => !fade.Canvas.IsEnabled);
        Assert.Equal(0, fade.Image.Color.A);
    }

    [Fact]
    public void Requests_are_performed_one_at_a_time_and_in_order()
    {
        using var game = new TestStart();
        game.RunUntil(GameState.Gameplay);
        game.Engine.TakeLog(LogLevel.Message);

        game.Controller.ChangeGameState(new(GameState.LevelsHub));
        // Asked for before any frame has run for the first change. In the log the first has to end
        // before the second starts.
        game.Controller.ChangeGameState(new(GameState.Gameplay));
        game.Engine.Seconds(1);

        Assert.Equal(
            [
                "Changing game state from Gameplay to LevelsHub...",
                "Game state changed to LevelsHub",
                "Changing game state from LevelsHub to Gameplay...",
                "Game state changed to Gameplay",
            ],
            game.Engine.TakeLog(LogLevel.Message));
        Assert.Equal(["Start", "LV01"], SceneNames);
    }

    [Fact]
    public void A_button_of_the_hub_starts_its_level()
    {
        using var game = new TestStart();
        game.RunUntil(GameState.Gameplay);
        game.Controller.ChangeGameState(new(GameState.LevelsHub));
        game.Engine.Seconds(2);

        var caption = Stage.Current.FindAll<Label>().Single(label => label.Text == "LV03");
        var button = caption.Transform.Position.AsVector2();
        // Down and up come with no frame between them, and still have to count as a press on the
        // button under the caption.
        game.Engine.Runtime.Input.PointerDown(button);
        game.Engine.Runtime.Input.PointerUp(button);
        game.RunUntil(GameState.Gameplay);

        Assert.Equal(["Start", "LV03"], SceneNames);
    }

    [Theory]
    [InlineData(-4, "LV01")]
    [InlineData(1, "LV02")]
    [InlineData(40, "LV03")]
    public void A_saved_level_is_brought_to_the_nearest_that_exists(int savedIndex, string level)
    {
        using var folder = new TestFolder();
        folder[SaveFile] = $$$"""{"Data":{"LevelIndex":{{{savedIndex}}},"CoinsCount":7}}""";
        using var game = new TestStart(folder);
        game.RunUntil(GameState.Gameplay);

        // An index below 0 goes to the first level and 40 comes down to LV03, while the coins of
        // the same file are kept.
        Assert.Equal(["Start", level], SceneNames);
        Assert.Equal(7, game.SaveData.CoinsCount);
    }

    [Fact]
    public void Progress_is_written_at_shutdown_and_found_by_the_next_run()
    {
        using var folder = new TestFolder();
        // Nothing saves by hand here: leaving the using block shuts the game down, and that writes
        // the file.
        using (var first = new TestStart(folder))
            first.SaveData.CoinsCount = 42;

        using var second = new TestStart(folder);
        Assert.Equal(42, second.SaveData.CoinsCount);
    }

    [Theory]
    [InlineData("tiers.json", "mass", "unitTiers[0].mass: must be above 0, but is -1")]
    [InlineData("pools.json", "capacity", "poolCapacities[0].capacity: must be 0 or more, but is -1")]
    [InlineData("Levels/LV15.json", "world", "world: ")]
    public void Bad_data_stops_start_up_with_one_message(string file, string field, string fault)
    {
        using var data = TestFolder.CopyOf(GameBuild.DefaultDataFolder);
        // The pattern takes the value up to the next comma or closing brace and puts -1 in its
        // place, which neither the two numbers nor the world accept.
        data.Edit(file, $"\"{field}\": [^,}}]+", $"\"{field}\": -1");
        using var game = new TestStart(dataFolder: data.Path);

        Assert.Contains($"{file}, {fault}", game.Engine.Runtime.Failure);
    }

    [Fact]
    public void A_start_up_that_fails_leaves_the_save_file_alone()
    {
        const string Saved = """{"Data":{"CoinsCount":900}}""";
        using var folder = new TestFolder { [SaveFile] = Saved };
        var game = GameBuild.Options() with { PersistentDataFolder = folder.Path };

        // Only the first scene is kept, which leaves a build without levels.
        using (var engine = new TestRuntime(game with { Scenes = [game.Scenes[0]] }))
        {
            engine.Frames();
            Assert.Equal("Can't start the game. The build has no levels.", engine.Runtime.Failure);
            // The save service was not set up, so there is none to write at shutdown, and the file
            // still holds its 900 coins afterwards.
            var missing = Assert.Throws<NullReferenceException>(() => Service<SaveDataService>.Get());
            Assert.Equal("Instance \"SaveDataService\" not set", missing.Message);
        }

        Assert.Equal(Saved, folder[SaveFile]);
    }
}
