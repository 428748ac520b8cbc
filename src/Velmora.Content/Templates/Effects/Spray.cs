namespace Velmora.Content;

/// <summary>The burst of droplets that goes with a splat.</summary>
public static class Spray
{
    private const string TemplatePath = "Effects/PaintSprayEffect";

    /// <summary>The material that the equipped skin colours.</summary>
    private const string MaterialPath = "Materials/PaintSpray";

    private const float Duration = 0.75f;

    private static readonly RunLocal<Mesh> Droplet = new(() => new MeshBuilder().Detail(7).Ball(0.5f).ToMesh());

    /// <summary>Held for the whole run, so that it keeps the skin's colour.</summary>
    private static readonly RunLocal<Material> Paint = new(() => new Material(Shaders.Lit) { Color = Palette.Unit });

    public static void AddTo(AssetCatalog catalog)
    {
        catalog.AddTemplate(TemplatePath, Template);
        catalog.Add(MaterialPath, () => Paint.Value);
    }

    public static SceneObject Template()
    {
        var spray = new SceneObject("PaintSprayEffect")
            .Pooled(PrefabId.PaintSprayEffect, Duration)
            .With(new PaintSprayProvider());

        // A spray is spawned well above the unit, facing away from what killed it. The droplets start at its chest.
        spray.AddChild("Droplets").At(new Vector3(0, -1.4f, 0), Quaternion.Euler(25, 0, 0)).Add(new ParticleEffect
        {
            Mesh = Droplet.Value,
            Material = Paint.Value,
            PlaysOnEnable = true,
            Count = 9,
            Lifetime = (0.45f, Duration - 0.05f),
            Speed = (2.5f, 6.5f),
            Size = (0.09f, 0.24f),
            Spread = 55,
            Radius = 0.2f,
            Gravity = 16,
            Colors = [Color.White, new Color(1.15f, 1.15f, 1.15f)],
        });
        return spray;
    }
}
