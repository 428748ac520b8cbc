namespace Velmora.Content;

/// <summary>The squad and its two kinds of unit: the one that idles in the menu, and the one that runs.</summary>
public static class Units
{
    /// <summary>The strength of a blast that kills a unit; a weaker one only throws it.</summary>

    // Each unit keeps its own distance: with equal radii a crowd packs into rows, like balls in a crate.
    private const float MinRadius = 0.19f;
    private const float MaxRadius = 0.27f;

    public const float DeadlyBlast = 8;

    private const float Height = 1;

    private static readonly Vector3 Middle = Vector3.Up * Height / 2;

    public static void AddTo(AssetCatalog catalog)
    {
        catalog.AddTemplate("Units/Squad", Squad);
        catalog.AddTemplate("Units/SquadUnit", ForGameplay);
        catalog.AddTemplate("Units/SquadUnitForPresentation", ForPresentation);
    }

    private static SceneObject Squad() =>
        new SceneObject("Squad").With(new EcsEntityGameObject { PrefabId = PrefabId.Squad }, new SquadProvider());

    private static SceneObject ForGameplay()
    {
        var unit = Body("SquadUnit", PrefabId.SquadUnit, RigidbodyConstraints.FreezeRotation);
        unit.AddChild(Figure.Baked());
        return unit.With(
            new MeshRendererOwnerProvider(),
            new GroundedProvider(),
            new CustomGravityProvider(),
            new MovementReceiverProvider { Component = new() { ImpulseMultiplier = 1 } },
            new CustomPhysicsProvider { Component = new() { ImpulseMass = 1, ReduceImpulseDelta = 10 } },

            // Units that a gate adds start thin and swell, which is what makes the crowd bloom.
            new CapsuleColliderRadiusFitProvider
            {
                Component = new()
                {
                    Collider = unit.Get<CapsuleCollider>(),
                    TargetRadius = Rng.Range(MinRadius, MaxRadius),
                    FitTime = 0.45f,
                    EasingCurveType = EasingCurveType.SineEaseOut,
                },
            },
            new DeadBodyOwnerProvider { Component = new() { DeadBodyColliderRadiusFactor = 0.6f } },
            new DamageableByObstaclesProvider(),
            new FuseProvider(),
            new ExplodableProvider { Component = new() { ForceToDestroy = DeadlyBlast } },
            new PusherProvider(),
            new BreakerProvider { Component = new() { IsCustomPosition = true } },
            new PainterProvider
            {
                Component = new() { Brush = Splats.NewBrush(), SplattersBoundsSize = 3, SizeScale = 1 },
            });
    }

    /// <summary>It has no forces to move it: it only turns on the spot, and is then replaced.</summary>
    private static SceneObject ForPresentation()
    {
        const RigidbodyConstraints TurnsOnly =
            RigidbodyConstraints.FreezeRotationX | RigidbodyConstraints.FreezeRotationZ;
        return Body("SquadUnitForPresentation", PrefabId.SquadUnitForPresentation, TurnsOnly).WithRiggedFigure().With(
            new SkinnedMeshRendererOwnerProvider(),
            new AnimationWithOffsetProvider { Component = new() { ParameterName = FigureClips.OffsetParameter } });
    }

    private static SceneObject Body(string name, int prefabId, RigidbodyConstraints constraints)
    {
        var unit = new SceneObject(name);
        return unit.With(
            new Rigidbody { Constraints = constraints, UseGravity = false, AngularDrag = 1.5f },
            new CapsuleCollider { Center = Middle, Radius = MinRadius, Height = Height },
            new EcsEntityGameObject { PrefabId = prefabId },
            new SquadUnitProvider(),
            new PhysicsObjectProvider { Component = new() { IsCustomMassCenter = true, CustomMassCenter = Middle } },
            new ScaleFitProvider
            {
                Component = new()
                {
                    Transform = unit.Transform,
                    TargetScale = Vector3.One,
                    FitTime = 0.4f,
                    EasingCurveType = EasingCurveType.SineEaseOut,
                },
            });
    }
}
