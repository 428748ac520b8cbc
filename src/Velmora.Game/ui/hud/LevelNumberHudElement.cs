/*
 * Swaps between two labels by whether the current level is among its chunk's bonus levels. Init
 * must have fetched the controller before HudService calls UpdateView, which it does at the start
 * of each show.
 */
namespace Velmora.HudElements;

/// <summary>The number of the level, or the word for a bonus level.</summary>
public sealed class LevelNumberHudElement : HudElement
{
    private IGameController gameController = null!;

    public required Label LevelNumberText { get; init; }

    public required Label BonusLevelNumberText { get; init; }

    public override void Init() => gameController = Service<IGameController>.Get();

    public override void UpdateView()
    {
        var levelNumber = gameController.RuntimeData.CurrentLevelNumber;
        var isBonus = gameController.CurrentChunk.BonusLevels.Contains(levelNumber);
        BonusLevelNumberText.SceneObject.SetActive(isBonus);
        LevelNumberText.SceneObject.SetActive(!isBonus);
        LevelNumberText.Text = $"Level {levelNumber}";
    }
}
