namespace BrambleGlade.Menus;

/// <summary>A burst of coloured stars, for something won.</summary>
static class Confetti
{
    const int Pieces = 36;

    /// <param name="reach">About half the way that the stars fly, in canvas units.</param>
    public static void Burst(SceneObject parent, Vector2 position, float reach) =>
        parent
            .AddChild("Confetti", position)
            .Add(
                new ParticleEmitter
                {
                    Sprite = Sprite.Load("Rewards/sparkle"),
                    Colors = [Theme.Red, Theme.Cream, Theme.Green, Theme.Blue, Theme.Pink, Theme.Yellow],
                    Lifetime = (0.7f, 1.3f),
                    Speed = (1.5f * reach, 4.5f * reach),
                    Size = (0.14f * reach, 0.3f * reach),
                    Spin = (-300, 300),
                    Gravity = new(0, -2 * reach),
                    Drag = 1.5f,
                    IsEmitting = false,
                    DestroysWhenDone = true,
                }
            )
            .Emit(Pieces);
}
