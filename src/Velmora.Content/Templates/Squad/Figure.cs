namespace Velmora.Content;

/// <summary>
/// The visible part of a unit: about 1 tall, standing on its origin and facing +Z, in the equipped skin.
/// </summary>
public static class Figure
{
    private static readonly RunLocal<AnimatorController> Animation = new(FigureClips.CreateController);

    private static Material Material => Resources.Load<Material>(FigureAssets.UnitMaterialPath);

    /// <summary>A child for a unit of the crowd, which plays baked clips.</summary>
    public static SceneObject Baked() => new SceneObject("Figure").With(
        new MeshFilter(),
        new MeshRenderer { Material = Material, ReceivesShadows = false },
        new BakedAnimator { AnimateOnlyIfVisible = true },
        new EquippedSkinWearer());

    /// <summary>
    /// Gives a unit that is seen from near an animator, and a skinned figure below it. Returns the unit.
    /// </summary>
    public static SceneObject WithRiggedFigure(this SceneObject unit)
    {
        var figure = new SceneObject("Figure");
        var bones = new Transform[Skeleton.Bones.Count];
        foreach (var bone in Skeleton.Bones)
        {
            var parent = bone.Parent is { } above ? bones[(int)above].SceneObject : figure;
            bones[(int)bone] = parent.AddChild(bone.ToString()).At(bone.OffsetFromParent).Transform;
        }

        unit.AddChild(figure.With(
            new SkinnedMeshRenderer { Bones = bones, Material = Material, ReceivesShadows = false },
            new EquippedSkinWearer()));
        return unit.With(new Animator { Controller = Animation.Value });
    }
}
