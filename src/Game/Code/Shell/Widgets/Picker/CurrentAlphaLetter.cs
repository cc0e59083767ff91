/*
 * Searches a stored list of separators on each scroll, so FindSeparators has to run again whenever
 * the rows are replaced.
 */
namespace BrambleGlade.Shell;

/// <summary>Shows, above a list, the letter of the last separator that has reached the list's top.</summary>
public sealed class CurrentAlphaLetter(Label label, ScrollView list) : Component
{
    List<AlfabeticalSeparator> separators = [];

    /// <summary>
    /// Takes in inactive ones too, as a search switches separators on and off without a new call
    /// here.
    /// </summary>
    public void FindSeparators() =>
        separators = list.Content.AllInChildren<AlfabeticalSeparator>(includeInactive: true);

    public void ClearSeparators() => separators.Clear();

    public void OnValueChanged()
    {
        float top = list.Box.WorldRect.Top;
        // Y grows upwards: with the top at 500, separators at 510 and 700 have passed, and the
        // nearer, 510, gives the letter.
        var passed = separators.Where(separator => separator.Object.Active && separator.Object.Position.Y >= top);
        label.Text =
            passed.MinBy(separator => MathIsHard.DistanceBetweenFloats(separator.Object.Position.Y, top))?.Letter ?? "";
    }

    protected override void OnEnable() => Listen(list.Scrolled, OnValueChanged);
}
