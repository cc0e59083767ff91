/*
 * Asks GameMaster for a restart on a click, and shows itself only during play outside Create mode.
 */
namespace BrambleGlade.Play;

/// <summary>Restarts the room. The editor's tests do without it.</summary>
public sealed class RestartButton : HudButton
{
    protected override void OnClick() => GameMaster.instance.Restart();

    protected override void Awake() => icon.Sprite = Sprite.Load("Icons/restart");

    protected override void OnEnable()
    {
        Listen(GameMaster.On_EnterPlayMode, Refresh);
        Listen(GameMaster.On_ExitPlayMode, Refresh);
        // The events report only changes, so the state at enabling is read here.
        Refresh();
    }

    void Refresh() => anchor.Active = GameMaster.isPlaying && GlobalSingleton.mode != GameMode.Create;
}
