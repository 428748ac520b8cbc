/*
 * AddTo pairs each path with a factory that captures its own skin and motion, so a skin added to
 * Skins.All gets its seven paths without a change here.
 */
namespace Velmora.Content;

/// <summary>
/// Makes the units' materials and every skin's mesh, clips and icons loadable. Nothing is made until it is loaded.
/// </summary>
public static class FigureAssets
{
    public const string UnitMaterialPath = "Materials/Unit";

    public static void AddTo(AssetCatalog catalog)
    {
        // Figures hold only UVs into this texture, so without it they would lose their colours.
        catalog.Add(UnitMaterialPath, () => new Material(Shaders.Lit) { Texture = ColorCube.CreateTexture() });
        catalog.Add("Materials/GrayscaleUnit", () => new Material(Shaders.Lit) { Gloss = 0.5f });
        foreach (var skin in Skins.All)
        {
            var folder = $"Skins/{skin.Name}/";
            // This finer mesh has other vertices than the crowd figure that the clips bend.
            catalog.Add(folder + "Mesh", () => FigureModel.ForCloseUp(skin));
            foreach (var motion in new[] { Motions.Running, Motions.Flying, Motions.RunningToFlying })
                catalog.Add(folder + motion.Name, () => FigureClips.Bake(motion, FigureModel.ForCrowd(skin)));
            catalog.Add(folder + "Icon", () => SkinIcons.Icon(skin));
            catalog.Add(folder + "Portrait", () => SkinIcons.Portrait(skin));
            catalog.Add(folder + "Silhouette", () => SkinIcons.Silhouette(skin));
        }
    }
}
