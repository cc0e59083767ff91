/*
 * Shows a size as a label that is made when the component is attached, so the text and colour can
 * be set only after that.
 */
namespace BrambleGlade.Levels;

/// <summary>The number beside one side of the selected entity.</summary>
public sealed class SizeGizmo(Direction4 side) : Component
{
    Label label = null!;

    public Direction4 side { get; } = side;

    public void UpdateSize(int size) => label.Text = size.ToString();

    public void SetColor(Color color) => label.Color = color;

    protected override void OnAttach()
    {
        label = HandleText.Add(Object, FontType.Stylized_Outlined, width: 1);
        Object.Scale = new(1.5f);
    }
}
