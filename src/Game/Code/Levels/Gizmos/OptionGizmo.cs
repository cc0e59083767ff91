/*
 * Uses each string as its own label, so long options widen the plate.
 */
namespace BrambleGlade.Levels;

/// <summary>A choice of short texts.</summary>
public sealed class OptionGizmo(IReadOnlyList<string> possibleValues, int currentValue = 0)
    : ListGizmo<string>(possibleValues, currentValue)
{
    protected override string Format(string value) => value;
}
