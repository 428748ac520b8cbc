namespace Velmora;

/// <summary>
/// What the player is told of their progress on the menu: that it was kept aside or is left alone, and that saves fail,
/// each once. Why the last save failed is kept besides, for the game to say as it closes.
/// </summary>
internal sealed class SaveNews
{
    private readonly List<string> unread = [];

    /// <summary>Set once the player has been told that saves fail, until one succeeds again.</summary>
    private bool isSaveFailureTold;

    /// <summary>Why the last save failed, in a few words; null once one has succeeded.</summary>
    public string? SaveFailure { get; private set; }

    public bool HasNews => unread.Count > 0 || IsSaveFailureUntold;

    private bool IsSaveFailureUntold => SaveFailure is not null && !isSaveFailureTold;

    /// <summary>In a line or two each; empty when there is nothing.</summary>
    public string Take()
    {
        if (IsSaveFailureUntold)
        {
            unread.Add($"Progress can't be saved: {SaveFailure}.");
            isSaveFailureTold = true;
        }

        var news = string.Join('\n', unread);
        unread.Clear();
        return news;
    }

    public void KeptAside(string keptPath) =>
        unread.Add($"Damaged progress is kept as {Path.GetFileName(keptPath)}.\nPlay starts again from level 1.");

    public void LeftAlone(string why) => unread.Add($"{why}\nIt is left alone, and this game isn't saved.");

    public void SaveFailed(string cause) => SaveFailure = cause;

    public void Saved() => (SaveFailure, isSaveFailureTold) = (null, false);
}
