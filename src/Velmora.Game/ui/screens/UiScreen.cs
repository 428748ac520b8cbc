namespace Velmora;

public enum UiScreenType
{
    None = 0,
    Title = 10,
    MainMenu = 20,
    Shop = 30,
    Gameplay = 40,
    LevelCompleted = 50,
    Failed = 60,
}

/// <summary>A full-screen piece of the interface, on an object that also carries its canvas.</summary>
public abstract class UiScreen : Behaviour
{
    public Camera? WorldCamera { get; private set; }

    public virtual UiScreenType ScreenType => UiScreenType.None;

    public virtual void Init(Camera? worldCamera)
    {
        WorldCamera = worldCamera;
        SceneObject.Get<Canvas>().WorldCamera = worldCamera;
    }

    public virtual void Shutdown() { }

    /// <summary>Starts to come in, and returns how many seconds that takes.</summary>
    public virtual float Show() => 0;

    /// <summary>Starts to go away, and returns how many seconds that takes.</summary>
    public virtual float Hide() => 0;
}
