using System.Globalization;

namespace BrambleGlade.Levels;

/// <summary>A choice of numbers, shown with a point in every culture.</summary>
public sealed class NumberGizmo(IReadOnlyList<float> possibleValues, int currentValue = 0)
    : ListGizmo<float>(possibleValues, currentValue)
{
    protected override string Format(float value) => value.ToString(CultureInfo.InvariantCulture);
}
