/*
 * Builds the pooled explosion effect, which both shows the blast and flings bodies. One clip
 * drives the flash, the ring and the short life of the Core trigger, whose Flinger throws the
 * victims it meets, while three particle effects add the rest. Barrel uses the same PrefabId and
 * Reach, so the ring and the explosion's radius change together.
 */
namespace Velmora.Content;

/// <summary>What is seen of an explosion: a flash, a ring as wide as it reaches, fire, smoke and shards.</summary>
public static class Blast
{
    public const int PrefabId = 2200;
    public const float Reach = 4.5f;

    private const float Duration = 1.1f;
    /// <summary>
    /// These names tie the clip's tracks to the children made in Build, so both must use the same
    /// constant.
    /// </summary>
    private const string Flash = "Flash";
    private const string Ring = "Ring";
    private const string Core = "Core";

    /// <summary>
    /// Core is on for only the first 0.1 seconds, so bodies that arrive later are not flung. The
    /// keys at 0 set each part's starting state anew whenever the clip plays.
    /// </summary>
    private static readonly RunLocal<AnimatorController> Animation = new(() => new AnimatorController(
        new AnimationClip("Blast", 0.4f)
            .Scale(Flash, (0, 0.8f), (0.1f, 2.8f, Ease.OutQuad), (0.24f, 0f, Ease.InQuad))
            .Scale(Ring, (0, 0.5f), (0.35f, Reach, Ease.OutQuad))
            .Active(Core, (0, true), (0.1f, false))
            .Active(Ring, (0, true), (0.33f, false))));

    public static void AddTo(AssetCatalog catalog) => catalog.AddTemplate("Effects/Blast", Build);

    private static SceneObject Build()
    {
        var blast = new SceneObject("Blast").Pooled(PrefabId, Duration)
            .With(new Animator { Controller = Animation.Value });
        blast.AddChild(Flash).At(Vector3.Up, Quaternion.Euler(35, 0, 0))
            .WithMesh(BlastModels.Burst.Value, Materials.Glow, castsShadows: false);
        blast.AddChild(Ring).WithMesh(BlastModels.Shockwave.Value, Materials.Glow, castsShadows: false);
        blast.AddChild(Core).With(new SphereCollider { IsTrigger = true, Radius = Reach / 2 }, new Flinger());
        blast.AddChild("Fire").Add(Particles.Fireball());
        blast.AddChild("Smoke").Add(Particles.Cloud(Palette.DarkSteel, count: 12));
        blast.AddChild("Shards").Add(Particles.Shards());
        return blast;
    }
}
