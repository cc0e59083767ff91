/*
 * Gathers log entries in a locked queue and turns them into LogMessage rows, at each Update while
 * the console is open and at once when it opens. While it is closed the entries wait in the queue,
 * which is capped like the rows. The filter flags live here: new rows read them through Shows, and
 * existing rows and buttons learn of changes from the static signals.
 */
namespace BrambleGlade.Shell;

/// <summary>The in-game console: it keeps the latest messages of the log from the start of the run, and shows them as rows.</summary>
public sealed class DebugManager : ImmortalSingleton<DebugManager>
{
    /// <summary>Of the rows, and of the messages that wait to become rows. The oldest go first.</summary>
    public const int MostMessages = 200;

    const Key debugKey = Key.F5;
    const Key TestMessagesKey = Key.F6;

    public static readonly Signal<LogLevel, bool> On_ToggleLogType = new();
    public static readonly Signal<bool> On_ToggleTransparent = new();

    /// <summary>Filled from any thread, so used only under its own lock.</summary>
    readonly Queue<LogEntry> logCache = [];

    readonly SecretKnock secretKnock = new();
    readonly ConsoleView view;
    bool logsEnabled = true;
    bool warningsEnabled = true;
    bool errorsEnabled = true;
    bool scrollToBottom = true;
    bool blockRaycasts = true;
    Routine? scrollToBottomRoutine;

    DebugManager(UIRect canvas) => view = new(canvas, this);

    public static DebugManager Create()
    {
        var canvas = Canvas.Create("DebugManager", CanvasOrder.Console);
        return canvas.Add(new DebugManager(canvas));
    }

    public bool IsOpen() => view.debugCanvas.Active;

    public bool IsTransparent() => !blockRaycasts;

    public void Toggle() => ShowDebugger(!IsOpen());

    public void ShowDebugger(bool show)
    {
        view.debugCanvas.Active = show;
        // Without this, Watch would stay true for as long as two or three fingers rest on the
        // screen, and would reopen a console that was just closed.
        secretKnock.Reset();
        if (!show)
            return;
        view.verboseToggle.SetValue(Globals.debugConstants.verboseLogging, skipAnimation: true);
        ShowCachedMessages();
    }

    /// <summary>May be called from any thread.</summary>
    public void HandleLog(LogEntry entry)
    {
        lock (logCache)
        {
            // The 201st waiting entry pushes out the first, so a console that stays closed does
            // not pile up messages.
            if (logCache.Count == MostMessages)
                logCache.Dequeue();
            logCache.Enqueue(entry);
        }
    }

    /// <summary>
    /// Removes rows only. Entries still in logCache become rows later.
    /// </summary>
    public void Clear() => RemoveOldestRows(keep: 0);

    public void ToggleLogs() => On_ToggleLogType.Raise(LogLevel.Info, logsEnabled = !logsEnabled);

    public void ToggleWarnings() => On_ToggleLogType.Raise(LogLevel.Warning, warningsEnabled = !warningsEnabled);

    public void ToggleErrors()
    {
        errorsEnabled = !errorsEnabled;
        // Raised once for each level, because rows compare the signal with their exact level and
        // exceptions share the switch of the errors.
        On_ToggleLogType.Raise(LogLevel.Error, errorsEnabled);
        On_ToggleLogType.Raise(LogLevel.Exception, errorsEnabled);
    }

    public void ToggleScrollToBottom(bool scrollToBottom) => this.scrollToBottom = scrollToBottom;

    /// <returns>Whether the console now takes touches.</returns>
    public bool ToggleRaycastBlocking()
    {
        blockRaycasts = !blockRaycasts;
        view.SetBlocking(blockRaycasts);
        On_ToggleTransparent.Raise(!blockRaycasts);
        return blockRaycasts;
    }

    public void OnVerboseLoggingToggled(bool value)
    {
        Globals.debugConstants.verboseLogging = value;
        view.verboseToggle.SetValue(value, skipAnimation: false);
    }

    /// <summary>
    /// Closing the console deactivates a child of this object and not the object itself, so
    /// messages are still collected meanwhile.
    /// </summary>
    protected override void OnEnable() => Log.Written += HandleLog;

    protected override void OnDisable() => Log.Written -= HandleLog;

    protected override void Update()
    {
        if (secretKnock.Watch(TouchInput.GetTouchCount()))
            ShowDebugger(true);
        if (Application.IsDevelopment)
            ReadKeys();
        if (IsOpen())
            ShowCachedMessages();
    }

    void ReadKeys()
    {
        if (Input.WentDown(debugKey))
            Toggle();
        // Held, not pressed: three messages come with every frame, enough to reach the limit of
        // 200 rows in 67 frames.
        if (!Input.IsHeld(TestMessagesKey))
            return;
        Log.Info("Test");
        Log.Warning("Test");
        Log.Error("Test");
    }

    void ShowCachedMessages()
    {
        // The queue is copied and emptied under the lock, but the rows are built outside it. Other
        // threads can go on logging meanwhile, and a message logged while a row is built waits for
        // the next round instead of disturbing the loop.
        LogEntry[] entries;
        lock (logCache)
        {
            entries = logCache.ToArray();
            logCache.Clear();
        }
        foreach (var entry in entries)
            AddRow(entry);
    }

    void AddRow(LogEntry entry)
    {
        // Makes room first: 200 rows shrink to 199, and the new one makes it 200 again.
        RemoveOldestRows(keep: MostMessages - 1);
        LogMessage.Create(view.scrollRect.Content).Initalize(entry, Shows(entry.Level));
        // Many rows can arrive in one frame. While a jump is pending no other is started, so one
        // serves them all.
        if (scrollToBottom && scrollToBottomRoutine is not { IsRunning: true })
            scrollToBottomRoutine = this.DelayEndOfFrame(ScrollToBottom);
    }

    void ScrollToBottom() => view.scrollRect.JumpTo(view.scrollRect.Range);

    /// <summary>
    /// Exception falls into the last case together with Error, in step with ToggleErrors.
    /// </summary>
    bool Shows(LogLevel type) =>
        type switch
        {
            LogLevel.Info => logsEnabled,
            LogLevel.Warning => warningsEnabled,
            _ => errorsEnabled,
        };

    void RemoveOldestRows(int keep)
    {
        var rows = view.scrollRect.Content.Children;
        // The count is read anew on each pass, so a row must leave Children at once. With a
        // deferred destroy this loop would not end.
        while (rows.Count > keep)
            rows[0].DestroyNow();
    }
}
