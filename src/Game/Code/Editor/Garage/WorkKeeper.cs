using BrambleGlade.Levels;
using BrambleGlade.Play;
using static BrambleGlade.Shell.TranslationKey;

namespace BrambleGlade.Editor;

/// <summary>Offers the last level when the editor opens, and saves the open one on every way out.</summary>
public sealed class WorkKeeper : Component
{
    /// <summary>Saves the level, if the editor holds one, and then leaves. When that fails the player is asked first.</summary>
    public static void SaveAndLeave(Action leave)
    {
        if (SaveUnlessEmpty())
            leave();
        else
            new Dialog(Generic_Error, Editor_StorageFailed)
                .AddPositiveButton(Editor_WorkInProgress_Continue, isPreferedButton: true)
                .AddDestructiveButton(Editor_LeaveUnsaved, leave)
                .Show();
    }

    protected override void OnEnable()
    {
        Listen(Application.QuitRequested, On_QuitRequested);
        Listen(Application.LinkActivated, On_LinkActivated);
    }

    protected override void Start()
    {
        Garage.WarmUp();
        string name = SaveManager.currentWorkInProgressName;
        if (Garage.CurrentWorkInProgressExsists(name))
            new Dialog(Editor_WorkInProgress_Header, Editor_WorkInProgress_Body)
                .AddNeutralButton(
                    Editor_WorkInProgress_StartOver,
                    () => Begin(() => SaveManager.currentWorkInProgressName = "")
                )
                .AddPositiveButton(
                    Editor_WorkInProgress_Continue,
                    () => Begin(() => Garage.LoadWorkInProgress(name)),
                    isPreferedButton: true
                )
                .Show(instant: true);
        else
            LevelBuilder.instance.PlayMusic(crossFade: false);
    }

    static void Begin(Action choice)
    {
        choice();
        LevelBuilder.instance.PlayMusic(crossFade: true);
    }

    static bool SaveUnlessEmpty()
    {
        if (GlobalSingleton.mode != GameMode.Create || LevelBuilder.instance.IsLevelEmpty())
            return true;
        // What is being dragged is put down first.
        TouchInput.CancelTouch();
        GameMaster.instance.ResetLevel(manualReset: true);
        return Garage.SaveWorkInProgressLevel();
    }

    /// <summary>A link may lead away from the editor. It closes all windows, so the warning comes a frame later.</summary>
    void On_LinkActivated()
    {
        if (!SaveUnlessEmpty())
            this.Delay1Frame(() => Dialog.Tell(Generic_Error, Editor_StorageFailed));
    }

    static void On_QuitRequested()
    {
        Application.CancelQuit();
        SaveAndLeave(Application.Quit);
    }
}
