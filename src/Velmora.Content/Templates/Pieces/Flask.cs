/*
 * Builds the flask and the animation of its pouring. AddTo must have put the liquid's material in
 * the catalog before Build loads it by the same path. The clips run from Idle through Open to a
 * looping Pour, and on the second trigger through Close back to Idle. They find their parts by the
 * names Stream and Body, which Build gives to two direct children of the flask.
 */
namespace Velmora.Content;

/// <summary>The flask that shows the result: it fills from a stream out of the tube above it.</summary>
public static class Flask
{
    private const string LiquidMaterialPath = "Materials/FlaskLiquid";
    private const string Stream = "Stream";
    private const string Body = "Body";

    /// <summary>
    /// Keeps its full height, so that the closing stream thins to a thread instead of shortening.
    /// </summary>
    private static readonly Vector3 NoStream = new(0, 1, 0);
    /// <summary>
    /// Almost flat but not zero, as a scale of zero cannot be inverted.
    /// </summary>
    private static readonly Vector3 Drained = new(1, 0.0001f, 1);

    private static readonly RunLocal<AnimatorController> Animation = new(() => new AnimatorController(
            new AnimationClip("Idle").Active(Stream, (0, false)),
            new AnimationClip("Open", 0.55f)
                .Active(Stream, (0, false), (0.2f, true))
                .Scale(Stream, (0.2f, new Vector3(1, 0, 1)), (0.55f, Vector3.One, Ease.InQuad)),
            new AnimationClip("Pour", 0.3f, loops: true)
                .Scale(Stream, phase => Swell(phase, 0.18f, 0))
                .Scale(Body, phase => Swell(phase, 0.025f, -0.012f)),
            new AnimationClip("Close", 0.6f)
                .Scale(Stream, (0.15f, Vector3.One), (0.35f, NoStream))
                .Scale(Body, (0.25f, 1f), (0.4f, 1.08f), (0.6f, 1f, Ease.OutBack)))
        .OnTrigger(FlaskTubeViewSystem.ActivateTrigger, to: "Open")
        .OnExit(from: "Open", to: "Pour")
        .OnTrigger(FlaskTubeViewSystem.DeactivateTrigger, to: "Close")
        .OnExit(from: "Close", to: "Idle"));

    public static void AddTo(AssetCatalog catalog) =>
        catalog.Add(LiquidMaterialPath, () => new Material(Shaders.Lit) { Color = Palette.Unit });

    public static SceneObject Build()
    {
        var liquidMaterial = Resources.Load<Material>(LiquidMaterialPath);
        var flask = new SceneObject("Flask");
        flask.Transform.LocalScale = new Vector3(FlaskModels.Scale);

        // Marks, glass and liquid hang from the body and swell with it; the stream is its sibling
        // and keeps its own scale.
        var body = flask.AddChild(Body).WithMesh(FlaskModels.Fittings.Value, Materials.Toy, castsShadows: false);
        body.AddChild("Marks").WithMesh(FlaskModels.Marks.Value, Materials.Glow, castsShadows: false);
        body.AddChild("Glass").WithMesh(FlaskModels.Glass.Value, Materials.Glass, castsShadows: false);
        var liquid = body.AddChild("Liquid").At(FlaskModels.EmptyLiquidPlace, localScale: Drained)
            .WithMesh(FlaskModels.Liquid.Value, liquidMaterial, castsShadows: false);
        flask.AddChild(Stream).At(FlaskModels.StreamSource)
            .WithMesh(FlaskModels.Stream.Value, liquidMaterial, castsShadows: false);

        return flask.With(
            new Animator { Controller = Animation.Value },
            new EcsEntityGameObject(),
            new FlaskTubeProvider { Component = new() { Id = FlaskTubeId.Main, Liquid = liquid } });
    }

    /// <summary>
    /// The sine is zero at both ends of a phase, so Pour loops without a seam and starts at the
    /// scale where Open ends. At phase 0.25 the stream is 1.18 wide, and the body 1.025 wide and
    /// 0.988 high.
    /// </summary>
    private static Vector3 Swell(float phase, float sideways, float upwards) =>
        Vector3.One + MathF.Sin(phase * MathF.Tau) * new Vector3(sideways, upwards, sideways);
}
