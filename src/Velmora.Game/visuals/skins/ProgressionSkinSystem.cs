/*
 * Init fills an empty offer, and Run answers the take and decline requests. The offer is a content
 * key in the save data, where an empty string means none. Each new choice is the first locked
 * progression skin, and is saved to file at once.
 */
namespace Velmora;

/// <summary>Keeps a prize skin on offer: grants it when it is taken, and offers another when it is declined.</summary>
public sealed class ProgressionSkinSystem : IInitSystem, IRunSystem
{
    [Inject] private readonly World world = null!;
    [Inject] private readonly SaveData saveData = null!;
    [Inject] private readonly ShopService shopService = null!;
    [Inject] private readonly Filter<ApplyProgressionSkinRequest> takes = null!;
    [Inject] private readonly Filter<SkipProgressionSkinRequest> declines = null!;

    private bool IsSkinOffered => saveData.CurrentProgressionSkinKey != "";

    public void Init()
    {
        if (!IsSkinOffered)
            SelectNewProgressionSkin(isNotCurrent: false);
    }

    public void Run()
    {
        var offeredKey = saveData.CurrentProgressionSkinKey;
        if (!takes.IsEmpty && IsSkinOffered && shopService.TryGetShopItem(offeredKey, out var skin))
        {
            skin.Open(OpenItemMethodType.Free);
            saveData.EquipItem(ItemType.PlayerSkin, skin.ContentKey);
            // SquadUnitSkinChangeSystem serves this later in the same update and reads the
            // equipped index, so the skin must be equipped by then.
            world.Post(new UpdateSquadUnitSkinRequest());
            SelectNewProgressionSkin(isNotCurrent: false);
        }

        // The offer is read afresh here, so a decline in the same frame as a take applies to the
        // new offer.
        if (!declines.IsEmpty && IsSkinOffered)
            SelectNewProgressionSkin(isNotCurrent: true);
    }

    private void SelectNewProgressionSkin(bool isNotCurrent)
    {
        var locked = shopService.GetShopItems(ButtonsGroupType.Progression, ItemType.PlayerSkin, isOpened: false);
        // With A and B locked and A declined, B comes next; with A alone, A stays on offer.
        if (isNotCurrent && locked.Count > 1)
            locked.RemoveAll(skin => skin.ContentKey == saveData.CurrentProgressionSkinKey);

        // With nothing locked the key becomes empty, and Run then ignores both requests.
        saveData.CurrentProgressionSkinKey = locked.FirstOrDefault()?.ContentKey ?? "";
        saveData.SaveToFile();
    }
}
