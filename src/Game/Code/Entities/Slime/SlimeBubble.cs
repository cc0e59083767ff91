namespace BrambleGlade.Entities;

/// <summary>
/// One blob of a slime block. It springs away from the player and wobbles back. A slime has dozens, and a room may hold
/// hundreds of slimes, so a blob is no object of the scene: its slime moves it and its slime's renderers draw it.
/// </summary>
/// <param name="place">Where it rests, in the slime's coordinates.</param>
/// <param name="size">The scale of its picture.</param>
public sealed class SlimeBubble(Vector2 place, float size)
{
    const float duration = 0.5f;
    const float scale = 0.75f;
    const float maxDistance = 1.4f;

    float currentTime;
    Vector2 direction;

    public bool IsAtRest => currentTime <= 0;

    /// <summary>Its picture's offset from where it rests.</summary>
    public Vector2 graphic { get; private set; }

    /// <summary>Where its picture lies now, in the slime's coordinates.</summary>
    public System.Numerics.Matrix3x2 Placement =>
        System.Numerics.Matrix3x2.CreateScale(size) * System.Numerics.Matrix3x2.CreateTranslation(place + graphic);

    /// <summary>Overshoots <paramref name="to"/> and settles on it as the time reaches 1.</summary>
    public static float Spring(float from, float to, float time)
    {
        float t = Maths.Clamp01(time);
        float k = (t + MathF.Pow(1 - t, 2.2f) * float.SinPi(t * (0.2f + 2.5f * t * t * t))) * (1 + 1.2f * (1 - t));
        return from + (to - from) * k;
    }

    /// <inheritdoc cref="Spring(float, float, float)"/>
    public static Vector2 Spring(Vector2 from, Vector2 to, float time) => from + (to - from) * Spring(0, 1, time);

    /// <param name="slime">The slime's object, to which the bubble belongs.</param>
    public void Bounce(SceneObject slime, SceneObject target)
    {
        var away = slime.LocalToWorld(place) - target.Position;
        float strength = 1 - MathF.Min(away.Length() / maxDistance, 1);
        direction = strength * away.Normalized() * new Vector2(size).Length() * scale;
        currentTime = duration;
    }

    /// <summary>Moves the picture on by a frame of the spring.</summary>
    public void Update(float seconds)
    {
        if (currentTime <= 0)
            return;
        currentTime -= seconds;
        graphic = Spring(direction, Vector2.Zero, 1 - currentTime / duration);
    }

    public void Reset() => (currentTime, direction, graphic) = (0, Vector2.Zero, Vector2.Zero);
}
