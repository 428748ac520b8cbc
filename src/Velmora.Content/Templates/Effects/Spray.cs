namespace Velmora.Content;

/// <summary>The burst of droplets that goes with a splat.</summary>
public static class Spray
{
    /// <summary>The material that the equipped skin colours.</summary>
    private const string MaterialPath = "Materials/PaintSpray";

    private const float Duration = Particles.DropletsLifetime + 0.05f;

    public static void AddTo(AssetCatalog catalog)
    {
        catalog.AddTemplate("Effects/PaintSprayEffect", Build);
        catalog.Add(MaterialPath, () => new Material(Shaders.Lit) { Color = Palette.Unit });
    }

    public static SceneObject Build()
    {
        var spray = new SceneObject("PaintSprayEffect")
            .Pooled(PrefabId.PaintSprayEffect, Duration)
            .With(new PaintSprayProvider());

        // A spray is spawned well above the unit, facing away from what killed it. The droplets start at its chest.
        spray.AddChild("Droplets").At(new Vector3(0, -1.4f, 0), Quaternion.Euler(25, 0, 0))
            .Add(Particles.Droplets(Resources.Load<Material>(MaterialPath)));
        return spray;
    }
}
