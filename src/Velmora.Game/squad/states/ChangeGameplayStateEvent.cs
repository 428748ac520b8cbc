namespace Velmora;

/// <summary>Announces, for the rest of this pass, the state that the level is in from the next frame on.</summary>
public struct ChangeGameplayStateEvent
{
    public GameplayState NextGameplayState;
}
