/*
 * Log entries are written into a fixed set of text labels, the newest at the bottom. Launch has
 * Build make the panel, its labels and the tab before the canvas joins the stage. While enabled,
 * the console hears each entry through Show, which cuts it into pieces that fit a line and hands
 * them to Append. This goes on while the panel is shut, so opening it shows what was logged
 * meanwhile.
 */
namespace Velmora.Engine;

/// <summary>Shows the end of the log over the game. A corner tab, red after an error, opens and shuts it.</summary>
public sealed class DebugConsole : Behaviour
{
    private const int LineCount = 22;
    private const float LineWidth = Screen.Width - 2 * Margin;
    private const float LineHeight = 36;
    private const float TextSize = 28;
    private const float Margin = 20;
    private const float TabWidth = 130;
    private const float TabHeight = 70;

    private static readonly Color Backdrop = Color.Hex(0x101828, 0.88f);
    private static readonly Color WarningColor = Color.Hex(0xFFD24A);
    private static readonly Color ErrorColor = Color.Hex(0xFF7070);

    private readonly List<TextLabel> lines = [];
    private readonly TextLabel tabLabel = new() { Text = "Log", Size = 36 };

    private DebugConsole() { }

    /// <summary>Puts the console, shut, over every other canvas for the rest of the run.</summary>
    public static void Launch()
    {
        var root = Canvas.Create(nameof(DebugConsole), sortOrder: int.MaxValue);
        root.Add(new DebugConsole()).Build();
        Stage.Current.Add(root);
    }

    protected override void OnEnable() => Runtime.Current.Logged += Show;

    protected override void OnDisable() => Runtime.Current.Logged -= Show;

    /// <summary>How many characters from the start of the text fit on a line.</summary>
    private static int FittingLength(ReadOnlySpan<char> text)
    {
        // Advances are counted in units of the text size, so the line's width is divided by it.
        // The character that uses up the room is left for the next line.
        var (length, room) = (0, LineWidth / TextSize);
        while (length < text.Length && (room -= Font.Current[text[length]].Advance) > 0)
            length++;
        return length;
    }

    private void Build()
    {
        // 22 lines of 36 and two margins of 20 make 832, so the panel's centre is placed at 70 +
        // 416 = 486, just above the tab.
        const float height = LineCount * LineHeight + 2 * Margin;
        var panel = this.AddUi(
            "Panel",
            UiRect.At(Anchor.Bottom, 0, TabHeight + height / 2, Screen.Width, height),
            new Image { Color = Backdrop, IsRaycastTarget = true }).SceneObject;
        panel.SetActive(false);

        for (var i = 0; i < LineCount; i++)
        {
            // Places are line centres, measured down from the panel's top: -38 for the first, -74
            // for the second.
            var place = UiRect.At(Anchor.Top, 0, -Margin - (i + 0.5f) * LineHeight, LineWidth, LineHeight);
            lines.Add(panel.AddUi("Line", place, new TextLabel { Size = TextSize, Alignment = TextAlignment.Left }));
        }

        var corner = UiRect.At(Anchor.BottomLeft, TabWidth / 2, TabHeight / 2, TabWidth, TabHeight);
        // Added beside the panel, not inside it, so that the tab stays when the panel is shut.
        var tab = this.AddUi("DebugConsoleTab", corner, new Button(), new Image { Color = Backdrop });
        tab.AddUi("Label", UiRect.Fill(), tabLabel);
        tab.Clicked += () =>
        {
            panel.SetActive(!panel.IsActiveSelf);
            tabLabel.Color = Color.White;
        };
    }

    private void Show(LogEntry entry)
    {
        var color = entry.Level switch
        {
            LogLevel.Error => ErrorColor,
            LogLevel.Warning => WarningColor,
            _ => Color.White,
        };
        // The red stays through later, milder entries until the tab is clicked.
        if (entry.Level == LogLevel.Error)
            tabLabel.Color = color;

        // Only the first line: a stack trace would push its own message out of sight.
        var rest = entry.Message.AsSpan();
        rest = rest.IndexOfAny('\r', '\n') is >= 0 and var end ? rest[..end] : rest;
        while (!rest.IsEmpty)
        {
            var length = FittingLength(rest);
            Append(rest[..length], color);
            rest = rest[length..];
        }
    }

    private void Append(ReadOnlySpan<char> text, Color color)
    {
        // Texts move up and the labels stay put. Going from the top down, each line is read before
        // it is overwritten, and the oldest drops out.
        for (var i = 1; i < LineCount; i++)
            (lines[i - 1].Text, lines[i - 1].Color) = (lines[i].Text, lines[i].Color);
        lines[^1].SetText(text);
        lines[^1].Color = color;
    }
}
