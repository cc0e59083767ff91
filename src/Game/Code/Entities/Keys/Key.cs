using BrambleGlade.Levels;
using BrambleGlade.Play;

namespace BrambleGlade.Entities.Keys;

/// <summary>Waits at its entity's second point until the player takes it, then trails the player or the key ahead.</summary>
public sealed class Key : EntityBehaviour, ICarriedKey
{
    const float Gap = 0.25f;

    /// <summary>From this far behind it catches up within one frame.</summary>
    const float FarBehind = 5;

    static readonly Vector2 offset = new(0, 0.5f);

    readonly float bobbingOffset = Rng.Value;
    SceneObject graphic = null!;
    Collider circleCollider2D = null!;
    Character? target;

    public void Follow(Character character)
    {
        (target, circleCollider2D.Enabled) = (character, false);
        character.keys.Add(this);
        Tweens.Pop(graphic);
    }

    /// <summary>Uses the key up. Those behind it move up by themselves.</summary>
    public void Unlock()
    {
        target?.keys.Remove(this);
        (target, graphic.Active) = (null, false);
        SmokePuff.At(Object.Position);
    }

    protected override void OnAttach()
    {
        graphic = Object.AddArt("Key/key", DrawOrder.Props).Object;
        circleCollider2D = Object.AsTrigger(new CircleCollider());
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (GameMaster.isPlaying && target is null && other.Object.Get<Character>() is { } character)
            Follow(character);
    }

    protected override void Animate(float seconds)
    {
        graphic.LocalPosition = new(0, MathF.Sin((Time.Elapsed + bobbingOffset) * 2) * 0.15f);
        if (target is null)
            return;
        int place = target.keys.IndexOf(this);
        var anchor = place > 0 ? target.keys[place - 1].Object.Position : target.Object.Position + offset;
        var way = anchor + (Object.Position - anchor).Normalized() * Gap - Object.Position;
        Object.Position += way * MathF.Min(way.Length() / FarBehind, 1);
    }

    protected override void Reset()
    {
        Tweens.Complete();
        target?.keys.Remove(this);
        (target, graphic.Active, circleCollider2D.Enabled, Object.Position) = (null, true, true, entity.SecondPosition);
    }
}
