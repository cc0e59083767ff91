namespace BrambleGlade.Shell;

/// <summary>Shows a share as a whole percentage.</summary>
public sealed class ProgressAnimation(Label label) : Component
{
    public void SetValue(float value) => label.Text = $"{Maths.FloorToInt(Maths.Clamp01(value) * 100)}%";

    protected override void OnEnable() => SetValue(0);
}
