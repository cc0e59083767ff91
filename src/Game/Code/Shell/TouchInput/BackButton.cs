namespace BrambleGlade.Shell;

/// <summary>Lets the back key press its element's <see cref="Button"/>, but only while a finger could press it too.</summary>
public sealed class BackButton : Component
{
    /// <summary>Takes this frame's back key for an element that nothing covers, so the key acts on the topmost thing only.</summary>
    public static bool TakeFor(UIRect element) =>
        Input.BackPressed
        && element.Get<Control>() is not { Reacts: false }
        && Canvas.FindFreeSpot(element) is not null
        && Input.TakeBack();

    protected override void Update()
    {
        if (TakeFor(Box))
            Object.Get<Button>()?.Clicked.Raise();
    }
}
