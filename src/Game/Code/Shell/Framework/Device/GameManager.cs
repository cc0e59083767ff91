namespace BrambleGlade.Shell;

/// <summary>Applies the low-power setting: half the frame rate and half the drawing resolution.</summary>
public sealed class GameManager : ImmortalSingleton<GameManager>
{
    const int FullFrameRate = 120;
    const int LowFrameRate = 60;

    public static void SetLowPowerMode() =>
        (Application.TargetFrameRate, Screen.RenderScale) = PlayerSettings.Current.lowPowerMode
            ? (LowFrameRate, 0.5f)
            : (FullFrameRate, 1);

    protected override void OnEnable() => Listen(SettingsEvents.On_LowPowerButtonClicked, SetLowPowerMode);

    // The first picture need not wait for the save to be read.
    protected override void Start() => this.DelayEndOfFrame(SetLowPowerMode);
}
