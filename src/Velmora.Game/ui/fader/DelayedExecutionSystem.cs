/*
 * Adds the frame time to each DelayedAction and, once Delay is reached, calls the action and
 * removes it, so it runs once. A Delay of zero runs on the first pass.
 */
namespace Velmora;

/// <summary>Runs the delayed actions whose time has come.</summary>
public sealed class DelayedExecutionSystem : IRunSystem
{
    [Inject] private readonly Filter<DelayedAction> actions = null!;

    public void Run()
    {
        foreach (var entity in actions)
        {
            ref var action = ref entity.Get<DelayedAction>();
            action.CurrentDelay += Time.Delta;
            if (action.CurrentDelay < action.Delay)
                continue;

            action.ActionToExecute();
            entity.Remove<DelayedAction>();
        }
    }
}
