namespace Velmora.Desktop;

/// <summary>Why the game cannot go on.</summary>
/// <param name="Message">
/// Words fit for a player, which say what to do where there is something to do. A line break starts a new line in the
/// window that shows them, and is a space anywhere else.
/// </param>
/// <param name="Reason">What a developer needs to know besides, which goes to the log alone.</param>
internal sealed record Failure(string Message, string? Reason = null)
{
    /// <summary>For an error that the game did not expect, whose details only the log can hold.</summary>
    public static Failure Crash(string reason, string logFolder) => new(
        $"{Window.Title} ran into an error and has to close.\nThe details are in {LogFile.Name}, in {logFolder}.",
        reason);
}
