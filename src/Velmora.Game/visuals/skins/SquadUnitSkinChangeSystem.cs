/*
 * When at least one update request is present, the skin at the saved index is put on the units and
 * its colours are written to the materials; several requests in a frame still cost one pass. Init
 * posts a request of its own, so the first Run applies the saved skin without any change of skin.
 */
namespace Velmora;

/// <summary>Puts the equipped skin on every unit, pooled ones included, and hands out its colours.</summary>
public sealed class SquadUnitSkinChangeSystem : IInitSystem, IRunSystem
{
    private static readonly ShaderProperty Color = Shader.PropertyId(Shaders.BaseColor);
    private static readonly ShaderProperty SplatColor1 = Shader.PropertyId(Shaders.SplatColor1);

    [Inject] private readonly World world = null!;
    [Inject] private readonly StaticData staticData = null!;
    [Inject] private readonly SaveData saveData = null!;
    [Inject] private readonly Filter<UpdateSquadUnitSkinRequest> requests = null!;
    [Inject] private readonly Filter<Paintable> paintables = null!;

    public void Init() => world.Post(new UpdateSquadUnitSkinRequest());

    public void Run()
    {
        if (requests.IsEmpty)
            return;

        var skin = staticData.Skins.Skins[saveData.CurrentSkinIndex];
        UpdateGrayscaleUnitMaterial(skin);
        UpdateSquadUnitsVisual(skin);
        UpdatePaintableMaterials(skin);
        UpdateFlaskTubeMaterials(skin);
        UpdateSprayMaterials(skin);
        // This comes last because the former skin's mesh and clips stay in use until every unit
        // has been dressed in the new ones.
        Resources.UnloadUnused();
    }

    private static void UpdateSquadUnitsVisual(SkinData skin)
    {
        // One instance serves all units, so the mesh and clips are loaded once per pass and not
        // once per unit.
        var unitSkin = new UnitSkin(skin);
        foreach (var unit in Stage.Current.FindAll<SquadUnitProvider>(includeInactive: true))
            unitSkin.Dress(unit.SceneObject);
    }

    private void UpdateGrayscaleUnitMaterial(SkinData skin) =>
        staticData.Visual.GrayscaleUnitMaterial.SetColor(Color, skin.GrayscaleColor);

    private void UpdatePaintableMaterials(SkinData skin)
    {
        // The pass reaches only surfaces that are entities at this moment.
        foreach (var entity in paintables)
            entity.Get<Paintable>().MeshRenderer.OwnMaterial.SetColor(SplatColor1, skin.SplattersColor);
    }

    private void UpdateFlaskTubeMaterials(SkinData skin)
    {
        // These materials belong to the static data, so they are coloured directly, with no search
        // through the scene.
        foreach (var material in staticData.Visual.FlaskTubeLiquidMaterials)
            material.SetColor(Color, skin.FlaskTubeLiquidColor);
    }

    private void UpdateSprayMaterials(SkinData skin)
    {
        foreach (var material in staticData.Visual.SprayMaterials)
            material.SetColor(Color, skin.SprayColor);
    }
}
