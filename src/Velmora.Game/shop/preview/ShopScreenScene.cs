namespace Velmora;

/// <summary>The scene of the shop's preview: one idling unit, a camera and an effect for a purchase.</summary>
public sealed class ShopScreenScene : Behaviour
{
    public const string LayerName = "ShopPreview";

    private StaticData staticData = null!;
    private SkinnedMeshRenderer simpleSquadUnitRenderer = null!;

    /// <summary>The kind of item that the scene shows.</summary>
    public required ItemType ItemType { get; init; }

    /// <summary>A unit with an animator, and a skinned renderer below it.</summary>
    public required Template SimpleSquadUnitPrefab { get; init; }

    public Camera? CurrentCamera { get; init; }

    public ParticleEffect? OpenPenEffect { get; init; }

    /// <summary>Where the unit stands. As its child, the unit goes with the scene.</summary>
    public required Transform ObjectTransform { get; init; }

    public void UpdateSkin(int skinIndex) => simpleSquadUnitRenderer.Mesh =
        Resources.Find<Mesh>(AssetPath.ConvertToResourcesPath(staticData.Skins.Skins[skinIndex].MeshPath));

    public void PlayOpenEffect() => OpenPenEffect?.Play();

    protected override void OnWake()
    {
        staticData = Service<IGameController>.Get().StaticData;
        var unit = ObjectTransform.SceneObject.AddChild(SimpleSquadUnitPrefab());
        unit.SetLayerRecursively(Layer.Named(LayerName));
        unit.Get<Animator>().SetInteger(staticData.UnitAnimations.StateHash, staticData.UnitAnimations.Idle3);
        simpleSquadUnitRenderer = unit.GetInChildren<SkinnedMeshRenderer>();
    }
}
