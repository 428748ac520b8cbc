/*
 * Builds the small scene in which the shop shows a player skin. Create makes a podium, a swaying
 * turntable and a camera, then hands them to a ShopScreenScene, with the turntable as its
 * ObjectTransform and a factory for the unit.
 */
namespace Velmora.Content;

/// <summary>The scene of the shop's preview: a unit on a podium, which throws confetti for a new skin.</summary>
internal static class SkinPodium
{
    private static readonly Vector3 Eye = new(0, 1.5f, -5);
    private static readonly Vector3 Focus = new(0, 0.56f, 0);

    public static ShopScreenScene Create()
    {
        var root = new SceneObject("SkinPodium") { Layer = Layer.Named(ShopScreenScene.LayerName) };
        root.AddChild("Podium").WithMesh(ShopArt.Podium.Value, Materials.Toy, castsShadows: false);
        // The yaw swings 32 degrees either side of 180: 212 at a quarter of the clip, 148 at three
        // quarters. A whole sine period ends where it began, so the loop has no jump.
        var sway = new AnimationClip("Sway", length: 7, loops: true)
            .Rotation(AnimationClip.Root, phase => new Vector3(0, 180 + 32 * MathF.Sin(phase * MathF.Tau), 0));
        var turntable = root.AddChild("Turntable").Playing(sway);
        var camera = root.AddChild("Camera").At(Eye, Quaternion.LookRotation(Focus - Eye, Vector3.Up));

        return root.Add(new ShopScreenScene
        {
            ItemType = ItemType.PlayerSkin,
            SimpleSquadUnitPrefab = () => new SceneObject("Unit").WithRiggedFigure(),
            ObjectTransform = turntable.Transform,
            CurrentCamera = camera.Add(
                new Camera { FieldOfView = 26, CullingMask = LayerMask.Of(root.Layer), ClearColor = Color.Clear }),
            OpenPenEffect = root.AddChild("Confetti").At(new Vector3(0, 0.3f, 0.6f)).Add(Particles.Confetti()),
        });
    }
}
