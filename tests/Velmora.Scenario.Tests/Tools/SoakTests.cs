/*
 * Checks that the soak notices a broken game, and that its runs repeat. The sabotage test hands
 * one action from the table to a Soak as the setup's progress hook, and expects the run to throw
 * with the complaint that is the action's key. The other tests go through ToolRun and read the
 * exit code and the printed lines.
 */
using Velmora.Tools;

namespace Velmora.Tests;

public sealed class SoakTests
{
    /// <summary>Each is done to the game at every launch, with the start of the complaint that it must draw.</summary>
    private static readonly Dictionary<string, Action<SaveData>> Sabotages = new()
    {
        ["An error was logged: in play"] = _ => EveryFrame(() => Log.Error("in play")),
        ["An error was logged: on the way out"] = _ => Stage.Current.Add(new SceneObject("Spy").With(new LastWord())),
        ["\"Lost\" is at"] = _ => Stage.Current.Add(new SceneObject("Lost")).Transform.Position = new(0, float.NaN, 0),
        ["The balance is negative"] = save => EveryFrame(() => save.CoinsCount = -1),
        ["Input stays blocked"] = _ => EveryFrame(() => EventSystem.Current?.IsEnabled = false),
        ["The game is stuck"] = _ => EveryFrame(() => Stage.Current.Find<GameplayEcsController>()?.IsEnabled = false),
        ["The wrong screen is up"] = _ => EveryFrame(() => RuntimeData.GameplayState = GameplayState.LevelFailed),
        ["The progress differs"] = save => save.GemsCount++,
    };

    public static TheoryData<string> Complaints => [.. Sabotages.Keys];

    /// <summary>
    /// Looked up at each use, so that an action that runs on every frame reaches the controller
    /// registered at that time.
    /// </summary>
    private static RuntimeData RuntimeData => Service<IGameController>.Get().RuntimeData;

    [Theory]
    [MemberData(nameof(Complaints))]
    public void A_sabotaged_game_fails_the_soak(string complaint)
    {
        using var data = TestGame.DataWith(TestGame.Level());
        var soak = new Soak(new GameSetup { DataFolder = data.Path, Progress = Sabotages[complaint] });

        Assert.StartsWith(complaint, Assert.Throws<SoakException>(() => soak.Run(minutes: 20)).Message);
    }

    [Fact]
    public void The_monkey_gets_to_the_screens_and_one_seed_gives_one_soak()
    {
        using var data = TestGame.DataWith(TestGame.Level());
        string[] arguments = ["soak", "--minutes", "3", "--seed", "5", "--data", data.Path];

        var run = ToolRun.Of(arguments);

        Assert.Equal(0, run.ExitCode);
        Assert.Matches("^passed seed=5 minutes=3.0 .*shop=", run.Lines[0]);
        Assert.Contains("levelcompleted=", run.Lines[0]);
        Assert.Equal(run.Lines, ToolRun.Of(arguments).Lines);
    }

    [Fact]
    public void A_failure_prints_its_seed()
    {
        using var data = TestGame.DataWith("{}");

        var run = ToolRun.Of("soak", "--seed", "12", "--data", data.Path);

        Assert.Equal(1, run.ExitCode);
        Assert.StartsWith("failed seed=12 ", run.Lines[0]);
    }

    /// <summary>
    /// The stage and its controller are read when a sabotage is applied, so this must be called
    /// with a game already on the stage.
    /// </summary>
    private static void EveryFrame(Action sabotage) =>
        Streams.EveryFrame(Stage.Current.Get<GameController>(), sabotage);

    /// <summary>
    /// Its error is logged only as the object is destroyed, so it shows that the soak still listens
    /// while the game is taken down.
    /// </summary>
    private sealed class LastWord : Behaviour
    {
        protected override void OnDestroy() => Log.Error("on the way out");
    }
}
