using System.Text;

namespace Velmora;

/// <summary>The keys of debug messages, in the order in which they are listed.</summary>
public enum DebugTextPriority
{
    None = 0,
    Time = 10,
    Fps = 20,
    FixedFps = 21,
    GizmosFps = 22,
    RawInput1 = 30,
    RawInput2 = 31,
    RawInput3 = 32,
    PlayerInput = 33,
    SquadCount = 34,
    Forces = 35,
}

/// <summary>Lists the latest debug message of each key, one a line.</summary>
public sealed class DebugTextPanel : Behaviour, IUpdated
{
    private readonly SortedDictionary<int, string> messages = [];
    private readonly StringBuilder textBuilder = new(2048);

    public required SceneObject TextPanel { get; init; }

    public required Label Text { get; init; }

    public void UpdateMessage(int messageId, string messageText) => messages[messageId] = messageText;

    public void OnFrame()
    {
        textBuilder.Clear();
        foreach (var message in messages.Values)
            textBuilder.Append(message).Append('\n');
        Text.Text = textBuilder.ToString();
    }
}

/// <summary>Switches the debug text on and off.</summary>
public sealed class DebugHud(DebugTextPanel textPanel)
{
    public DebugTextPanel TextPanel => textPanel;

    public void ToggleVisible() => textPanel.TextPanel.SetActive(!textPanel.TextPanel.IsActiveSelf);
}
