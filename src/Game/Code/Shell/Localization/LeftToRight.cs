namespace BrambleGlade.Shell;

/// <summary>A name or number for a placeholder of <see cref="DialogText.Format"/> that keeps its direction in any language.</summary>
public readonly record struct LeftToRight(object Value)
{
    public object Within(bool rightToLeftText) => rightToLeftText ? $"<ltr>{Value}</ltr>" : Value;
}
