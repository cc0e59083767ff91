namespace BrambleGlade.Shell;

/// <summary>The ring beyond a list's end that fills while the player pulls.</summary>
public sealed class ListLoadAnimation : Component
{
    Image radialImage = null!;

    public float Value => radialImage.RadialFill;

    public void SetValue(float value) => radialImage.Alpha = radialImage.RadialFill = Maths.Clamp01(value);

    protected override void OnAttach()
    {
        radialImage = Box.Icon("Widgets/ring", Theme.Ink);
        SetValue(0);
    }
}
