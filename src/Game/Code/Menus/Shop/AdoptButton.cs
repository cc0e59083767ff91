/*
 * Stacks three faces on one button, and each Show leaves just one active: ownership decides first,
 * then the sign of the price. Shop calls Show again from On_CharacterChanged, so face, colour and
 * caption follow the turntable.
 */
namespace BrambleGlade.Menus;

/// <summary>The shop's main button. It chooses an owned animal, offers an adoptable one, or shows a lock.</summary>
public sealed class AdoptButton
{
    readonly UIButton button;
    readonly UIRect defaultIcon;
    readonly UIRect unlockIcon;
    readonly UIRect notAvailable;
    readonly Label adoptButtonTextMesh;

    public AdoptButton(UIRect element, Action onClick)
    {
        button = element.BlankButton(Theme.Green, onClick, radius: 20);
        defaultIcon = button.surface.AddRect("Owned").Inset(9);
        defaultIcon.Icon("tick");
        notAvailable = button.surface.AddRect("NotAvailable").Inset(11);
        notAvailable.Icon("lock", Theme.FadedInk);
        unlockIcon = button.surface.AddRect("Adoptable");
        unlockIcon.AddRect("Heart").At(Anchor.Left, 16, 0, 36, 36).Icon("heart", Theme.Red);
        adoptButtonTextMesh = unlockIcon.AddRect("Caption").Inset(56, 2, 14, 2).BareText(28);
    }

    public void Show(Animal animal, bool isUnlocked, int price)
    {
        defaultIcon.Active = isUnlocked;
        // Below zero means not on offer, while 0 is free and still adoptable: an unowned animal at
        // 0 gets the heart, at -1 the lock.
        notAvailable.Active = !isUnlocked && price < 0;
        unlockIcon.Active = !isUnlocked && price >= 0;
        AdoptionDialogs.Title(animal).WriteTo(adoptButtonTextMesh, FontType.Stylized);
        button.SetColor(
            isUnlocked ? Theme.Green
            : price < 0 ? Theme.Sand
            : Theme.Yellow
        );
    }
}
