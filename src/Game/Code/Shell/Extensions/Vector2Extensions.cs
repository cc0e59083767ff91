namespace BrambleGlade.Shell;

/// <summary>Rounding and turning of vectors. Halves round to even.</summary>
public static class Vector2Extensions
{
    /// <summary>The direction that the rounded vector is one step in; anything else is logged and taken for up.</summary>
    public static Direction4 ToDirection(this Vector2 vector)
    {
        for (var direction = Direction4.Up; direction <= Direction4.Left; direction++)
            if (direction.ToVector() == vector.RoundVector2ToInt().ToVector())
                return direction;
        Log.Error("Not able to map vector to direction!");
        return Direction4.Up;
    }

    public static Vector2Int RoundVector2ToInt(this Vector2 vector) => Whole(Vector2.Round(vector));

    public static Vector2Int FloorVector2ToInt(this Vector2 vector) =>
        Whole(Vector2.Round(vector, MidpointRounding.ToNegativeInfinity));

    public static Vector2Int CeilVector2ToInt(this Vector2 vector) =>
        Whole(Vector2.Round(vector, MidpointRounding.ToPositiveInfinity));

    /// <summary>Turns counter-clockwise.</summary>
    public static Vector2 Rotate(this Vector2 vector, float degrees)
    {
        var turn = Maths.Heading(degrees);
        return new(vector.X * turn.X - vector.Y * turn.Y, vector.X * turn.Y + vector.Y * turn.X);
    }

    /// <summary>Degrees clockwise from up: right is 90.</summary>
    public static float ToAngle(this Vector2 vector) => MathIsHard.DirectionToEuler(vector);

    public static Vector2 ToVector(this Vector2Int point) => point;

    static Vector2Int Whole(Vector2 vector) => new((int)vector.X, (int)vector.Y);
}
