namespace BrambleGlade.Shell;

/// <summary>Keeps a record of each finger and raises its events, before any component's <c>Update</c>.</summary>
public sealed class TouchInput : ImmortalSingleton<TouchInput>
{
    public static readonly Signal<TouchInfo> On_TouchStart = new();

    /// <summary>Every later frame of a finger. One that outlasts <see cref="CancelTouch"/> comes here without a start.</summary>
    public static readonly Signal<TouchInfo> On_TouchMaintained = new();

    /// <summary>The finger lifted or was cancelled; its phase tells which.</summary>
    public static readonly Signal<TouchInfo> On_TouchEnd = new();

    static readonly Dictionary<int, TouchInfo> touches = [];
    static bool touchCanceled;

    public static LayerMask WhatIsPickable { get; set; } = Layers.Pickable;

    public static int GetTouchCount() => touches.Count;

    /// <summary>Ends every touch now, and skips the next frame's.</summary>
    public static void CancelTouch()
    {
        touchCanceled = true;
        foreach (var info in touches.Values.ToArray())
        {
            // A listener may cancel from inside an end, which must not be raised twice.
            if (info.phase is TouchPhase.Ended or TouchPhase.Canceled)
                continue;
            info.phase = TouchPhase.Canceled;
            UpdateEvents(info);
        }
        touches.Clear();
    }

    /// <summary>A development aid: finger 0 at the mouse.</summary>
    public static void SimulateTouch(TouchPhase phase) => HandleTouch(new(0, Input.MousePosition, phase));

    protected override void EarlyUpdate()
    {
        if (touchCanceled)
        {
            touchCanceled = false;
            return;
        }
        for (int i = 0; i < Input.Touches.Count && !touchCanceled; i++)
            HandleTouch(Input.Touches[i]);
    }

    static void HandleTouch(Touch touch)
    {
        if (!touches.TryGetValue(touch.FingerId, out var info))
            info = touches[touch.FingerId] = new(touch.FingerId, touch.Position / Screen.Size);
        info.Follow(touch);
        UpdateEvents(info);
    }

    static void UpdateEvents(TouchInfo info)
    {
        info.ResetCache();
        switch (info.phase)
        {
            case TouchPhase.Began:
                On_TouchStart.Raise(info);
                break;
            case TouchPhase.Moved or TouchPhase.Stationary:
                On_TouchMaintained.Raise(info);
                break;
            default:
                On_TouchEnd.Raise(info);
                touches.Remove(info.fingerIndex);
                break;
        }
    }
}
