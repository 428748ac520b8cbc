namespace DravikPoolManager;

/// <summary>The clocks that pools go by, in seconds.</summary>
public static class DTTime
{
    private static readonly RunLocal<(double LastTime, float Delta)> EditorClock = new(() => default);

    /// <summary>Since the start scene was loaded; the other scenes only come and go beside it.</summary>
    public static double TimeSinceStartup => Time.Now;

    public static float DeltaTime => Time.Delta;

    /// <summary>The real time between the last two ticks of an editor, which has no game frames to go by.</summary>
    public static float EditorDeltaTime => EditorClock.Value.Delta;

    public static void InitializeEditorTime() => EditorClock.Value = (Time.RealNow, 0);

    public static void UpdateEditorTime() =>
        EditorClock.Value = (Time.RealNow, (float)(Time.RealNow - EditorClock.Value.LastTime));
}
