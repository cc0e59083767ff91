/*
 * Declares four launchers for the enemies tab: a cannon and a laser, each in a fixed and an aiming
 * form. Each passes through Fixed or Aiming, which sets how the direction is chosen, into Kind,
 * which holds what they share. When a prefab is built, the factory lays out mount and barrel
 * through AddBarrel, then constructs the launcher around that barrel.
 */
using BrambleGlade.Levels;

namespace BrambleGlade.Entities;

using static BrambleGlade.Shell.TranslationKey;

[EntityKinds]
static class LauncherKinds
{
    public static EntityKind Cannon =>
        Fixed("cannon", 0, Editor_Toolbar_Sub_Cannon, content => new Cannon(AddBarrel(content, "Cannon/")));

    public static EntityKind AimCannon =>
        Aiming(
            "aim-cannon",
            1,
            Editor_Toolbar_Sub_AimCannon,
            content => new AimCannon(AddBarrel(content, "Cannon/aim-"))
        );

    public static EntityKind Laser =>
        Fixed(
            "laser-cannon",
            2,
            Editor_Toolbar_Sub_LaserCannon,
            content => BuildLaser(content, "Laser/", (child, graphic, beam) => new(child, graphic, beam))
        );

    public static EntityKind AimLaser =>
        Aiming(
            "aim-laser-cannon",
            3,
            Editor_Toolbar_Sub_AimLaser,
            content =>
                BuildLaser(content, "Laser/aim-", (child, graphic, beam) => new AimLaserCannon(child, graphic, beam))
        );

    /// <summary>
    /// With a Direction8Gizmo, GetFacingDirection reads the handle and ignores the second point.
    /// </summary>
    static EntityKind Fixed(string id, int slot, TranslationKey caption, Func<SceneObject, Launcher> launcher) =>
        Kind(id, slot, caption, launcher) with
        {
            gizmo = () => new Direction8Gizmo(),
        };

    static EntityKind Aiming(string id, int slot, TranslationKey caption, Func<SceneObject, Launcher> launcher) =>
        Kind(id, slot, caption, launcher) with
        {
            point = SecondPoint.Marker,
        };

    /// <summary>
    /// The factory fills the content with its parts before the launcher it returns is added to that
    /// same content.
    /// </summary>
    static EntityKind Kind(string id, int slot, TranslationKey caption, Func<SceneObject, Launcher> launcher) =>
        new(id, ToolbarTab.Enemies, slot, caption, LevelEntityBehaviour.Carve)
        {
            nodes = Nodes.Input,
            prefab = (content, _) => content.Add(launcher(content)),
        };

    /// <summary>Makes the content a solid mount, and answers the part that turns on it.</summary>
    /// <param name="art">What the names of the mount's and the barrel's drawings begin with.</param>
    static SceneObject AddBarrel(SceneObject content, string art)
    {
        content.Layer = Layers.Cannon;
        content.Add(new BoxCollider());
        content.AddStillArt($"{art}mount", DrawOrder.Blocks);
        var child = content.AddChild("Barrel");
        // Launcher takes its picture from the barrel's first child while it is constructed, so
        // this drawing has to be there by then and stay first.
        child.AddArt($"{art}barrel", DrawOrder.Props);
        return child;
    }

    static LaserCannon BuildLaser(
        SceneObject content,
        string art,
        Func<SceneObject, LaserGraphic, LaserBeam, LaserCannon> make
    )
    {
        var child = AddBarrel(content, art);
        // Added after the drawing, so that Children[0] below still finds the barrel's picture.
        var beam = child.AddChild("Beam").Add(new LaserBeam());
        return make(child, new(child.Children[0].Get<SpriteRenderer>()!, beam), beam);
    }
}
