namespace BrambleGlade.Engine;

/// <summary>This frame's touches and keys.</summary>
public static class Input
{
    static readonly List<Touch> touches = [];
    static readonly List<Key> keysDown = [];
    static readonly HashSet<Key> heldKeys = [];
    static Fingers? fingers;

    public static IReadOnlyList<Touch> Touches => touches;

    /// <summary>Whether the back key went down in this frame and nobody has taken it yet.</summary>
    public static bool BackPressed { get; private set; }

    /// <summary>The space bar is a motionless first finger on this element, while it takes touches.</summary>
    public static UIRect? SpaceTarget { get; set; }

    /// <summary>Where the mouse was last seen, in pixels.</summary>
    public static Vector2 MousePosition { get; private set; }

    static Fingers Fingers => fingers ??= new();

    public static bool IsHeld(Key key) => heldKeys.Contains(key);

    /// <summary>Answers <see cref="BackPressed"/> and clears it, so that one press does one thing.</summary>
    public static bool TakeBack()
    {
        bool pressed = BackPressed;
        BackPressed = false;
        return pressed;
    }

    /// <summary>Whether a finger is up in truth. A very short touch is still reported for two frames after that.</summary>
    public static bool IsLifted(int fingerId) => Fingers.IsLifted(fingerId);

    /// <summary>Whether a key went down in this frame, outside any text field.</summary>
    public static bool WentDown(Key key) => keysDown.Contains(key);

    internal static void Read(IHost host)
    {
        keysDown.Clear();
        BackPressed = false;
        while (host.TryReadInput(out var input))
            Log.Guard(Handle, input);
        Fingers.Report(touches);
    }

    static void Handle(InputEvent input)
    {
        switch (input)
        {
            case InputEvent.PointerDown(var pointer, var position):
                Fingers.Press(pointer, position);
                Move(pointer, position);
                break;
            case InputEvent.PointerMove(var pointer, var position):
                Move(pointer, position);
                break;
            case InputEvent.PointerUp(var pointer, var position):
                Move(pointer, position);
                Fingers.Lift(pointer);
                break;
            case InputEvent.Wheel(var position, var notches):
                Pointers.Wheel(position, notches);
                break;
            case InputEvent.KeyDown key:
                Press(key);
                break;
            case InputEvent.KeyUp(var key):
                heldKeys.Remove(key);
                if (key == Key.Space)
                    Fingers.Lift(Fingers.SpaceBar);
                break;
            case InputEvent.Typed(var text):
                TextField.Focused?.Insert(text);
                break;
            case InputEvent.FocusLost:
                heldKeys.Clear();
                Fingers.CancelAll();
                break;
            case InputEvent.Pause(var isPaused):
                Application.Paused.Raise(isPaused);
                break;
            case InputEvent.Link(var text):
                Application.Paused.Raise(true);
                Application.LinkActivated.Raise(text);
                Application.Paused.Raise(false);
                break;
            case InputEvent.CloseRequested:
                Application.RequestQuit();
                break;
        }
    }

    static void Move(long pointer, Vector2 position)
    {
        if (pointer == InputEvent.Mouse)
            MousePosition = position;
        Fingers.Move(pointer, position);
    }

    static void Press(InputEvent.KeyDown key)
    {
        if (TextField.Focused is null && !key.IsRepeat)
            keysDown.Add(key.Key);
        heldKeys.Add(key.Key);
        if (TextField.Focused is { } field)
            field.Press(key);
        else if (key is { Key: Key.Escape, IsRepeat: false })
            BackPressed = true;
        else if (
            key is { Key: Key.Space, IsRepeat: false }
            && SpaceTarget is { } target
            && Canvas.FindFreeSpot(target) is { } spot
        )
            Fingers.Press(Fingers.SpaceBar, spot);
    }
}
