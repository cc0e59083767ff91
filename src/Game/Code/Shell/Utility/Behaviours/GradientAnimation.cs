namespace BrambleGlade.Shell;

/// <summary>Turns the gradient of a panel round and round.</summary>
public sealed class GradientAnimation(Panel uIGradient) : Component
{
    /// <summary>Turns a second, counter-clockwise.</summary>
    public float speed = 0.25f;

    float t;

    protected override void Update()
    {
        t = (t + Time.Delta * speed) switch
        {
            > 1 => 0,
            < 0 => 1,
            var phase => phase,
        };
        uIGradient.GradientAngle = t * 360 - 180;
    }
}
