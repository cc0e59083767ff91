namespace BrambleGlade.Play;

/// <summary>One moment of a pose, as departures from standing still. Lengths are in tiles, angles in degrees.</summary>
/// <param name="Hop">Lifts the whole animal.</param>
/// <param name="Lean">Forwards.</param>
/// <param name="Stretch">Taller and thinner by this share; negative squashes.</param>
/// <param name="NearLeg">Forwards, like the far one.</param>
/// <param name="NearArm">Outwards from hanging down, like the far one.</param>
/// <param name="Tail">Upwards.</param>
/// <param name="Bounce">Lifts what sits loosely on the head: ears and hat.</param>
readonly record struct Posture(
    float Hop = 0,
    float Lean = 0,
    float Stretch = 0,
    float NearLeg = 0,
    float FarLeg = 0,
    float NearArm = 0,
    float FarArm = 0,
    float Tail = 0,
    float Bounce = 0,
    Eyes Eyes = Eyes.Open
)
{
    public static Posture Blend(in Posture from, in Posture to, float t) =>
        new(
            Maths.Lerp(from.Hop, to.Hop, t),
            Maths.Lerp(from.Lean, to.Lean, t),
            Maths.Lerp(from.Stretch, to.Stretch, t),
            Maths.Lerp(from.NearLeg, to.NearLeg, t),
            Maths.Lerp(from.FarLeg, to.FarLeg, t),
            Maths.Lerp(from.NearArm, to.NearArm, t),
            Maths.Lerp(from.FarArm, to.FarArm, t),
            Maths.Lerp(from.Tail, to.Tail, t),
            Maths.Lerp(from.Bounce, to.Bounce, t),
            to.Eyes
        );
}
