namespace BrambleGlade.Play;

/// <summary>A place on an animal's body, in tiles from its feet, and the size of what goes there.</summary>
readonly record struct Mount(float X, float Y, float Size = 1)
{
    public Vector2 Position => new(X, Y);

    public void Place(SceneObject part) => (part.LocalPosition, part.Scale) = (Position, new(Size));
}
