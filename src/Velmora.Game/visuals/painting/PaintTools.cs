namespace Smirra;

/// <summary>The two helper objects that all paint targets share. Each is made again if it has been destroyed.</summary>
internal sealed class PaintTools
{
    private static readonly RunLocal<PaintTools> Instance = new(() => new PaintTools());

    private Camera? renderCamera;
    private Transform? currentSplatterTransform;

    public static PaintTools Shared => Instance.Value;

    public void CreateMissing()
    {
        if (currentSplatterTransform is not { SceneObject.IsDestroyed: false })
            currentSplatterTransform = Stage.Current.Add(new SceneObject("CurrentSplatterObject")).Transform;
        if (renderCamera is not { IsDestroyed: false })
            renderCamera = CreateCamera();
    }

    public void Run(CommandList commands)
    {
        renderCamera!.AddCommandList(commands);
        renderCamera.Render();
        renderCamera.RemoveAllCommandLists();
    }

    /// <summary>Sizes and turns a splat at random, and gives the matrix from the world into its space.</summary>
    public Matrix4x4 PlaceSplatter(Vector3 point, Vector3 normal, Brush brush)
    {
        var side = Vector3.Cross(normal, Vector3.Up);
        var facing = side.Length() > 0.001f ? Quaternion.LookRotation(side, normal) : Quaternion.Identity;
        var size = Rng.Range(brush.SplatRandomScaleMin, brush.SplatRandomScaleMax);
        var turn = brush.SplatRotation + Rng.Range(-brush.SplatRandomRotation, brush.SplatRandomRotation);

        currentSplatterTransform!.SetPose(point, Quaternion.AngleAxis(turn, normal) * facing);
        currentSplatterTransform.LocalScale = new Vector3(size * brush.SplatScale);
        return currentSplatterTransform.WorldToLocal;
    }

    /// <summary>It sees nothing, and is there only to run command lists.</summary>
    private static Camera CreateCamera() => Stage.Current.Add(new SceneObject("PaintCamera")).Add(new Camera
    {
        IsEnabled = false,
        ClearColor = Color.Clear,
        CullingMask = LayerMask.None,
        OrthographicSize = 1,
        Aspect = 1,
        NearPlane = 0,
        FarPlane = 1,
    });
}
