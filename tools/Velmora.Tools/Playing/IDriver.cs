namespace Velmora.Tools;

/// <summary>
/// A way of playing one attempt at a level. A driver may look at the game, but only its answer acts on it.
/// </summary>
public interface IDriver
{
    /// <summary>Where to hold the joystick during the next frame; each axis runs from -1 to 1.</summary>
    Vector2 Steer(HeadlessGame game);
}

public enum DriverKind
{
    Best,
    Straight,
    Random,
    Casual,
}

public static class Drivers
{
    public static IDriver Create(DriverKind kind, int seed) => kind switch
    {
        DriverKind.Best => new BestDriver(),
        DriverKind.Straight => new StraightDriver(),
        DriverKind.Random => new RandomDriver(seed),
        DriverKind.Casual => new CasualDriver(seed),
        _ => throw new ArgumentOutOfRangeException(nameof(kind)),
    };
}
