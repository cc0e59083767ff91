/*
 * Bends the progress of a tween and blends between two numbers with the result. Only the In shape
 * of a curve is written as a formula, running from about 0 to 1; Out and InOut derive the other
 * two shapes from it, and Linear does the blending for them all. Nothing here limits t in general,
 * so callers should keep it from 0 to 1. Back and Elastic leave the range between the two numbers
 * on their way.
 */
using static System.MathF;

namespace BrambleGlade.Engine;

/// <summary>Maps <paramref name="t"/>, from 0 to 1, onto the way from one number to another.</summary>
public delegate float Ease(float from, float to, float t);

/// <summary>The usual easing equations. Each Out curve mirrors its In curve, and InOut plays one after the other.</summary>
public static class EaseCurve
{
    /// <summary>
    /// Makes Back dip to about -0.1, a tenth of the way behind the start, near t = 0.42.
    /// </summary>
    const float Overshoot = 1.70158f;
    /// <summary>
    /// InOut halves its curve, so this larger value, with a dip of about 0.2, again shows as a
    /// tenth.
    /// </summary>
    const float InOutOvershoot = 2.5949094f;
    const float Period = 0.3f;
    /// <summary>
    /// Measured in the doubled time of InOut, so one swing takes 0.225 of the whole tween.
    /// </summary>
    const float InOutPeriod = 0.45f;

    /// <summary>
    /// Must not clamp t: the curves that overshoot pass values below 0 or above 1.
    /// </summary>
    public static float Linear(float from, float to, float t) => from + (to - from) * t;

    public static float InQuad(float from, float to, float t) => Linear(from, to, Quad(t));

    public static float OutQuad(float from, float to, float t) => Linear(from, to, Out(Quad, t));

    public static float InOutQuad(float from, float to, float t) => Linear(from, to, InOut(Quad, t));

    public static float InCubic(float from, float to, float t) => Linear(from, to, Cubic(t));

    public static float OutCubic(float from, float to, float t) => Linear(from, to, Out(Cubic, t));

    public static float InOutCubic(float from, float to, float t) => Linear(from, to, InOut(Cubic, t));

    public static float InQuart(float from, float to, float t) => Linear(from, to, Quart(t));

    public static float OutQuart(float from, float to, float t) => Linear(from, to, Out(Quart, t));

    public static float InOutQuart(float from, float to, float t) => Linear(from, to, InOut(Quart, t));

    public static float InQuint(float from, float to, float t) => Linear(from, to, Quint(t));

    public static float OutQuint(float from, float to, float t) => Linear(from, to, Out(Quint, t));

    public static float InOutQuint(float from, float to, float t) => Linear(from, to, InOut(Quint, t));

    public static float InSine(float from, float to, float t) => Linear(from, to, Sine(t));

    public static float OutSine(float from, float to, float t) => Linear(from, to, Out(Sine, t));

    public static float InOutSine(float from, float to, float t) => Linear(from, to, InOut(Sine, t));

    public static float InExpo(float from, float to, float t) => Linear(from, to, Expo(t));

    public static float OutExpo(float from, float to, float t) => Linear(from, to, Out(Expo, t));

    public static float InOutExpo(float from, float to, float t) => Linear(from, to, InOut(Expo, t));

    public static float InCirc(float from, float to, float t) => Linear(from, to, Circ(t));

    public static float OutCirc(float from, float to, float t) => Linear(from, to, Out(Circ, t));

    public static float InOutCirc(float from, float to, float t) => Linear(from, to, InOut(Circ, t));

    public static float InBounce(float from, float to, float t) => Linear(from, to, Bounce(t));

    public static float OutBounce(float from, float to, float t) => Linear(from, to, Out(Bounce, t));

    public static float InOutBounce(float from, float to, float t) => Linear(from, to, InOut(Bounce, t));

    public static float InElastic(float from, float to, float t) => Linear(from, to, Elastic(t));

    public static float OutElastic(float from, float to, float t) => Linear(from, to, Out(Elastic, t));

    public static float InOutElastic(float from, float to, float t) =>
        Linear(from, to, InOut(static t => Elastic(t, InOutPeriod), t));

    public static float InBack(float from, float to, float t) => Linear(from, to, Back(t));

    public static float OutBack(float from, float to, float t) => Linear(from, to, Out(Back, t));

    public static float InOutBack(float from, float to, float t) =>
        Linear(from, to, InOut(static t => Back(t, InOutOvershoot), t));

    static float Quad(float t) => t * t;

    static float Cubic(float t) => t * t * t;

    static float Quart(float t) => t * t * t * t;

    static float Quint(float t) => t * t * t * t * t;

    static float Sine(float t) => 1 - Cos(t * PI / 2);

    static float Expo(float t) => Pow(2, 10 * (t - 1));

    /// <summary>
    /// Max keeps the root from becoming NaN when t lies slightly above 1.
    /// </summary>
    static float Circ(float t) => 1 - Sqrt(Max(0, 1 - t * t));

    static float Back(float t) => Back(t, Overshoot);

    static float Back(float t, float overshoot) => t * t * ((overshoot + 1) * t - overshoot);

    static float Elastic(float t) => Elastic(t, Period);

    /// <summary>
    /// The ends are returned exactly, since Expo(0) is about 0.001 rather than 0. The shift by a
    /// quarter period puts the sine at -1 for t = 1, so the swing arrives at 1.
    /// </summary>
    static float Elastic(float t, float period) =>
        t is <= 0 or >= 1 ? Maths.Clamp01(t) : -Expo(t) * Sin((t - 1 - period / 4) * Tau / period);

    /// <summary>
    /// Four parabolic arcs, run backwards in time: fall goes from 2.75 at t = 0 down to 0 at t = 1.
    /// Each arc has its turning point at middle, where the bracket equals floor. Factor is Span
    /// squared, so the bracket is (fall - middle)² + floor, which is 1 at the joints 1, 2 and 2.5;
    /// changing one number alone would make the curve jump. For t = 0.5, fall is 1.375, the bracket
    /// 0.015625 + 0.75, and the result 0.234375.
    /// </summary>
    static float Bounce(float t)
    {
        const float Factor = 7.5625f;
        const float Span = 2.75f;
        float fall = (1 - t) * Span;
        var (middle, floor) = fall switch
        {
            < 1 => (0, 0),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        return 1 - (Factor * Quad((fall - middle) / Span) + floor);
    }

    /// <summary>
    /// Turns the curve by half a turn about its centre: Quad at t = 0.25 gives 1 - 0.75² = 0.4375.
    /// </summary>
    static float Out(Func<float, float> curve, float t) => 1 - curve(1 - t);

    /// <summary>
    /// Both halves meet at 0.5 because every curve passed in gives 1 at 1. With Quad, t = 0.25
    /// gives 0.125 and t = 0.75 gives 0.875.
    /// </summary>
    static float InOut(Func<float, float> curve, float t) => t < 0.5f ? curve(2 * t) / 2 : 1 - curve(2 - 2 * t) / 2;
}
