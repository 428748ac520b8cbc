namespace Velmora;

/// <summary>Stores the announced state. It runs last, so every other system sees one state for a whole pass.</summary>
public sealed class ChangeGameplayStateSystem : IRunSystem
{
    [Inject] private readonly RuntimeData runtimeData = null!;
    [Inject] private readonly Filter<ChangeGameplayStateEvent> changes = null!;

    public void Run()
    {
        foreach (var entity in changes)
        {
            var next = entity.Get<ChangeGameplayStateEvent>().NextGameplayState;
            if (next == GameplayState.None)
                throw new InvalidOperationException($"Invalid next state: {next}");

            runtimeData.GameplayState = next;
            Log.Message($"Gameplay state changed to {next}");
        }
    }
}
