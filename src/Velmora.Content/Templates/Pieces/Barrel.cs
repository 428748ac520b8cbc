namespace Velmora.Content;

/// <summary>A powder barrel that goes off at a touch: it kills those nearest to it and throws the others.</summary>
public sealed class Barrel : Piece
{
    private const string Spark = "Spark";
    private const float Force = 13;

    /// <summary>The share of the blast's reach within which it kills.</summary>
    private const float DeadlyShare = 0.42f;

    /// <summary>Below the floor, so that the blast lifts units as well as driving them apart.</summary>
    private static readonly Vector3 Center = new(0, -1, 0);

    private static readonly Curve Falloff = new(
        new Keyframe(0, 1), new Keyframe(DeadlyShare, Units.DeadlyBlast / Force), new Keyframe(1, 0.35f));

    private static readonly RunLocal<AnimatorController> Animation = new(() => new AnimatorController(
        new AnimationClip("Sizzle", 0.3f, loops: true).Scale(Spark, (0, 0.7f), (0.15f, 1.2f), (0.3f, 0.7f))));

    public override SceneObject Build(LevelData level)
    {
        var barrel = new SceneObject("Barrel").WithMesh(PropModels.Barrel.Value, Materials.Toy);
        barrel.AddChild(Spark).At(PropModels.FuseTip)
            .WithMesh(PropModels.Spark.Value, Materials.Glow, castsShadows: false);
        return barrel.Sensing(new OnCollisionEnterView()).With(
            new CylinderCollider
            {
                Center = Vector3.Up * PropModels.BarrelHeight / 2,
                Radius = PropModels.BarrelRadius,
                Height = PropModels.BarrelHeight,
            },
            new Animator { Controller = Animation.Value },
            new ExplosiveProvider
            {
                Component = new()
                {
                    ExplosionCenter = Center,
                    Radius = Blast.Reach,
                    Force = Force,
                    ForceFalloff = Falloff,
                    IsSplattersNeeded = true,
                },
            },
            new DestroyDeadProvider
            {
                Component = new() { EffectId = Blast.PrefabId, EffectOffset = 0.5f * Vector3.Up },
            });
    }
}
