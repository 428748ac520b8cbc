namespace Velmora;

/// <summary>
/// What the player is told of their progress on the menu: that it was kept aside or is left alone, and that saves fail,
/// each once.
/// </summary>
internal sealed class SaveNews
{
    private readonly List<string> unread = [];
    private string saveFailure = "";

    /// <summary>Set once the player has been told that saves fail, until one succeeds again.</summary>
    private bool isSaveFailureTold;

    public bool HasNews => unread.Count > 0 || saveFailure is not "";

    /// <summary>In a line or two each; empty when there is nothing.</summary>
    public string Take()
    {
        if (saveFailure is not "")
        {
            unread.Add(saveFailure);
            (saveFailure, isSaveFailureTold) = ("", true);
        }

        var news = string.Join('\n', unread);
        unread.Clear();
        return news;
    }

    public void KeptAside(string keptPath) =>
        unread.Add($"Damaged progress is kept as {Path.GetFileName(keptPath)}.\nPlay starts again from level 1.");

    public void LeftAlone(string why) => unread.Add($"{why}\nIt is left alone, and this game isn't saved.");

    public void SaveFailed(string cause)
    {
        if (!isSaveFailureTold)
            saveFailure = $"Progress can't be saved: {cause}.";
    }

    public void Saved() => (saveFailure, isSaveFailureTold) = ("", false);
}
