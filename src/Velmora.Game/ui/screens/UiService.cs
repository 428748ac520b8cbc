/*
 * Moves screens through two lists, one for those coming in and one for those going out, while
 * currentScreen holds the one last asked for. ChangeActiveScreen starts the old screen's hide and
 * the new one's show together, and ProcessScreens adds up frame time until each has run for the
 * duration it returned. Input is off while the set of blockers has a member; screens enter it
 * themselves, and other callers can through DisableInput and EnableInput.
 */
namespace Velmora;

/// <summary>
/// Switches a level's screens, one current at a time, and keeps the interface from being pressed while anything
/// blocks it. A screen blocks while it hides, and while it shows over one that is hiding.
/// </summary>
public sealed class UiService : Behaviour
{
    /// <summary>
    /// Compared by reference, so a blocker must be released with the very object that was passed
    /// in. Adding the same one twice still takes only one release.
    /// </summary>
    private readonly HashSet<object> inputBlockers = new(ReferenceEqualityComparer.Instance);
    private readonly List<ProcessingScreenData> showingScreens = [];
    private readonly List<ProcessingScreenData> hidingScreens = [];
    private UiScreen? currentScreen;
    private EventSystem? eventSystem;

    public required IReadOnlyList<UiScreen> Screens { get; init; }

    public UiScreenType CurrentScreenType => currentScreen?.ScreenType ?? UiScreenType.None;

    /// <summary>
    /// Before Init there is no event system, so a change is only remembered here.
    /// </summary>
    public bool IsEnableInput
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            eventSystem?.IsEnabled = value;
        }
    } = true;

    public void Init() => eventSystem = EventSystem.Current;

    /// <summary>
    /// Drops every blocker, whoever added it, and turns input back on.
    /// </summary>
    public void Shutdown()
    {
        inputBlockers.Clear();
        IsEnableInput = true;
    }

    public void DisableInput(object blocker)
    {
        inputBlockers.Add(blocker);
        IsEnableInput = false;
    }

    /// <summary>
    /// Input returns only when the last blocker has gone; releasing one that isn't in the set is
    /// harmless.
    /// </summary>
    public void EnableInput(object blocker)
    {
        inputBlockers.Remove(blocker);
        IsEnableInput = inputBlockers.Count == 0;
    }

    /// <summary>
    /// A screen that is still timing its show is left to finish.
    /// </summary>
    public void ChangeActiveScreen(UiScreenType screenType)
    {
        if (IsShowing(screenType))
            return;

        HideActiveScreen();
        currentScreen = GetScreenByType(screenType);
        // A screen called back during its own hide is still active, so it is enough to take it off
        // the hiding list, which also keeps the end of that hide from switching it off.
        if (!RemoveFromHidingIfExists(screenType))
            currentScreen.SceneObject.SetActive(true);
        ShowActiveScreen();
    }

    public void HideActiveScreen()
    {
        if (currentScreen is null || IsHiding(currentScreen.ScreenType))
            return;

        DisableInput(currentScreen);
        hidingScreens.Add(CreateProcessingScreenData(currentScreen, currentScreen.Hide()));
        currentScreen = null;
    }

    /// <summary>
    /// Gives null when the screen is of another class, but throws when no screen has that type.
    /// </summary>
    public T? GetScreen<T>(UiScreenType screenType) where T : UiScreen => GetScreenByType(screenType) as T;

    public void EnableAllScreens()
    {
        foreach (var screen in Screens)
            screen.SceneObject.SetActive(true);
    }

    public void DisableAllScreens()
    {
        currentScreen = null;
        foreach (var screen in Screens)
            screen.SceneObject.SetActive(false);
    }

    public void InitAllScreens(Camera? worldCamera)
    {
        foreach (var screen in Screens)
            screen.Init(worldCamera);
    }

    public void ShutdownAllScreens()
    {
        foreach (var screen in Screens)
            screen.Shutdown();
    }

    /// <summary>Times the transitions; to be called once a frame.</summary>
    public void ProcessScreens()
    {
        ProcessShowingScreens();
        ProcessHidingScreens();
    }

    private static ProcessingScreenData CreateProcessingScreenData(UiScreen screen, float duration) =>
        new(screen, duration);

    private void ShowActiveScreen()
    {
        if (currentScreen is null || IsShowing(currentScreen.ScreenType))
            return;

        // With nothing on its way out, the new screen can be pressed at once. Otherwise both
        // block: if the old one hides in 0.3 seconds and the new one shows in 0.5, input comes
        // back after about 0.5, when the second blocker goes.
        if (hidingScreens.Count > 0)
            DisableInput(currentScreen);
        showingScreens.Add(CreateProcessingScreenData(currentScreen, currentScreen.Show()));
    }

    private void ProcessShowingScreens() => Process(showingScreens, deactivates: false);

    private void ProcessHidingScreens() => Process(hidingScreens, deactivates: true);

    private void Process(List<ProcessingScreenData> transitions, bool deactivates)
    {
        // Runs backwards because finished entries are removed on the way, which would make a
        // forward loop skip the next one. A duration of 0 ends on the first pass.
        for (var i = transitions.Count - 1; i >= 0; i--)
        {
            var transition = transitions[i];
            transition.CurrentProcessingTime += Time.Delta;
            if (transition.CurrentProcessingTime < transition.Duration)
                continue;

            if (deactivates)
                transition.UiScreen.SceneObject.SetActive(false);
            EnableInput(transition.UiScreen);
            transitions.RemoveAt(i);
        }
    }

    private bool IsShowing(UiScreenType type) => showingScreens.Exists(showing => showing.ScreenType == type);

    private bool IsHiding(UiScreenType type) => hidingScreens.Exists(hiding => hiding.ScreenType == type);

    private UiScreen GetScreenByType(UiScreenType type) =>
        Screens.FirstOrDefault(screen => screen.ScreenType == type)
        ?? throw new InvalidOperationException($"Screen with type {type} not found");

    private bool RemoveFromHidingIfExists(UiScreenType type)
    {
        if (hidingScreens.Find(hiding => hiding.ScreenType == type) is not { } transition)
            return false;

        EnableInput(transition.UiScreen);
        return hidingScreens.Remove(transition);
    }
}
