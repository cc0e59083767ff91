/*
 * Shows one log entry as a row with three heights: 0 while its type is hidden, minimumSize when
 * folded, and the height of its text when unfolded. Create builds the row and Initalize must
 * follow directly, because the signal handlers read logEntry. The touch handlers hear of touches
 * anywhere and compare the touched element with this row's Box.
 */
namespace BrambleGlade.Shell;

/// <summary>A row of the console. A tap shows or hides its stack trace, and a long press copies it.</summary>
public sealed class LogMessage(Panel image, Label textMesh) : Component
{
    public const float minimumSize = 52;

    const string ColorTag = "<color=";
    const float Margin = 6;
    const float SecondsToHold = 2;
    /// <summary>
    /// Longer than NoticeSeconds, so that one notice can run out before the next copy.
    /// </summary>
    const float SecondsBetweenCopies = 1.05f;
    const float NoticeSeconds = 1;

    /// <summary>Laying out more would stall the frame. A copy is whole all the same.</summary>
    const int MostCharactersShown = 4000;

    LogEntry logEntry = null!;
    bool hasCopied;
    /// <summary>
    /// Lets the first copy through, however early it comes.
    /// </summary>
    float lastCopied = float.NegativeInfinity;
    float heldDuration;

    string WholeText => $"{logEntry.Message}\n{logEntry.StackTrace}";

    public static LogMessage Create(UIRect list)
    {
        var row = list.AddLine("LogMessage", minimumSize).Blocking();
        var sheet = row.AddRect("Sheet").Inset(0, 1.5f);
        var image = sheet.Add(new Panel(Theme.Purple, 8));
        // The sheet is already inset by 1.5, so another 4.5 puts the text 6 from the row's edge.
        // MatchChildSize counts on this when it adds 2 * Margin.
        var opening = sheet.AddRect("Opening").Inset(7, Margin - 1.5f);
        opening.Add(new Mask());
        var text = opening
            .AddRect("Text")
            .AlongTop(0, inset: 3)
            .Text("", 14, FontType.Regular_Outlined, alignment: Align.Start)
            .Growing();
        (text.LeastScale, text.LineSpacing) = (1, 1.43f);
        return row.Add(new LogMessage(image, text));
    }

    public void Initalize(LogEntry logEntry, bool show)
    {
        this.logEntry = logEntry with { Message = WithHexColor(logEntry.Message) };
        textMesh.Color = logEntry.Level switch
        {
            LogLevel.Info => Color.White,
            LogLevel.Warning => Color.Hex(0xFFEB04),
            _ => new(1, 0, 0),
        };
        ShowText();
        // The row missed the signals raised before it existed, so it asks for the present state.
        OnToggleTransparent(DebugManager.instance.IsTransparent());
        if (!show)
            Hide();
    }

    /// <summary>
    /// A text 100 high gives 112, while one 30 high gives 42 and is raised to 52.
    /// </summary>
    public void MatchChildSize() => SetHeight(MathF.Max(minimumSize, textMesh.TextSize.Y + 2 * Margin));

    public void Shrink() => SetHeight(minimumSize);

    public void Hide() => SetHeight(0);

    public void Copy()
    {
        if (Time.UnscaledElapsed - lastCopied < SecondsBetweenCopies)
            return;
        (hasCopied, lastCopied, heldDuration) = (true, Time.UnscaledElapsed, 0);
        WholeText.CopyToClipboard();
        textMesh.Text = "Copied to clipboard!";

        // On the console's own object, which stays active when the console is closed meanwhile.
        DebugManager.instance.Delay(NoticeSeconds, ShowText);
    }

    protected override void OnEnable()
    {
        Listen(DebugManager.On_ToggleTransparent, OnToggleTransparent);
        Listen(DebugManager.On_ToggleLogType, OnToggleLogType);
        Listen(TouchInput.On_TouchStart, OnTouchStart);
        Listen(TouchInput.On_TouchMaintained, OnTouchMaintained);
        Listen(TouchInput.On_TouchEnd, OnTouchEnd);
    }

    /// <summary>Labels know colours only by number.</summary>
    static string WithHexColor(string message)
    {
        // Only a tag at the very start of the message is considered. Without a closing bracket the
        // message stays as it is.
        if (
            !message.StartsWith(ColorTag, StringComparison.OrdinalIgnoreCase)
            || message.IndexOf('>') is not (> 0 and var end)
        )
            return message;
        // In "<color=red>" the bracket is at 10 and the tag's opening takes 7 characters, which
        // leaves "red". An empty name, or one that starts with #, needs no conversion. Otherwise
        // the hex form is cut to seven characters, which drops whatever follows the three colour
        // parts.
        string name = message[ColorTag.Length..end];
        return name is "" or ['#', ..]
            ? message
            : message.Replace(name, ColorParser.Parse(name).ToHex()[.."#RRGGBB".Length]);
    }

    void ShowText()
    {
        // An entry without a stack trace ends in a line break, which would make the unfolded row
        // taller.
        string text = WholeText.TrimEnd();
        textMesh.Text = text[..Math.Min(text.Length, MostCharactersShown)];
    }

    void SetHeight(float height)
    {
        Box.Height = height;
        // Only the sheet inside is deactivated. The row stays active and keeps listening, so it
        // can be shown again.
        image.Object.Active = height > 0;
    }

    void OnToggleTransparent(bool transparent) => image.Alpha = transparent ? 1 / 255f : 0.2f;

    void OnToggleLogType(LogLevel type, bool show)
    {
        if (type != logEntry.Level)
            return;
        // A row that comes back is folded, and one that was not hidden keeps its height.
        if (!show)
            Hide();
        else if (Box.Height == 0)
            Shrink();
    }

    /// <summary>
    /// A new touch on this row allows copying again. Until then, a finger that stays down after a
    /// copy does not cause another.
    /// </summary>
    void OnTouchStart(TouchInfo touch) => hasCopied &= touch.pickedUIElement != Box;

    void OnTouchMaintained(TouchInfo touch)
    {
        if (touch.pickedUIElement == Box && !hasCopied && (heldDuration += Time.Delta) > SecondsToHold)
            Copy();
    }

    void OnTouchEnd(TouchInfo touch)
    {
        if (touch.pickedUIElement != Box || touch.duration > Globals.gameConstants.standardTapDuration)
            return;
        // A text that fits into minimumSize leaves the height at 52, so a tap on such a row
        // changes nothing.
        if (Box.Height > minimumSize)
            Shrink();
        else
            MatchChildSize();
    }
}
