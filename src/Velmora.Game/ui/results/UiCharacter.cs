/*
 * Looks up the skin that the player is working towards and shows how much of it the chunk's levels
 * have earned. LevelCompletedScreen calls Initialize, which sets the bar to its state before this
 * level, and later moves the bar on from an animation event. The percent text follows the bar
 * through its change event.
 */
using System.Diagnostics.CodeAnalysis;

namespace Velmora;

/// <summary>The prize skin on the results screen, which fills up as the chunk's levels are played.</summary>
public sealed class UiCharacter : Behaviour
{
    private IGameController gameController = null!;

    public required Image CharacterBase { get; init; }

    public required Image CharacterShape { get; init; }

    public required Label ProgressText { get; init; }

    public required UIProgressBar CharacterProgress { get; init; }

    public required Label CharacterNameLabel { get; init; }

    public UIProgressBar ProgressBar => CharacterProgress;

    public void Initialize(LevelChunkSettings currentChunkSettings)
    {
        gameController = Service<IGameController>.Get();
        // LevelCompletedUiSystem reads this flag to decide whether the reward button leads to the
        // prize or straight to the next level.
        gameController.RuntimeData.HasProgressionSkins = TryToGetCurrentReward(out var skin);
        if (skin is null)
        {
            SceneObject.SetActive(false);
            return;
        }

        CharacterBase.Sprite = skin.CharacterSprite;
        CharacterShape.Sprite = skin.CharacterShapeSprite;
        CharacterNameLabel.Text = skin.ShopItemName;

        // In a chunk of levels 1 to 4, level 3 starts the bar at 2/4, and the screen later moves
        // it to 3/4.
        ProgressBar.UpdateFill(
            currentChunkSettings.ShareBefore(gameController.RuntimeData.CurrentLevelNumber), immediately: true);
        ProgressBar.OnFillValueChange += ShowProgress;
        ShowProgress(ProgressBar.ActualFill);
    }

    /// <summary>
    /// Needs the controller that Initialize fetches. An item of another kind counts as no skin.
    /// </summary>
    public bool TryToGetCurrentReward([NotNullWhen(true)] out PlayerSkinShopItem? skinShopItem)
    {
        var key = gameController.SaveData.CurrentProgressionSkinKey;
        skinShopItem = gameController.StaticData.Shop.GetShopItemByContentKey(key) as PlayerSkinShopItem;
        return skinShopItem is not null;
    }

    /// <summary>
    /// The cast cuts the fraction off, so a fill of 2/3 reads 66%.
    /// </summary>
    private void ShowProgress(float fill) => ProgressText.Text = $"{(int)(fill * 100)}%";
}
