namespace Velmora.Tools;

/// <summary>
/// Lets a monkey play sitting after sitting, each from launch to an abrupt quit, under a watchdog. One seed always
/// gives the same soak. With faults, the game is also made to fail now and then, and must get over each one.
/// </summary>
public sealed class Soak(GameSetup setup, bool hasFaults = false)
{
    private const double MeanSittingSeconds = 90;

    /// <summary>How often the save file is thrown away, so that something is left to win and to buy.</summary>
    private const double NewPlayerChance = 0.15;

    private const int RichestStart = 2000;

    private readonly Random dice = new(setup.Seed);
    /// <summary>With dice of its own, so that where faults fall does not move in step with the monkey's play.</summary>
    private readonly Faults? faults = hasFaults ? new Faults(new Random(unchecked(setup.Seed * -1640531527 + 1))) : null;
    private string? savedProgress;

    public double Seconds { get; private set; }

    public int Sittings { get; private set; }

    /// <summary>How many skins were bought or won.</summary>
    public int Unlocks { get; private set; }

    /// <summary>The level of the last frame played.</summary>
    public int Level { get; private set; }

    /// <summary>How often each screen has come up.</summary>
    public SortedDictionary<UiScreenType, int> Visits { get; } = [];

    public SortedSet<string> Warnings { get; } = new(StringComparer.Ordinal);

    /// <summary>How many faults were injected.</summary>
    public int FaultCount => faults?.Count ?? 0;

    /// <summary>How many kinds of fault point have had a fault.</summary>
    public int ReachedPoints => faults?.ReachedKinds ?? 0;

    /// <exception cref="SoakException">The game broke.</exception>
    public void Run(double minutes)
    {
        var saveFolder = Directory.CreateTempSubdirectory("velmora-");
        try
        {
            while (Seconds < minutes * 60)
            {
                if (Sittings > 0 && dice.Chance(NewPlayerChance))
                    ForgetPlayer(saveFolder);
                var sitting = setup with { Seed = dice.Next(), SaveFolder = saveFolder.FullName };
                Sit(faults is null ? sitting : sitting with { FaultHook = faults.At }, minutes * 60 - Seconds);
            }
        }
        finally
        {
            saveFolder.Delete(recursive: true);
        }
    }

    private static string Describe(SaveData save) =>
        $"level {save.LevelNumber}, {save.CoinsCount} coins, {save.GemsCount} gems, "
        + $"first tap {save.IsFirstTap}, complete {save.IsCompleteGame}, prize \"{save.CurrentProgressionSkinKey}\", "
        + $"skipped [{string.Join(' ', save.SkippedLevels)}], owned [{string.Join(' ', save.OpenedShopItems)}], "
        + $"equipped [{string.Join(' ', save.EquippedShopItems.Select(item => item.ItemKey))}]";

    private static int CountUnlocked(HeadlessGame game) => game.StaticData.Shop.ShopItems.Count(item => item.IsOpen);

    private void ForgetPlayer(DirectoryInfo saveFolder)
    {
        File.Delete(Path.Join(saveFolder.FullName, SaveDataService.FileName));
        savedProgress = null;
    }

    private void Sit(GameSetup sitting, double secondsLeft)
    {
        Sittings++;
        var game = new HeadlessGame(sitting);
        var watchdog = new Watchdog(game, faults is null ? null : faults.IsOwnReport);
        SaveData save;
        using (game)
        {
            Resume(game);
            var owned = CountUnlocked(game);
            PlayWithFaults(game, watchdog, secondsLeft);
            Unlocks += CountUnlocked(game) - owned;
            save = game.SaveData;
        }

        // A level whose results are up is already won, with its reward.
        savedProgress = Describe(save);

        watchdog.InspectLog();
        Warnings.UnionWith(game.Log.Where(entry => entry.Level == LogLevel.Warning).Select(entry => entry.Message));
    }

    /// <summary>A returning player must find what they left. A new one is put anywhere in the game.</summary>
    private void Resume(HeadlessGame game)
    {
        if (savedProgress is null)
        {
            game.SaveData.LevelIndex = dice.Next(game.StaticData.GameFlow.LevelsScenesPaths.Length);
            game.SaveData.CoinsCount = dice.OneOf([0, dice.Next(RichestStart)]);
        }
        else if (Describe(game.SaveData) is var progress && progress != savedProgress)
        {
            throw new SoakException($"The progress differs after a restart:\n{savedProgress}\n{progress}");
        }
    }

    private void PlayWithFaults(HeadlessGame game, Watchdog watchdog, double secondsLeft)
    {
        if (faults is null)
        {
            Play(game, watchdog, secondsLeft);
            return;
        }

        faults.Plan();
        faults.IsArmed = true;
        try
        {
            Play(game, watchdog, secondsLeft);
        }
        finally
        {
            faults.IsArmed = false;
        }
    }

    /// <summary>Half of the sittings end in a transition, which a random moment would seldom hit.</summary>
    private void Play(HeadlessGame game, Watchdog watchdog, double secondsLeft)
    {
        var (monkey, clock) = (new Monkey(game, watchdog, dice), new UnevenClock(dice));
        var length = dice.Chance(0.2) ? dice.Between(0, 3) : dice.NextDouble() * 2 * MeanSittingSeconds;
        var quitsInTransition = dice.Chance(0.5);
        var quitTime = quitsInTransition ? double.MaxValue : length;

        for (var end = Seconds + secondsLeft; Time.Now < quitTime && Seconds < end; Seconds += Time.Delta)
        {
            var before = watchdog.Situation;
            monkey.Act();
            game.Frame(clock.NextFrame());
            Level = game.SaveData.LevelNumber;
            watchdog.Inspect();

            if (watchdog.Situation.Screen is var screen && screen != before.Screen && screen != UiScreenType.None)
                Visits[screen] = Visits.GetValueOrDefault(screen) + 1;
            if (watchdog.Situation != before && Time.Now > length)
                quitTime = Math.Min(quitTime, Time.Now + dice.AnyMagnitude(0.001, 0.5));
        }
    }
}
