namespace Velmora;

/// <summary>Announces, for the rest of this pass, the state that the level is in from the next frame on.</summary>
public struct ChangeGameplayStateEvent
{
    public GameplayState NextGameplayState;
}

public static class GameplayStateChanges
{
    /// <summary>Whether this pass announces that state.</summary>
    public static bool LeadTo(this Filter<ChangeGameplayStateEvent> changes, GameplayState state)
    {
        foreach (var entity in changes)
        {
            if (entity.Get<ChangeGameplayStateEvent>().NextGameplayState == state)
                return true;
        }

        return false;
    }
}
