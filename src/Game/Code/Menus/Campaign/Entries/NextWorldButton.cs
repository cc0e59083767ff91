namespace BrambleGlade.Menus;

/// <summary>The arrow to the next world's page.</summary>
/// <param name="thisWorld">Whose beaten levels count; none for those of all worlds.</param>
public sealed class NextWorldButton(World? thisWorld, int requiredUnlock, Action turnPage)
    : GatedButton(TranslationKey.Menu_WorldLocked_Header, TranslationKey.Menu_WorldLocked_Message)
{
    public override int GetNumberOfLevelsRequiredToUnlock() =>
        Math.Max(
            0,
            requiredUnlock
                - (
                    thisWorld is { } world
                        ? SaveManager.currentSave.CountBeaten(world)
                        : SaveManager.currentSave.CountBeaten()
                )
        );

    protected override void Build() => Content.Sized(44, 44).Icon("right", Theme.Ink);

    protected override void Enter() => turnPage();
}
