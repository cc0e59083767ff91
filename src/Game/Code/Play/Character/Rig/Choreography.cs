/*
 * Turns a pose and its age in seconds into a posture, holding no state, so the same pair gives the
 * same result. AnimalRig asks At for the target, blends it from the posture last shown, then adds
 * LandingSquash and its own tail lift before the Skeleton takes it. The motions are sums of
 * constants, sine waves from Wave and one-off decays from Fading; whatever a posture leaves out
 * stays at zero, with open eyes.
 */
namespace BrambleGlade.Play;

/// <summary>The posture of every pose, by the seconds since the pose began.</summary>
static class Choreography
{
    /// <summary>
    /// The eyes must not depend on the time within a pose, since the rig's Pose setter takes them
    /// from second 0 alone. Idle also serves any value without an arm of its own.
    /// </summary>
    public static Posture At(AnimalPose pose, float seconds) =>
        pose switch
        {
            AnimalPose.Run => Run(seconds),
            AnimalPose.Jump => Jump(seconds),
            AnimalPose.Fall => Fall(seconds),
            AnimalPose.Flutter => Flutter(seconds),
            AnimalPose.WallSlide => WallSlide(seconds),
            AnimalPose.Stuck => Stuck(seconds),
            AnimalPose.Bubble => Bubble(seconds),
            AnimalPose.Dead => Dead(seconds),
            AnimalPose.Cheer => Cheer(seconds),
            _ => Idle(seconds),
        };

    /// <summary>The give in the knees after a landing, to be added to a posture's stretch.</summary>
    public static float LandingSquash(float seconds) => -0.22f * Fading(seconds, 0.18f);

    /// <summary>
    /// The hat and ears trail the breathing by 0.2 seconds. Breath and tail fall into step again
    /// every 3.33 seconds, after two and three swings.
    /// </summary>
    static Posture Idle(float t) =>
        new(
            Stretch: 0.022f * Wave(t, 0.6f),
            NearArm: 25 + 4 * Wave(t, 0.6f),
            FarArm: 35 + 4 * Wave(t, 0.6f),
            Tail: 7 * Wave(t, 0.9f),
            Bounce: 0.008f * Wave(t - 0.2f, 0.6f)
        );

    static Posture Run(float t)
    {
        const float Strides = 3.6f;
        // One wave is a full stride of two steps, about 0.28 seconds. Its absolute value peaks
        // twice in that time, so the body rises once per step, highest when the legs are widest
        // apart; tail and bounce run at twice the pace to match.
        float swing = Wave(t, Strides);
        return new(
            Hop: 0.06f * MathF.Abs(swing),
            Lean: 7 + 2 * swing,
            Stretch: 0.07f * MathF.Abs(swing) - 0.04f,
            NearLeg: 58 * swing,
            FarLeg: -58 * swing,
            NearArm: 25 + 45 * swing,
            FarArm: 40 + 35 * swing,
            Tail: 11 * Wave(t - 0.04f, 2 * Strides),
            Bounce: 0.022f * Wave(t - 0.07f, 2 * Strides)
        );
    }

    /// <summary>
    /// The stretch starts at 0.22 and settles at 0.04 after 0.3 seconds; the rest holds still.
    /// </summary>
    static Posture Jump(float t) =>
        new(
            Lean: -5,
            Stretch: 0.04f + 0.18f * Fading(t, 0.3f),
            NearLeg: -45,
            FarLeg: 50,
            NearArm: 50,
            FarArm: 135,
            Bounce: -0.025f
        );

    /// <summary>
    /// The arms never drop below 110 degrees, where Skeleton counts an arm as fully raised.
    /// </summary>
    static Posture Fall(float t) =>
        new(
            Lean: 5,
            Stretch: 0.05f,
            NearLeg: 12 + 12 * Wave(t, 4),
            FarLeg: 28 - 12 * Wave(t, 4),
            NearArm: 120 + 10 * Wave(t, 5),
            FarArm: 125 - 10 * Wave(t, 5),
            Bounce: 0.045f
        );

