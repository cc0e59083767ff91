namespace BrambleGlade.Engine;

/// <summary>The keys that mean something to the game or to a text field.</summary>
public enum Key
{
    Escape,
    Space,
    Enter,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    A,
    C,
    P,
    V,
    X,
    F5,
    F6,
}
