/*
 * Builds the block entries of the editor's Blocks tab. Each property makes a fresh EntityKind
 * through Kind, which holds the shared settings and takes a function that makes the block for one
 * cell; Unstable and Switch then change a setting in a "with" expression. The looks sit in static
 * fields so that the picture a BlockLook caches outlives a single cell.
 */
using BrambleGlade.Levels;

namespace BrambleGlade.Entities;

[EntityKinds]
static class BlockKinds
{
    static readonly BlockLook plain = new("Block", "inset");
    static readonly BlockLook bricks = new("Block", "bricks");
    static readonly BlockLook crumbling = new("UnstableBlock");
    static readonly BlockLook ghostly = new("Block", "dashes", "ghost");
    static readonly BlockLook switched = new("Block", "socket", "bolt");

    public static EntityKind Plain =>
        Kind(
            "block",
            0,
            TranslationKey.Editor_Toolbar_Sub_Block,
            cell =>
            {
                // Not handed to the block, whose constructor takes only the look here. The
                // breakable, ghost and switch blocks get theirs because they turn it on and off.
                cell.Add(new BoxCollider());
                return new Block(plain);
            }
        );

    public static EntityKind Breakable =>
        Kind(
            "breakable-block",
            1,
            TranslationKey.Editor_Toolbar_Sub_BreakableBlock,
            cell =>
            {
                cell.Tag = Tags.Breakable;
                return new BreakableBlock(bricks, cell.Add(new BoxCollider()));
            }
        );

    /// <summary>
    /// Stands on a one-way ledge instead of a box collider, and narrows the Sides.All that Kind
    /// sets to horizontal resizing.
    /// </summary>
    public static EntityKind Unstable =>
        Kind(
            "unstable-block",
            2,
            TranslationKey.Editor_Toolbar_Sub_UnstableBlock,
            cell => new UnstableBlock(crumbling, OneWayKinds.AddLedge(cell, Tags.OneWayPlatform))
        ) with
        {
            resize = Sides.Horizontal,
        };

    public static EntityKind Ghost =>
        Kind(
            "ghost-block",
            3,
            TranslationKey.Editor_Toolbar_Sub_GhostBlock,
            cell => new GhostBlock(ghostly, cell.Add(new BoxCollider()))
        );

    public static EntityKind Switch =>
        Kind(
            "switch-block",
            4,
            TranslationKey.Editor_Toolbar_Sub_SwitchBlock,
            cell => new SwitchBlock(switched, cell.Add(new BoxCollider()))
        ) with
        {
            nodes = Nodes.Input,
        };

    /// <summary>
    /// The function runs inside the prefab, so each cell gets its own collider and block. It adds
    /// the collider first, and the block it returns is then attached to the same cell.
    /// </summary>
    static EntityKind Kind(string id, int slot, TranslationKey caption, Func<SceneObject, Block> block) =>
        new(id, ToolbarTab.Blocks, slot, caption, LevelEntityBehaviour.Carve)
        {
            repeat = true,
            cellsStandAlone = true,
            resize = Sides.All,
            prefab = (cell, _) => cell.Add(block(cell)),
        };
}
