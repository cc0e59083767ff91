namespace BrambleGlade.Entities;

/// <summary>The way round a rectangle, clockwise from its top right corner.</summary>
public readonly struct Perimeter(Rect area)
{
    public float Length => 2 * (area.Width + area.Height);

    /// <param name="distance">Any: it wraps round, and a negative one goes counter-clockwise.</param>
    public Vector2 PointAt(float distance)
    {
        distance = Maths.Repeat(distance, Length);
        float half = Length / 2;
        float along = distance < half ? distance : distance - half;
        var way = new Vector2(MathF.Max(0, along - area.Height), MathF.Min(along, area.Height));
        return distance < half ? area.Max - way : area.Min + way;
    }
}