    /// <summary>
    /// The arms beat together and the legs kick in opposition, at a slower pace.
    /// </summary>
    static Posture Flutter(float t) =>
        new(
            Hop: 0.02f * Wave(t, 9),
            Lean: 10,
            Stretch: 0.04f * Wave(t, 9),
            NearLeg: -15 + 50 * Wave(t, 7),
            FarLeg: -15 - 50 * Wave(t, 7),
            NearArm: 100 + 55 * Wave(t, 9),
            FarArm: 100 + 55 * Wave(t, 9),
            Tail: 16 * Wave(t, 9),
            Bounce: 0.02f * Wave(t - 0.03f, 9),
            Eyes: Eyes.Strained
        );

    static Posture WallSlide(float t) =>
        new(
            Lean: -7 + 1.5f * Wave(t, 14),
            Stretch: 0.08f,
            NearLeg: -65,
            FarLeg: 20,
            NearArm: 150,
            FarArm: 70,
            Tail: 48,
            Bounce: 0.03f
        );

    static Posture Stuck(float t) =>
        new(
            Lean: 5 * Wave(t, 1.5f),
            Stretch: -0.07f + 0.03f * Wave(t, 3),
            NearLeg: -20,
            FarLeg: 20,
            NearArm: 80 + 20 * Wave(t, 3),
            FarArm: 80 - 20 * Wave(t, 3),
            Eyes: Eyes.Strained
        );

    static Posture Bubble(float t) =>
        new(
            Hop: 0.02f * Wave(t, 0.8f),
            Lean: -8 + 9 * Wave(t, 0.5f),
            Stretch: -0.03f,
            NearLeg: 40 + 18 * Wave(t, 1.3f),
            FarLeg: 50 - 18 * Wave(t, 1.3f),
            NearArm: 75 + 18 * Wave(t, 1),
            FarArm: 80 + 18 * Wave(t, 1),
            Tail: 25 + 8 * Wave(t, 1),
            Eyes: Eyes.Happy
        );

    /// <summary>
    /// The shaking dies out after three swings in half a second, and then the posture stays fixed.
    /// </summary>
    static Posture Dead(float t) =>
        new(
            Lean: -16,
            Stretch: 0.2f * Wave(t, 6) * Fading(t, 0.5f),
            NearLeg: -50,
            FarLeg: 65,
            NearArm: 115,
            FarArm: 120,
            Tail: -25,
            Eyes: Eyes.Dead
        );

    static Posture Cheer(float t)
    {
        // Gives 2.2 jumps a second, with the lean changing sides at each. The bounce runs at that
        // pace too: negative on the way up and positive on the way down, so the hat lags behind
        // the head.
        float height = MathF.Abs(Wave(t, 1.1f));
        return new(
            Hop: 0.2f * height,
            Lean: 5 * Wave(t, 1.1f),
            Stretch: 0.17f * height - 0.1f,
            NearLeg: -35 * height,
            FarLeg: 35 * height,
            NearArm: 120 + 22 * Wave(t, 4.4f),
            FarArm: 130 + 22 * Wave(t, 4.4f),
            Tail: 18 * Wave(t, 4.4f),
            Bounce: -0.03f * Wave(t, 2.2f),
            Eyes: Eyes.Happy
        );
    }

    /// <summary>
    /// A sine from -1 to 1 that starts at 0 and rises: at 0.6 per second it first peaks after 0.42
    /// seconds. Negative seconds are fine, as delayed waves need at the start.
    /// </summary>
    static float Wave(float seconds, float perSecond) => float.SinPi(2 * perSecond * seconds);

    /// <summary>From 1 down to 0.</summary>
    static float Fading(float seconds, float duration) => 1 - Maths.Clamp01(seconds / duration);
}
