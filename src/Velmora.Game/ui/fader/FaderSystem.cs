/*
 * Hides the faders at the start, then turns each PlayFaderSequenceRequest into a routine that
 * fades in, runs the middle action, waits, fades out and runs the finish action. Run only starts
 * routines; CoroutineService carries them on from frame to frame. Each Fader component keeps its
 * current routine, so that a later request for the same id can stop it.
 */
namespace Velmora;

/// <summary>
/// Plays the fades that are asked for. A new fade replaces a running one, whose actions are then dropped.
/// </summary>
public sealed class FaderSystem : IInitSystem, IRunSystem
{
    [Inject] private readonly CoroutineService coroutineService = null!;
    [Inject] private readonly Filter<Fader> faders = null!;
    [Inject] private readonly Filter<PlayFaderSequenceRequest> requests = null!;
    [Inject] private readonly Filter<SkipFaderStepRequest> skips = null!;

    public void Init()
    {
        foreach (var entity in faders)
            entity.Get<Fader>().FadeRoot.SetActive(false);
    }

    public void Run()
    {
        foreach (var entity in requests)
            Play(entity.Get<PlayFaderSequenceRequest>());
    }

    private void Play(PlayFaderSequenceRequest request)
    {
        var isFound = false;
        foreach (var entity in faders)
        {
            // By reference, so that the routine started below is kept in the component. Fade gets
            // a copy, of which it uses only the root, the image and the id.
            ref var fader = ref entity.Get<Fader>();
            if (fader.Id != request.FaderId)
                continue;

            isFound = true;
            fader.CurrentCoroutine?.Stop();
            fader.CurrentCoroutine = coroutineService.StartRoutine(Fade(request, fader));
        }

        if (!isFound)
            Log.Warning($"Fader with id {request.FaderId} not found");
    }

    /// <summary>A fade that fails ends at once, but still runs its actions, for the level waits on them.</summary>
    private IEnumerator<Wait> Fade(PlayFaderSequenceRequest request, Fader fader)
    {
        var hasRunMiddle = false;
        try
        {
            var image = fader.FadeImage;
            fader.FadeRoot.SetActive(true);
            image.Color = request.Color with { A = 0 };

            for (var time = 0f; time < request.FadeInTime;)
            {
                image.Color = image.Color with { A = time / request.FadeInTime };
                // A skip adds the whole fade time at once, so the loop ends at its next test, one
                // frame later.
                time += TakeSkip(fader.Id) ? request.FadeInTime : Time.Delta;
                yield return Wait.Frame;
            }

            // Set before the call, so that a middle action that throws is not run again in the
            // finally block.
            hasRunMiddle = true;
            request.OnMiddleAction();

            for (var time = 0f; time < request.WaitTime;)
            {
                time += Time.Delta;
                yield return Wait.Frame;
            }

            for (var time = 0f; time < request.FadeOutTime;)
            {
                image.Color = image.Color with { A = 1 - time / request.FadeOutTime };
                time += TakeSkip(fader.Id) ? request.FadeOutTime : Time.Delta;
                yield return Wait.Frame;
            }
        }
        finally
        {
            // True when the fade-in failed. The middle action then runs here, ahead of hiding the
            // fader and of the finish action, which keeps the usual order.
            if (!hasRunMiddle)
            {
                hasRunMiddle = true;
                request.OnMiddleAction();
            }

            fader.FadeRoot.SetActive(false);
            request.OnFinishAction();
        }

        yield return Wait.Frame;
    }

    /// <summary>
    /// Removes the request it finds, so one request cuts one fade short. The waiting loop doesn't
    /// call this, so a skip leaves the wait at its full length.
    /// </summary>
    private bool TakeSkip(int faderId)
    {
        foreach (var entity in skips)
        {
            if (entity.Get<SkipFaderStepRequest>().FaderId != faderId)
                continue;

            entity.Remove<SkipFaderStepRequest>();
            return true;
        }

        return false;
    }
}
