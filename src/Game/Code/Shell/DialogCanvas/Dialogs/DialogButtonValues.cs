namespace BrambleGlade.Shell;

public enum DialogButtonType
{
    Neutral,
    Positive,
    Negative,
    Destructive,
}

/// <summary>One button of a <see cref="Dialog"/>.</summary>
public sealed record DialogButtonValues(
    DialogText caption,
    DialogButtonType type,
    Action? callback,
    bool isPreferableButton
);
