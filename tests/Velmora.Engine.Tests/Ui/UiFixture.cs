namespace Velmora.Tests;

/// <summary>An engine with a canvas and an event system, and a pointer to work them with.</summary>
public abstract class UiFixture : IDisposable
{
    protected UiFixture()
    {
        Root = Stage.Current.Add(Canvas.Create("Canvas"));
        Engine.Spawn(Events);
    }

    protected static Vector2 Middle => Screen.Size / 2;

    protected TestRuntime Engine { get; } = new();

    protected EventSystem Events { get; } = new();

    protected SceneObject Root { get; }

    protected InputQueue Input => Engine.Runtime.Input;

    public void Dispose()
    {
        Engine.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Presses at the first point and moves through the others, a frame each, without letting go.</summary>
    protected void Hold(params Vector2[] path)
    {
        Input.PointerDown(path[0]);
        foreach (var point in path)
        {
            Input.PointerMove(point);
            Engine.Frames();
        }
    }

    protected void LetGo(Vector2 point)
    {
        Input.PointerUp(point);
        Engine.Frames();
    }

    protected void Tap(Vector2 point)
    {
        Input.PointerDown(point);
        Input.PointerUp(point);
        Engine.Frames(2);
    }

    /// <summary>Runs a frame and gives its quads.</summary>
    protected Quad[] Draw()
    {
        Engine.Frames();
        return Engine.Runtime.Ui.Quads.Quads.ToArray();
    }
}
