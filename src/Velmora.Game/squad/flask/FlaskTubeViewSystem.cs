/*
 * Carries out requests to show, fill or fly away the flasks with a given id. Init hashes the
 * triggers and hides the flasks, Run passes each request through Serve to the matching action, and
 * Destroy kills the sequences left over. A flask holds one Sequence at a time, so starting a fill
 * or a flight cuts off whichever came before.
 */
namespace Velmora;

/// <summary>Shows the flask, fills it a tenth at a time, and flies it away.</summary>
public sealed class FlaskTubeViewSystem : IInitSystem, IRunSystem, IDestroySystem
{
    public const string ActivateTrigger = "Activate";
    public const string DeactivateTrigger = "Deactivate";

    private const float StartYPosition = -1.262f;
    private const float StartScaleY = 0.0001f;
    private const float HideYPosition = 30;
    private const float PauseBeforeFilling = 0.55f;
    private const float StepTime = 0.27f;
    private const float PauseAfterStep = 0.03f;
    private const float HideTime = 0.25f;

    /// <summary>
    /// Read in step with YScales: entry i of both is the liquid after i + 1 tenths. Fill takes up
    /// to ten steps, so each array needs ten entries.
    /// </summary>
    private static readonly float[] YPositions =
        [-0.87f, -0.77f, -0.67f, -0.57f, -0.47f, -0.37f, -0.27f, -0.17f, -0.07f, 0];

    private static readonly float[] YScales = [0.1f, 0.2f, 0.3f, 0.4f, 0.5f, 0.6f, 0.7f, 0.8f, 0.9f, 1];

    [Inject] private readonly RuntimeData runtimeData = null!;
    [Inject] private readonly Filter<FlaskTube> flasks = null!;
    [Inject] private readonly Filter<EnableFlaskTubeRequest> enableRequests = null!;
    [Inject] private readonly Filter<ActivateFlaskTubeRequest> activateRequests = null!;
    [Inject] private readonly Filter<HideFlaskTubeRequest> hideRequests = null!;
    private int activateTriggerHash;
    private int deactivateTriggerHash;

    public void Init()
    {
        activateTriggerHash = Animator.Hash(ActivateTrigger);
        deactivateTriggerHash = Animator.Hash(DeactivateTrigger);
        foreach (var flask in flasks)
            ObjectOf(flask).SetActive(false);
    }

    public void Run()
    {
        // Showing comes first, so a flask enabled and asked to fill in the same run is active
        // before its filling is built.
        foreach (var request in enableRequests)
        {
            Serve(request.Get<EnableFlaskTubeRequest>().FlaskTubeId, Show);
            request.Remove<EnableFlaskTubeRequest>();
        }

        foreach (var request in activateRequests)
            Serve(request.Get<ActivateFlaskTubeRequest>().FlaskTubeId, Fill);
        foreach (var request in hideRequests)
            Serve(request.Get<HideFlaskTubeRequest>().FlaskTubeId, FlyAway);
    }

    public void Destroy()
    {
        foreach (var flask in flasks)
            flask.Get<FlaskTube>().Sequence?.Kill();
    }

    private static SceneObject ObjectOf(Entity flask) => flask.Get<Ref<EcsEntityGameObject>>().Value.SceneObject;

    /// <summary>
    /// Takes the component by ref so that the new sequence is stored in it, where the next
    /// replacement or Destroy can find and kill it.
    /// </summary>
    private static Sequence ReplaceSequence(ref FlaskTube flask)
    {
        flask.Sequence?.Kill();
        return flask.Sequence = new Sequence();
    }

    private static void Show(Entity flask) => ObjectOf(flask).SetActive(true);

    private static void FlyAway(Entity flask)
    {
        // Init leaves flasks inactive, so one that was never enabled has to be switched on to be
        // seen flying.
        Show(flask);
        ReplaceSequence(ref flask.Get<FlaskTube>())
            .Append(ObjectOf(flask).Transform.TweenLocalY(HideYPosition, HideTime));
    }

    private void Fill(Entity entity)
    {
        ref var flask = ref entity.Get<FlaskTube>();
        // Copied to locals because the callbacks below cannot capture a ref local.
        var (animator, liquid) = (flask.Animator, flask.Liquid.Transform);
        // The zero-length tweens put the liquid back at the bottom first, so a repeated fill
        // starts from empty.
        var sequence = ReplaceSequence(ref flask)
            .Append(liquid.TweenLocalY(StartYPosition, 0))
            .Append(liquid.TweenScaleY(StartScaleY, 0))
            .AppendCallback(() => animator.SetTrigger(activateTriggerHash))
            .AppendInterval(PauseBeforeFilling);

        // Gives 1 to 10 steps: a result of 50 gives 5 and stops at scale 0.5, 3 is raised to 10
        // and gives 1, and 130 is cut to 100 and gives 10.
        var steps = Math.Clamp(runtimeData.CurrentLevelResult, 10, 100) / 10;
        // With 5 steps the deactivate trigger follows index 3, the fourth step; with a single step
        // it follows index 0.
        for (var step = 0; step < steps; step++)
        {
            // Join ties the scaling to the move appended just before it, so these calls must keep
            // their order.
            sequence
                .Append(liquid.TweenLocalY(YPositions[step], StepTime))
                .Join(liquid.TweenScaleY(YScales[step], StepTime))
                .AppendInterval(PauseAfterStep);

            // The pouring ends one step early: what is still in the air makes the last one.
            if (step == Math.Max(steps - 2, 0))
                sequence.AppendCallback(() => animator.SetTrigger(deactivateTriggerHash));
        }
    }

    private void Serve(int flaskId, Action<Entity> act)
    {
        var isFound = false;
        foreach (var flask in flasks)
        {
            if (flask.Get<FlaskTube>().Id != flaskId)
                continue;

            act(flask);
            isFound = true;
        }

        // An unknown id is only logged, so the remaining requests are still served.
        if (!isFound)
            Log.Warning($"Flask tube with id {flaskId} not found");
    }
}
