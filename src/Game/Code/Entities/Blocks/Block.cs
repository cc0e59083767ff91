using BrambleGlade.Levels;
using BrambleGlade.Play;

namespace BrambleGlade.Entities;

/// <summary>One cell of something block-like, coloured by the level's palette.</summary>
public class Block(BlockLook look) : EntityBehaviour
{
    protected const float GhostAlpha = 0.25f;

    /// <summary>A little under a cell, so that what only touches a block is not inside it.</summary>
    static readonly Vector2 inside = new(0.98f);

    /// <summary>Still but while it shivers, falls or fades, and so a wall of blocks is kept with the room's picture.</summary>
    protected StillSpriteRenderer picture = null!;

    /// <summary>The visible body, which can move without the collider.</summary>
    protected SceneObject container => picture.Object;

    protected override void OnAttach() =>
        picture = Object.AddChild("Container").Add(new StillSpriteRenderer { Order = DrawOrder.Blocks });

    protected override void Paint(Shades shades) => picture.Sprite = look.In(shades);

    protected ReadOnlySpan<Collider> Enclosed(LayerMask layers) => Physics.OverlapBox(Object.Position, inside, layers);

    protected Character? EnclosedPlayer() =>
        Enclosed(Globals.gameConstants.whatIsPlayer) is [var player, ..] ? player.Object.Get<Character>() : null;
}
