/*
 * Shows the chosen value on a plate and steps through the list with each tap. The base class turns
 * a tap into Change, which animates the plate, advances the stored index, rewrites the label and
 * then raises On_Tap, so listeners already see the new value.
 */
namespace BrambleGlade.Levels;

/// <summary>Holds the index of one of a list of values in "gizmoIndex". A tap moves on to the next.</summary>
/// <param name="currentValue">The index of the default.</param>
public abstract class ListGizmo<T>(IReadOnlyList<T> possibleValues, int currentValue) : ValueGizmo("plate")
{
    const float LettersOnSquare = 2.5f;
    const float WidestPlate = 1.8f;

    Label label = null!;

    public IReadOnlyList<T> possibleValues { get; } = possibleValues;

    public int index
    {
        // Reading an unset index stores the default, so building the picture already fills the
        // record.
        get => Record.gizmoIndex ??= currentValue;
        set => Record.gizmoIndex = value;
    }

    public T GetValue() => possibleValues[index];

    /// <summary>
    /// The cast turns a negative index into a huge one, so one comparison refuses both ends.
    /// </summary>
    internal override bool Accepts(int index) => (uint)index < possibleValues.Count;

    protected abstract string Format(T value);

    protected override void Build()
    {
        base.Build();
        // The longest text sets the width: four letters give 1.6, five give 2 and are held to 1.8.
        float stretch = Math.Clamp(possibleValues.Max(value => Format(value).Length) / LettersOnSquare, 1, WidestPlate);
        face!.Scale = shadow!.Scale = new(stretch, 1);
        label = HandleText.Add(graphic, FontType.Stylized, width: 0.6f * stretch);
        (label.Color, label.Text) = (HandleText.Ink, Format(GetValue()));
    }

    protected override void Change()
    {
        TurnBy(180);
        // A full turn leaves the text upright, while the plate makes a half turn.
        Tweens.Rotate(label.Object, 360, TurnSeconds).Relative();
        ChangeNumber();
        On_Tap.Raise();
    }

    void ChangeNumber()
    {
        // The remainder wraps the end to the start: with three values, 2 goes to 0.
        index = (index + 1) % possibleValues.Count;
        label.Text = Format(GetValue());
    }
}
