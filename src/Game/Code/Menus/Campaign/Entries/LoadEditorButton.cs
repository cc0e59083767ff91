/*
 * Opens the editor once three levels of the first world are beaten. GatedButton does the locking,
 * the padlock and the dialog, and this class supplies the count, the look and the scene change.
 */
using BrambleGlade.Levels;

namespace BrambleGlade.Menus;

/// <summary>The way into the level editor.</summary>
public sealed class LoadEditorButton : GatedButton
{
    const int requiredUnlock = 3;

    public LoadEditorButton()
        : base(TranslationKey.Menu_EditorLocked_Header, TranslationKey.Menu_EditorLocked_Message) =>
        Accent = Color.Hex(0xC4632B);

    /// <summary>
    /// One beaten level leaves 3 - 1 = 2. The floor of zero matters because the base class takes
    /// exactly zero as unlocked, and five beaten levels would otherwise give -2.
    /// </summary>
    public override int GetNumberOfLevelsRequiredToUnlock() =>
        Math.Max(0, requiredUnlock - SaveManager.currentSave.CountBeaten(World.World_1));

    protected override void Build()
    {
        Content.At(Anchor.Left, 14, 0, 32, 32).Icon("pencil", Theme.Orange);
        Lock.At(Anchor.Left, 10, 0, 40, 46);
        Face.AddRect("Caption").Inset(54, 2, 10, 2).Text(TranslationKey.Menu_Create, 24, FontType.Stylized);
    }

    protected override void Enter()
    {
        // Palette and mode are static state, set before the scene is loaded.
        LevelToLoad.colorPalette = ColorGenerator.GetRandomColorPalette(scramble: true);
        GlobalSingleton.mode = GameMode.Create;
        SceneLoader.Load(BrambleScene.Game);
    }
}
