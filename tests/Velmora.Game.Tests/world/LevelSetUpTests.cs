/*
 * Starts the game with a first level that holds one faulty piece and checks that the set-up logs a
 * single error and leaves no squads. The two cases fail at different stages of the set-up.
 */
using Velmora.Content;

namespace Velmora.Tests;

public sealed class LevelSetUpTests
{
    [Theory]
    [InlineData(true, "Force falloff not set")] // Before most systems are initialised.
    [InlineData(false, "same key")] // After the squad has been asked for.
    public void A_level_that_cannot_be_set_up_says_why_once_and_does_not_start(bool failsEarly, string reason)
    {
        using var folder = new TestFolder();
        var game = GameBuild.Options();
        var firstLevel = game.Scenes[GameBuild.FirstLevelSceneIndex];
        // Keeps the path and content of the real level, so the added piece is the one thing that
        // can fail.
        var spoiled = new SceneDefinition(firstLevel.Path, scene =>
        {
            firstLevel.Build(scene);
            var self = new EcsEntityGameObject();
            scene.Add("Spoiled piece").With(self, failsEarly
                ? new ExplosiveProvider()
                : new BonusProvider { Component = new() { LinkedBonuses = [self] } });
        });
        using var engine = new TestRuntime(game with
        {
            Scenes = [.. game.Scenes.Take(GameBuild.FirstLevelSceneIndex), spoiled],
            PersistentDataFolder = folder.Path,
        });

        // Running on for two seconds also shows that the error does not repeat.
        engine.Seconds(2);

        Assert.Contains(reason, Assert.Single(engine.TakeLog(LogLevel.Error)));
        Assert.Empty(Service<IGameController>.Get().RuntimeData.SquadsData);
    }
}
