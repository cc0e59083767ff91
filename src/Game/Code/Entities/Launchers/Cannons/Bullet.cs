using BrambleGlade.Levels;
using BrambleGlade.Play;

namespace BrambleGlade.Entities;

/// <summary>Flies straight until it hits something. It kills the player, unless the player lands on it.</summary>
public sealed class Bullet(BoxCollider collisionCollider2D, SpriteRenderer picture)
    : EntityBehaviour,
        IStompable,
        IDangerous,
        ITeleportable
{
    const float BounceSpeed = 5;
    const float GrowSeconds = 0.3f;

    /// <summary>The sizes that it grows through: a volley's bullets, which grow together, share the pictures of them.</summary>
    const float GrowSteps = 20;

    public static readonly Template<Bullet> Template = new(
        "Bullet",
        root =>
        {
            root.Layer = Layers.Bullet;
            root.Add(new Body());
            return root.Add(
                new Bullet(
                    root.Add(new BoxCollider { Size = new(0.54f) }),
                    root.AddArt("Cannon/bullet", DrawOrder.BehindBlocks)
                )
            );
        }
    );

    static readonly LayerMask whatIsGround = LayerMask.Of(
        Layers.Default,
        Layers.Slope,
        Layers.Cannon,
        Layers.OneWayPlatform
    );

    /// <summary>The live ones, oldest first. One that is doomed leaves at once, not when it is gone at the frame's end.</summary>
    static readonly List<Bullet> bullets = [];

    /// <summary>The driver's start, end and reset of play destroy every bullet, and the list starts afresh after them.</summary>
    static Bullet()
    {
        GameMaster.On_EnterPlayMode.Add(ClearBulletList);
        GameMaster.On_ExitPlayMode.Add(ClearBulletList);
        GameMaster.On_LevelReset.Add(_ => ClearBulletList());
    }

    float speed = 10;
    float age;
    Vector2 vectorDirection;

    public static int GetBulletCount() => bullets.Count;

    /// <summary>Destroys the oldest bullet, and leaves one fewer in the count.</summary>
    public static void KillFirst()
    {
        if (bullets.Count == 0)
            return;
        var oldest = bullets[0];
        bullets.RemoveAt(0);
        oldest.DestroyBullet();
    }

    /// <summary>Destroys the oldest bullets until no more than the cap are left.</summary>
    public static void KeepToCap()
    {
        while (bullets.Count > Globals.gameConstants.maxNumberOfBullets)
            KillFirst();
    }

    /// <summary>Forgets the bullets without destroying them.</summary>
    public static void ClearBulletList() => bullets.Clear();

    public static void RegisterBullet(Bullet bullet)
    {
        if (!bullets.Contains(bullet))
            bullets.Add(bullet);
    }

    public static void UnRegisterBullet(Bullet bullet) => bullets.Remove(bullet);

    public void Initalize(Vector2 direction) =>
        (vectorDirection, picture.Object.Scale, picture.RecursPoses) = (direction.Normalized(), Vector2.Zero, true);

    public Vector2 GetPortalOffset() => Vector2.Zero;

    public Vector2 GetSize() => collisionCollider2D.Size;

    public void OnStomped(Character character)
    {
        var player = character.controller;
        var above = player.Object.Position with { X = Object.Position.X };
        if (Physics.OverlapBox(above + player.boxCollider2D.Offset, player.boxCollider2D.Size, whatIsGround).IsEmpty)
            player.Object.Position = above;
        player.Bounce(BounceSpeed);
        Die();
    }

    public void DestroyBullet()
    {
        // No puff for one that has shrunk into a portal, or has faded after a stomp.
        if (Object.Scale.Length() > 0.1f && picture.Alpha > 0 && !Object.IsDoomed)
            SmokePuff.At(Object.Position);
        collisionCollider2D.Enabled = false;
        // One that the cap takes back in the step that made it has not been shown: it is not drawn on its way out.
        if (age == 0)
            picture.Enabled = false;
        UnRegisterBullet(this);
        Object.Destroy();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (!Object.IsDoomed)
            RegisterBullet(this);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        UnRegisterBullet(this);
    }

    /// <summary>
    /// Grows out of the barrel, without the garbage of a tween for every shot, in sizes that come back in every shot.
    /// Grown, it is drawn as any picture that keeps its size.
    /// </summary>
    protected override void Animate(float seconds)
    {
        if (age >= GrowSeconds)
            return;
        float grown = EaseCurve.OutQuad(0, 1, Maths.Clamp01((age += seconds) / GrowSeconds));
        picture.Object.Scale = new(MathF.Round(grown * GrowSteps) / GrowSteps);
        picture.RecursPoses = age < GrowSeconds;
    }

    protected override void FixedUpdate()
    {
        if (!isSuspended)
            Object.Position += vectorDirection * speed * GameSpeed.Step;
    }

    protected override void OnContactEnter(Contact contact)
    {
        var obstacle = contact.Other.Object;
        if (!whatIsGround.Has(obstacle.Layer) || obstacle == Object.Parent || Passes(obstacle.Tag))
            return;
        obstacle.Get<IBreakable>()?.Break();
        DestroyBullet();
    }

    protected override void Reset() => Object.DestroyNow();

    bool Passes(string tag) =>
        tag switch
        {
            Tags.OneWayPlatform => true,
            Tags.OneWayGateNorth => vectorDirection.Y > 0,
            Tags.OneWayGateEast => vectorDirection.X > 0,
            Tags.OneWayGateSouth => vectorDirection.Y < 0,
            Tags.OneWayGateWest => vectorDirection.X < 0,
            _ => false,
        };

    void Die()
    {
        (age, picture.RecursPoses) = (GrowSeconds, false);
        (collisionCollider2D.Enabled, vectorDirection, speed) = (false, -Vector2.UnitY, speed * 2);
        picture.Object.Scale = new(1.3f, 0.7f);
        Tweens.Scale(picture.Object, 1, 0.2f).Ease(EaseCurve.Linear);
        Tweens.Fade(picture, 0, 0.3f);
    }
}
