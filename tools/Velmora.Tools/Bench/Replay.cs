namespace Velmora.Tools;

/// <summary>
/// The best driver's way through a level, worked out beforehand in a run of its own. Equal input gives an equal run, so
/// it can be measured without the driver's own time and garbage.
/// </summary>
public sealed class Replay
{
    private readonly List<Vector2> directions = [];

    public Replay(GameSetup setup)
    {
        using (var game = HeadlessGame.Start(setup))
        {
            var driver = new BestDriver();
            game.Steer(() =>
            {
                directions.Add(driver.Steer(game));
                return directions[^1];
            });
            game.Until(() => game.IsLevelOver, "the end of the level");
        }

        GC.Collect();
    }

    /// <summary>Plays a game of the same setup from its menu to the end; the caller runs each frame.</summary>
    public void Play(HeadlessGame game, Action runFrame)
    {
        var frame = 0;
        game.Steer(() => directions[frame++]);
        while (frame < directions.Count)
            runFrame();

        if (!game.IsLevelOver)
            throw new InvalidOperationException($"The replay of level {game.SaveData.LevelIndex + 1} went astray.");
    }
}
