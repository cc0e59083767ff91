using BrambleGlade.Play;

namespace BrambleGlade.Entities;

/// <summary>One blob of a slime block. It springs away from the player and wobbles back.</summary>
/// <param name="picture">Draws the blob while it springs; at rest the slime's <see cref="BlobRenderer"/> does.</param>
public sealed class SlimeBubble(SceneObject graphic, Renderer picture) : Component
{
    const float duration = 0.5f;
    const float scale = 0.75f;
    const float maxDistance = 1.4f;

    float currentTime;
    Vector2 direction;

    public bool IsAtRest => currentTime <= 0;

    /// <summary>Where the blob's picture lies at rest, in the slime's coordinates.</summary>
    public System.Numerics.Matrix3x2 RestingPlace =>
        System.Numerics.Matrix3x2.CreateScale(graphic.Scale)
        * System.Numerics.Matrix3x2.CreateTranslation(Object.LocalPosition);

    /// <summary>Overshoots <paramref name="to"/> and settles on it as the time reaches 1.</summary>
    public static float Spring(float from, float to, float time)
    {
        float t = Maths.Clamp01(time);
        float k = (t + MathF.Pow(1 - t, 2.2f) * float.SinPi(t * (0.2f + 2.5f * t * t * t))) * (1 + 1.2f * (1 - t));
        return from + (to - from) * k;
    }

    /// <inheritdoc cref="Spring(float, float, float)"/>
    public static Vector2 Spring(Vector2 from, Vector2 to, float time) => from + (to - from) * Spring(0, 1, time);

    public void Bounce(SceneObject target)
    {
        var away = Object.Position - target.Position;
        float strength = 1 - MathF.Min(away.Length() / maxDistance, 1);
        direction = strength * away.Normalized() * graphic.Scale.Length() * scale;
        currentTime = duration;
        picture.Enabled = true;
    }

    protected override void Awake() => picture.Enabled = false;

    protected override void OnEnable()
    {
        Listen(GameMaster.On_LevelReset, Reset);
        Listen(GameMaster.On_ExitPlayMode, Reset);
        Listen(GameMaster.On_PlayerDied, Reset);
    }

    protected override void Update()
    {
        if (currentTime <= 0)
            return;
        currentTime -= Time.Delta * GameSpeed.Value;
        graphic.LocalPosition = Spring(direction, Vector2.Zero, 1 - currentTime / duration);
        picture.Enabled = currentTime > 0;
    }

    void Reset() => (currentTime, graphic.LocalPosition, picture.Enabled) = (0, Vector2.Zero, false);
}
