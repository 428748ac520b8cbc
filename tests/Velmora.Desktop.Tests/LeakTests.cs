using System.Reflection;
using System.Runtime.CompilerServices;
using Velmora.Content;
using Velmora.Desktop;
using Velmora.Tools;

namespace Velmora.Tests;

public sealed class LeakTests
{
    private const int Loads = 200;

    /// <summary>Art is made when it is first needed and then kept, so the first laps may grow.</summary>
    private const int WarmUpLaps = 2;

    /// <summary>Room for the log and for lists that have grown; a single level is many times this.</summary>
    private const long MemorySlack = 1_000_000;

    /// <summary>The device keeps what it drew lately, and that varies a little with the idlers' poses.</summary>
    private const int ResourceSlack = 10;

    private const double ShortRunSeconds = 1;
    private const double SettlingSeconds = 2;

    /// <summary>A level that is left then has the most tweens and timers going.</summary>
    private const double UntilCoinsFlySeconds = 2.3;

    [Fact]
    public void Nothing_piles_up_over_200_level_loads()
    {
        using var photographer = Display.Open(() => new Photographer(width: 54, height: 96));
        var strangers = CountStaticSubscribers();
        using (var game = HeadlessGame.Start(new GameSetup { FrameSeconds = 4 * Time.Step }))
        {
            var levelCount = game.StaticData.GameFlow.LevelsScenesPaths.Length;
            List<WeakReference> worlds = [];
            List<(Census Census, long Memory, int Resources)> laps = [];
            while (worlds.Count < WarmUpLaps * levelCount + Loads)
            {
                for (var level = 1; level <= levelCount; level++)
                    worlds.Add(Visit(game, photographer, isThorough: laps.Count == 0 || level == 1));

                photographer.Draw(game.Seconds(SettlingSeconds).Runtime);
                laps.Add((TakeCensus(game), GC.GetTotalMemory(forceFullCollection: true), photographer.ResourceCount));
            }

            var (warm, last) = (laps[WarmUpLaps - 1], laps[^1]);
            Assert.Empty(game.Errors);
            Assert.All(laps, lap => Assert.Equal(laps[0].Census, lap.Census));
            Assert.InRange(last.Memory - warm.Memory, long.MinValue, MemorySlack);
            Assert.InRange(last.Resources, 1, warm.Resources + ResourceSlack);

            // The headless game itself remembers the last world that it was asked for.
            Assert.DoesNotContain(worlds.SkipLast(1), world => world.IsAlive);
        }

        Assert.Equal(strangers, CountStaticSubscribers());
    }

    /// <summary>Leaves for the next level: if thorough, after the shop and a whole run; else in mid-run.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference Visit(HeadlessGame game, Photographer photographer, bool isThorough)
    {
        var world = new WeakReference(game.World);
        var nextLevelIndex = game.SaveData.LevelNumber % game.StaticData.GameFlow.LevelsScenesPaths.Length;
        photographer.Draw(game.Runtime);
        if (isThorough)
        {
            photographer.Draw(game.Tap(WidgetNames.OpenShop).UntilReachable(WidgetNames.CloseShop).Runtime);
            game.Tap(WidgetNames.CloseShop).UntilMenu().Drive(new RandomDriver(seed: 1));
            photographer.Draw(game.Until(() => game.IsRunOver).Runtime);
            game.Until(() => game.IsLevelOver).Seconds(UntilCoinsFlySeconds);
        }
        else
        {
            game.Press().Seconds(ShortRunSeconds);
        }

        photographer.Draw(game.Release().Runtime);
        game.SaveData.LevelIndex = nextLevelIndex;
        game.World.Post(new RestartCurrentLevelRequest());
        game.Until(GameplayState.None).UntilMenu();
        return world;
    }

    private static Census TakeCensus(HeadlessGame game) => new(
        game.Runtime.Stage.Objects.Count(),
        game.Runtime.Physics.BodyCount,
        Tweens.LiveCount,
        Streams.LiveCount,
        CountStaticSubscribers());

    /// <summary>Of every static event there is, so that a new one cannot be forgotten here.</summary>
    private static int CountStaticSubscribers() => new[] { typeof(Runtime), typeof(SaveData), typeof(GameBuild) }
        .SelectMany(member => member.Assembly.GetTypes())
        .Where(type => !type.ContainsGenericParameters)
        .SelectMany(type => type.GetEvents(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
        .Select(notice => notice.DeclaringType!.GetField(notice.Name, BindingFlags.Static | BindingFlags.NonPublic)!)
        .Sum(field => (field.GetValue(null) as Delegate)?.GetInvocationList().Length ?? 0);

    private sealed record Census(int SceneObjects, int Bodies, int Tweens, int Streams, int StaticSubscribers);
}
