namespace Velmora.Content;

/// <summary>The scene of the shop's preview: a unit on a podium, which throws confetti for a new skin.</summary>
internal static class SkinPodium
{
    private static readonly Vector3 Eye = new(0, 1.5f, -5);
    private static readonly Vector3 Focus = new(0, 0.56f, 0);
    private static readonly RunLocal<Mesh> Podium = new(MakePodium);
    private static readonly RunLocal<Mesh> Scrap = new(() => new MeshBuilder().Box(1, 0.6f, 0.08f, 0).ToMesh());

    public static ShopScreenScene Create()
    {
        var root = new SceneObject("SkinPodium") { Layer = Layer.Named(ShopScreenScene.LayerName) };
        root.AddChild("Podium").WithMesh(Podium.Value, Materials.Toy, castsShadows: false);
        var sway = new AnimationClip("Sway", length: 7, loops: true)
            .Rotation(AnimationClip.Root, phase => new Vector3(0, 180 + 32 * MathF.Sin(phase * MathF.Tau), 0));
        var turntable = root.AddChild("Turntable").With(new Animator { Controller = new AnimatorController(sway) });
        var camera = root.AddChild("Camera").At(Eye, Quaternion.LookRotation(Focus - Eye, Vector3.Up));

        return root.Add(new ShopScreenScene
        {
            ItemType = ItemType.PlayerSkin,
            SimpleSquadUnitPrefab = () => new SceneObject("Unit").WithRiggedFigure(),
            ObjectTransform = turntable.Transform,
            CurrentCamera = camera.Add(
                new Camera { FieldOfView = 26, CullingMask = LayerMask.Of(root.Layer), ClearColor = Color.Clear }),
            OpenPenEffect = root.AddChild("Confetti").At(new Vector3(0, 0.3f, 0.6f)).Add(new ParticleEffect
            {
                Mesh = Scrap.Value,
                Material = Materials.Glow,
                Colors = Confetti.Colors,
                Count = 110,
                Spread = 62,
                Speed = (2.5f, 6.5f),
                Size = (0.05f, 0.09f),
                Spin = (300, 800),
                Lifetime = (1.3f, 2.1f),
                Gravity = 3,
                Drag = 3.2f,
            }),
        });
    }

    /// <summary>Its top is at y = 0.</summary>
    private static Mesh MakePodium() => new MeshBuilder().Detail(48)
        .Paint(Tone.Violet.Dark, Tone.Violet.Main).At(0, -0.2f, 0).Cylinder(0.86f, 0.16f, rounding: 0.05f)
        .Paint(Palette.Gold).At(0, -0.115f, 0).Torus(0.69f, 0.03f)
        .Paint(Palette.RimLight, Palette.Snow).At(0, -0.07f, 0).Cylinder(0.68f, 0.14f, rounding: 0.04f)
        .ToMesh();
}
