namespace Velmora;

/// <summary>The mesh and the clips of a skin, loaded and ready to be put on units.</summary>
public sealed class UnitSkin(SkinData skin)
{
    private readonly Mesh mesh = Load<Mesh>(skin.MeshPath);

    private readonly BakedAnimation[] clips =
    [
        Load<BakedAnimation>(skin.RunningAnimationPath),
        Load<BakedAnimation>(skin.FlyingAnimationPath),
        Load<BakedAnimation>(skin.FromRunningToFlyingPath),
    ];

    /// <summary>
    /// A unit that is playing a baked clip goes on with this skin's clip of that index, from the same phase.
    /// </summary>
    public void Dress(SceneObject unit)
    {
        if (unit.FindInChildren<SkinnedMeshRenderer>() is { } renderer)
        {
            renderer.Mesh = mesh;
            return;
        }

        unit.GetInChildren<MeshFilter>().Mesh = mesh;
        var animator = unit.GetInChildren<BakedAnimator>();
        var (index, phase) = (animator.GetCurrentAnimationIndex(), animator.GetNormalizedTime());
        animator.CleanAnimations();
        foreach (var clip in clips)
            animator.AddAnimation(clip);
        animator.Init();
        if (index != BakedAnimator.NoAnimation)
            animator.Play(index, phase);
    }

    private static T Load<T>(string projectPath) where T : class =>
        Resources.Load<T>(AssetPath.ConvertToResourcesPath(projectPath));
}
