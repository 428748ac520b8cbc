namespace Velmora;

/// <summary>Enters and leaves one game state, each as a routine that the root controller waits for.</summary>
public abstract class GameStateController(IGameController gameController)
{
    protected IGameController GameController => gameController;

    public virtual IEnumerator<Wait> OnEnter()
    {
        yield return Wait.Frame;
    }

    public virtual IEnumerator<Wait> OnLeave()
    {
        yield return Wait.Frame;
    }

    /// <summary>Waits for a scene load or unload, if there is one.</summary>
    protected static IEnumerator<Wait> WaitFor(SceneOperation? operation)
    {
        if (operation is not null)
            yield return Wait.Until(() => operation.IsDone);
    }
}
