/*
 * Builds the console's whole object tree in the constructor and keeps the parts that DebugManager
 * uses later: the root it shows and hides, the scroll view that receives the rows, and the verbose
 * switch. Header buttons act through ConsoleButton components, while the footer's switches call
 * DebugManager directly. SetBlocking moves the finished layout between its solid and its
 * click-through look.
 */
namespace BrambleGlade.Shell;

/// <summary>The console's layout: a header of buttons, the list, and a footer of switches.</summary>
sealed class ConsoleView
{
    const float BarHeight = 46;
    const float Gap = 8;
    /// <summary>
    /// The height of the header and the footer, a bar with a gap on both sides: 46 + 2 * 8 = 62.
    /// The list is inset by as much to lie between them.
    /// </summary>
    const float Between = BarHeight + 2 * Gap;

    public readonly UIRect debugCanvas;
    public readonly ScrollView scrollRect;
    public readonly PushToggle verboseToggle;

    readonly Panel containerImg;
    readonly Panel listBack;
    readonly CanvasGroup listGroup;
    readonly Label fpsCounterText;

    /// <summary>
    /// DebugManager calls this from its own constructor, so its view field is still unset here. Its
    /// methods may be handed over as callbacks, but those that use the view must not run yet.
    /// </summary>
    public ConsoleView(UIRect canvas, DebugManager console)
    {
        debugCanvas = canvas.AddRect("Console");
        debugCanvas.Active = false;
        containerImg = debugCanvas.Add(new Panel(Color.Black));

        var list = debugCanvas.AddRect("List").Inset(0, Between, 0, Between);
        listGroup = list.Add(new CanvasGroup());
        listBack = list.Add(new Panel(Color.Black.SetAlpha(0.85f)));
        scrollRect = list.List(spacing: 0, padding: new(10, 4), barColor: Theme.Cream);

        var header = AddHeader();
        var footer = debugCanvas.AddRect("Footer").AlongBottom(Between).Blocking().AsRow(Gap * 3, new(Gap * 2, Gap));
        footer.Add(new Panel(Theme.Ink));
        // Starts as off whatever the setting says, because ShowDebugger puts in the real value at
        // each opening.
        verboseToggle = AddSwitch(footer, "Verbose", false, console.OnVerboseLoggingToggled);
        AddSwitch(footer, "Follow", true, console.ToggleScrollToBottom);

        // These two stay when touches pass through, and the button is the way back.
        var counter = debugCanvas.AddRect("FrameRate").At(Anchor.TopLeft, Gap, -Gap, 70, BarHeight);
        fpsCounterText = counter.Text("", 19, FontType.Stylized_Outlined).Plain();
        counter.Add(new FrameRateCounter(fpsCounterText));
        var toggle = debugCanvas.AddRect("ClickThrough").At(Anchor.TopRight, -Gap, -Gap, BarHeight, BarHeight);
        var icon = toggle.IconButton("eye", Theme.Purple, null).surface.GetInChildren<Image>(includeInactive: true)!;
        toggle.Add(new DebugManagerToggleRaycast(icon, [header, footer, scrollRect.ScrollBarHandle!.Parent!]));
        // Agrees with the initial blockRaycasts of DebugManager. It comes last because it needs
        // the list, the panels and the frame rate label.
        SetBlocking(true);
    }

    public void SetBlocking(bool blocks)
    {
        (listGroup.BlocksTouches, listGroup.Alpha) = (blocks, blocks ? 1 : 0.5f);
        (debugCanvas.TakesTouches, containerImg.Alpha) = (blocks, blocks ? 0.5f : 0);
        // With this backing off and the container's alpha at 0, the game shows behind the
        // half-faded rows.
        listBack.Enabled = blocks;
        fpsCounterText.Alpha = blocks ? 1 : 0.75f;
    }

    UIRect AddHeader()
    {
        var header = debugCanvas.AddRect("Header").AlongTop(Between).Blocking();
        header.Add(new Panel(Theme.Ink));
        // The padding of 62 keeps the row of buttons clear of the ClickThrough button in the top
        // right corner, which is not part of the header.
        header.Add(
            new Row
            {
                Spacing = Gap,
                Padding = new(Gap, Gap, Between, Gap),
                Alignment = Align.End,
            }
        );

        AddFilter("Logs", "chat", Theme.Blue, LogLevel.Info);
        AddFilter("Warnings", "bell", Theme.Orange, LogLevel.Warning);
        AddFilter("Errors", "skull", Theme.Red, LogLevel.Error);
        AddButton("Clear", "bin", Theme.Cream).Object.Add(new ClearDebuggerButton());
        AddButton("Hide", "close", Theme.Cream).Object.Add(new HideDebuggerButton());
        return header;

        UIButton AddButton(string name, string icon, Color color) =>
            header.AddRect(name).Sized(BarHeight, BarHeight).IconButton(icon, color, null);

        void AddFilter(string name, string icon, Color color, LogLevel type)
        {
            var button = AddButton(name, icon, color);
            // The icon must have its colour by now, since the component remembers it as the look
            // of a type that is shown.
            button.Object.Add(
                new DebugManagerToggleLogTypeButton(type, button.surface.GetInChildren<Image>(includeInactive: true)!)
            );
        }
    }

    static PushToggle AddSwitch(UIRect footer, string caption, bool value, Action<bool> onChange)
    {
        var cell = footer.AddRect(caption).Sized(170, BarHeight);
        // Ends a gap short of the switch, so that the caption does not run beneath it.
        cell.AddRect("Caption")
            .Inset(0, 0, PushToggle.Size.X + Gap, 0)
            .Text(caption, 19, color: Theme.Cream, alignment: Align.End);
        return cell.AddRect("Switch").AlongRight(PushToggle.Size.X).Switch(value, onChange);
    }
}
