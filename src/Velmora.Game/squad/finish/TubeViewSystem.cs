/*
 * Sets the animator's trigger for each unit entering the tube's own contact buffer, which is
 * separate from the finish line's, where units are scored. Init has to come before Run, because it
 * computes the trigger's hash.
 */
namespace Velmora;

/// <summary>Makes the tube pulse as units come in.</summary>
public sealed class TubeViewSystem : IInitSystem, IRunSystem
{
    public const string ActivateTrigger = "Activate";

    [Inject] private readonly Filter<InteractionsBuffer, Tube> tubes = null!;
    private int activateTriggerHash;

    public void Init() => activateTriggerHash = Animator.Hash(ActivateTrigger);

    public void Run()
    {
        foreach (var tube in tubes)
        {
            foreach (var contact in tube.Get<InteractionsBuffer>().Interactions)
            {
                if (contact.IsUnitEntering())
                    tube.Get<Tube>().Animator.SetTrigger(activateTriggerHash);
            }
        }
    }
}
