namespace Velmora;

/// <summary>Films a small scene far from the level, and shows the picture for as long as it is enabled.</summary>
public sealed class UIShopPreview : Behaviour
{
    private const ItemType CurrentPreviewItemType = ItemType.PlayerSkin;

    private static readonly Vector3 ScenePosition = new(1000, 1000, -1000);

    private SaveData saveData = null!;
    private ShopService shopService = null!;
    private RenderTexture? currentRenderTexture;
    private IDisposable? createSceneDisposable;

    public required RawImage RawImage { get; init; }

    public required UiRect RectTransform { get; init; }

    /// <summary>One for each kind of item that can be shown.</summary>
    public IReadOnlyList<Func<ShopScreenScene>> ShopScreenScenePrefabs { get; init; } = [];

    /// <summary>The scene that is being filmed, from the frame after enabling.</summary>
    public ShopScreenScene? ShopScreenScene { get; private set; }

    /// <summary>Changes nothing: whichever tab is open, the preview shows the skin.</summary>
    public void ShowPreview(ItemType itemTypePreview) { }

    protected override void OnWake()
    {
        shopService = Service<ShopService>.Get();
        saveData = Service<IGameController>.Get().SaveData;
        SaveData.ItemEquipped += ShowItem;
    }

    protected override void OnEnable() => createSceneDisposable = Streams.NextFrame(this, CreateScene);

    protected override void OnDisable()
    {
        createSceneDisposable?.Dispose();
        currentRenderTexture?.Release();
        currentRenderTexture = null;
        ShopScreenScene?.SceneObject.Destroy();
        ShopScreenScene = null;
    }

    protected override void OnDestroy() => SaveData.ItemEquipped -= ShowItem;

    private void CreateScene()
    {
        currentRenderTexture = new RenderTexture((int)RectTransform.Size.X, (int)RectTransform.Size.Y);
        ShopScreenScene = ShopScreenScenePrefabs
            .Select(template => template())
            .FirstOrDefault(scene => scene.ItemType == CurrentPreviewItemType);
        if (ShopScreenScene is null)
            return;

        if (ShopScreenScene.CurrentCamera is { } camera)
            RawImage.Texture = camera.Target = currentRenderTexture;
        Stage.Current.Add(ShopScreenScene.SceneObject.At(ScenePosition));
        saveData.TryGetEquippedItem(CurrentPreviewItemType, out var key);
        ShowItem(CurrentPreviewItemType, key);
    }

    private void ShowItem(ItemType itemType, string itemKey)
    {
        if (ShopScreenScene?.ItemType == itemType
            && shopService.TryGetCurrentOrDefaultShopItem(itemKey, itemType, out var item))
        {
            ShopScreenScene.UpdateSkin(((PlayerSkinShopItem)item).SkinIndex);
        }
    }
}
