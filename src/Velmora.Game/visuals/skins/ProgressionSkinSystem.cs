namespace Velmora;

/// <summary>Keeps a prize skin on offer: grants it when it is taken, and offers another when it is declined.</summary>
public sealed class ProgressionSkinSystem : IInitSystem, IRunSystem, IDestroySystem
{
    [Inject] private readonly World world = null!;
    [Inject] private readonly StaticData staticData = null!;
    [Inject] private readonly RuntimeData runtimeData = null!;
    [Inject] private readonly SaveData saveData = null!;
    [Inject] private readonly ShopService shopService = null!;
    [Inject] private readonly Filter<ApplyProgressionSkinRequest> takes = null!;
    [Inject] private readonly Filter<SkipProgressionSkinRequest> declines = null!;

    private bool isAnswered;

    private bool IsSkinOffered => saveData.CurrentProgressionSkinKey != "";

    /// <summary>The results have shown a skin on offer, at the end of a chunk, where the skin is the prize.</summary>
    private bool IsPrizeWon =>
        runtimeData.HasProgressionSkins
        && staticData.MiniMap.GetCurrentChunkSettings(runtimeData.CurrentLevelNumber) is { } chunk
        && chunk.MaxChunkLevel == runtimeData.CurrentLevelNumber;

    public void Init()
    {
        // The results set it as they show, so until then no prize is won.
        runtimeData.HasProgressionSkins = false;
        if (!IsSkinOffered)
            SelectNewProgressionSkin(isNotCurrent: false);
    }

    public void Run()
    {
        isAnswered |= !takes.IsEmpty || !declines.IsEmpty;
        var offeredKey = saveData.CurrentProgressionSkinKey;
        if (!takes.IsEmpty && IsSkinOffered && shopService.TryGetShopItem(offeredKey, out var skin))
        {
            skin.Open(OpenItemMethodType.Free);
            saveData.EquipItem(ItemType.PlayerSkin, skin.ContentKey);
            world.Post(new UpdateSquadUnitSkinRequest());
            SelectNewProgressionSkin(isNotCurrent: false);
        }

        if (!declines.IsEmpty && IsSkinOffered)
            SelectNewProgressionSkin(isNotCurrent: true);
    }

    /// <summary>
    /// A prize that the game ends on before the player has taken or declined it is theirs, since the level is won: it
    /// is not put on, as they didn't choose to, and the next one goes on offer.
    /// </summary>
    public void Destroy()
    {
        if (isAnswered || !IsPrizeWon || !shopService.TryGetShopItem(saveData.CurrentProgressionSkinKey, out var skin))
            return;

        skin.Open(OpenItemMethodType.Free);
        SelectNewProgressionSkin(isNotCurrent: false);
    }

    private void SelectNewProgressionSkin(bool isNotCurrent)
    {
        var locked = shopService.GetShopItems(ButtonsGroupType.Progression, ItemType.PlayerSkin, isOpened: false);
        if (isNotCurrent && locked.Count > 1)
            locked.RemoveAll(skin => skin.ContentKey == saveData.CurrentProgressionSkinKey);

        saveData.CurrentProgressionSkinKey = locked.FirstOrDefault()?.ContentKey ?? "";
        saveData.SaveToFile();
    }
}
