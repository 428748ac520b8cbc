/*
 * Fires the animator trigger when a body with a MovementReceiver starts a collision; trigger-type
 * enters are ignored and no force is applied. Init must run before Run, because it computes the
 * hash that Run passes to the animator.
 */
namespace Velmora;

/// <summary>Makes a trampoline bounce when a body lands on it.</summary>
public sealed class TrampolineViewSystem : IInitSystem, IRunSystem
{
    [Inject] private readonly Filter<InteractionsBuffer, TrampolineView> trampolines = null!;
    private int activateTriggerHash;

    public void Init() => activateTriggerHash = Animator.Hash(TrampolineView.ActivateTrigger);

    public void Run()
    {
        foreach (var trampoline in trampolines)
        {
            foreach (var contact in trampoline.Get<InteractionsBuffer>().Interactions)
            {
                if (contact.IsCollisionEnter && contact.IncomingEntity.Has<MovementReceiver>())
                    trampoline.Get<TrampolineView>().Animator.SetTrigger(activateTriggerHash);
            }
        }
    }
}
