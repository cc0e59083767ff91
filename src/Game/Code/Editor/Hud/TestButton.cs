/*
 * Switches between editing and a test run, with GameMaster.isPlaying deciding both what a tap does
 * and how the button looks. The look follows GameMaster's signals and not the tap, so a run that
 * ends in another way updates it too.
 */
using BrambleGlade.Play;

namespace BrambleGlade.Editor;

/// <summary>Starts a test run of the current room, and stops it.</summary>
public sealed class TestButton : EditorButton
{
    Image icon = null!;

    /// <summary>
    /// Goes through OnTapped, so the transition check and the feedback apply here too. Without a
    /// button in the scene it does nothing.
    /// </summary>
    public static void CLICK() => Scene.Find<TestButton>()?.OnTapped();

    public override void OnClick()
    {
        TouchInput.CancelTouch();
        if (GameMaster.isPlaying)
            GameMaster.instance.ExitPlayMode();
        else
            GameMaster.instance.TestLevel();
    }

    protected override void OnTapped()
    {
        if (!TransitionHole.IsClosed())
            base.OnTapped();
    }

    protected override void Build()
    {
        icon = AddIcon("play");
        icon.Color = Color.White;
    }

    protected override void OnEnable()
    {
        Listen(GameMaster.On_EnterPlayMode, Refresh);
        Listen(GameMaster.On_ExitPlayMode, Refresh);
        Refresh();
    }

    void Refresh() =>
        (icon.Sprite, card.Color) = GameMaster.isPlaying
            ? (Sprite.Load("Icons/stop"), Theme.Red)
            : (Sprite.Load("Icons/play"), Theme.Green);
}
