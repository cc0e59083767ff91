namespace BrambleGlade.Menus;

/// <summary>Opens the hat lotteries, and shows the turntable's hat arrows once there is a hat to choose.</summary>
public sealed class HatsButton(UIRect previousHatButton, UIRect nextHatButton) : Component
{
    public void OnClick() => DialogCanvas.instance.ShowCardsWindow(CheckIfAnyUnlockedHats);

    public void OpenSlotMachine() => DialogCanvas.instance.ShowSlotMachineWindow(CheckIfAnyUnlockedHats);

    public void CheckIfAnyUnlockedHats() =>
        previousHatButton.Active = nextHatButton.Active =
            SaveManager.currentSave.unlockedHats.Count(owned => owned) > 1;

    protected override void OnEnable() => CheckIfAnyUnlockedHats();
}
