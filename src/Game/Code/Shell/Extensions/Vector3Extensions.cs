/*
 * Turns points about an axis and converts float vectors to whole ones, rounding before Whole
 * casts.
 */
using System.Numerics;

namespace BrambleGlade.Shell;

/// <summary>Rounding and turning of vectors with three components. Halves round to even.</summary>
public static class Vector3Extensions
{
    /// <summary>
    /// Works on the offset from the point, then adds the point back. The angle is in degrees; the
    /// axis may have any length but zero.
    /// </summary>
    public static Vector3 RotateAround(this Vector3 position, Vector3 point, Vector3 axis, float angle) =>
        point
        + Vector3.Transform(
            position - point,
            Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), angle * Maths.ToRadians)
        );

    public static Vector3Int RoundVector3ToInt(this Vector3 vector) => Whole(Vector3.Round(vector));

    public static Vector3Int FloorVector3ToInt(this Vector3 vector) =>
        Whole(Vector3.Round(vector, MidpointRounding.ToNegativeInfinity));

    public static Vector3Int CeilVector3ToInt(this Vector3 vector) =>
        Whole(Vector3.Round(vector, MidpointRounding.ToPositiveInfinity));

    /// <summary>
    /// The casts drop the fraction, so callers round first: -1.5 floors to -2, but a bare cast
    /// gives -1.
    /// </summary>
    static Vector3Int Whole(Vector3 vector) => new((int)vector.X, (int)vector.Y, (int)vector.Z);
}
