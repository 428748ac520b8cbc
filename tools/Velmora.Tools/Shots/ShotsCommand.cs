/*
 * Turns the command line into a list of tours and runs them one after another with a single
 * photographer. Run checks the level, creates the folder and the photographer, and gives both to
 * the album that the tours save through. Tours only picks and queues the actions; TryTake runs
 * each one and reports certain failures without ending the rest. The exit code is 0 only if every
 * tour ran through.
 */
using System.CommandLine;
using Velmora.Content;
using Velmora.Desktop;

namespace Velmora.Tools;

/// <summary>Saves pictures drawn by the real renderer. It needs a display, but shows nothing on it.</summary>
public sealed class ShotsCommand : Command
{
    private const int WindowWidth = 540;
    private const int WindowHeight = 960;

    private readonly Argument<string> folder = new("DIR") { Description = "Where the pictures go." };
    private readonly Option<Subject?> only = new("--only") { Description = "Leaves out the other pictures." };
    private readonly Option<int?> level = new("--level") { Description = "Only this level." };
    private readonly Option<double?> every = new("--every")
    {
        Description = "Only levels, with a picture every so many seconds.",
    };

    private readonly Option<double> scale = new("--scale")
    {
        Description = $"The size as a multiple of {WindowWidth} x {WindowHeight}, such as 0.5 or 2.",
        DefaultValueFactory = _ => 1,
    };

    private readonly DataOption data = new();

    public ShotsCommand() : base("shots", "Save a picture of every screen, level and skin.")
    {
        Arguments.Add(folder);
        Options.Add(only.OneOf<Subject>());
        Options.Add(level.Positive());
        Options.Add(every.Positive());
        Options.Add(scale.Within(0.1, 8));
        Options.Add(data);
        SetAction(Run);
    }

    private enum Subject
    {
        Screens,
        Levels,
        Skins,
    }

    private int Run(ParseResult result)
    {
        var console = result.InvocationConfiguration;
        var levelCount = GameBuild.LevelFiles(result.GetRequiredValue(data)).Length;
        // Without --level the value is null, and this comparison with null is false, so the check
        // passes.
        if (result.GetValue(level) > levelCount)
        {
            console.Error.WriteLine($"There is no level {result.GetValue(level)}: the game has {levelCount}.");
            return 1;
        }

        try
        {
            Directory.CreateDirectory(result.GetRequiredValue(folder));
            var size = result.GetValue(scale);
            // The casts cut off fractions: a scale of 0.33 makes 178 x 316. The lowest scale
            // allowed, 0.1, still leaves 54 x 96.
            using var photographer = new Photographer((int)(WindowWidth * size), (int)(WindowHeight * size));
            var album = new Album(photographer, result.GetRequiredValue(folder), console.Output);
            var isComplete = true;
            foreach (var tour in Tours(result, album, levelCount))
                isComplete &= TryTake(tour, console.Error);
            return isComplete ? 0 : 1;
        }
        catch (Exception exception) when (exception is DisplayException or IOException or UnauthorizedAccessException)
        {
            // These end the whole command, even from within a tour: TryTake catches only
            // InvalidOperationException and TimeoutException, so an IOException passes through it
            // to here.
            console.Error.WriteLine(exception.Message);
            return 1;
        }
    }

    private List<Action> Tours(ParseResult result, Album album, int levelCount)
    {
        var setup = new GameSetup { DataFolder = result.GetRequiredValue(data) };
        var (oneLevel, interval) = (result.GetValue(level), result.GetValue(every));
        // Either --level or --every overrides --only: Skins together with level 3 gives pictures
        // of level 3 and none of skins.
        var subject = oneLevel is null && interval is null ? result.GetValue(only) : Subject.Levels;

        List<Action> tours = [];
        if (subject is null or Subject.Screens)
            tours.AddRange(new ScreenShots(album, setup).Tours);
        // All skins make up one tour, so an error partway loses the skins after it, whereas each
        // level below is a tour of its own.
        if (subject is null or Subject.Skins)
            tours.Add(() => SkinShots.Take(album, setup));
        if (subject is null or Subject.Levels)
        {
            var levels = oneLevel is { } one ? [one] : Enumerable.Range(1, levelCount);
            tours.AddRange(levels.Select(number => LevelTour(album, setup with { Level = number }, interval)));
        }

        return tours;
    }

    /// <summary>
    /// An interval of 2 takes pictures at 0, 2, 4 seconds and so on; without one, a level gets its
    /// three landmarks.
    /// </summary>
    private static Action LevelTour(Album album, GameSetup setup, double? interval) => interval is { } seconds
        ? () => LevelShots.TakeSeries(album, setup, seconds)
        : () => LevelShots.TakeLandmarks(album, setup);

    /// <summary>A tour that goes wrong is reported, and the others are still taken.</summary>
    private static bool TryTake(Action tour, TextWriter errors)
    {
        try
        {
            // The album saves each picture as it is added, so those taken before a failure stay in
            // the folder.
            tour();
            return true;
        }
        catch (Exception exception) when (exception is InvalidOperationException or TimeoutException)
        {
            errors.WriteLine($"Some pictures are missing. {exception.Message}");
            return false;
        }
    }
}
