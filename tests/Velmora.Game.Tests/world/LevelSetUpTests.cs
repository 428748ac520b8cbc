using Velmora.Content;

namespace Velmora.Tests;

public sealed class LevelSetUpTests
{
    [Fact]
    public void A_level_that_cannot_be_set_up_says_why_once_and_does_not_start()
    {
        using var folder = new TestFolder();
        var game = GameBuild.Options();
        var firstLevel = game.Scenes[GameBuild.FirstLevelSceneIndex];
        var withBadBarrel = new SceneDefinition(firstLevel.Path, scene =>
        {
            firstLevel.Build(scene);
            scene.Add("Barrel").With(new EcsEntityGameObject(), new ExplosiveProvider());
        });
        using var engine = new TestRuntime(game with
        {
            Scenes = [.. game.Scenes.Take(GameBuild.FirstLevelSceneIndex), withBadBarrel],
            PersistentDataFolder = folder.Path,
        });

        engine.Seconds(2);

        Assert.Contains("Force falloff not set", Assert.Single(engine.TakeLog(LogLevel.Error)));
        Assert.Empty(Service<IGameController>.Get().RuntimeData.SquadsData);
    }
}
