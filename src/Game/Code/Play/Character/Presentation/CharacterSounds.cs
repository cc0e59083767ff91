/*
 * Turns each change of the controller's state into sounds: what belongs to the old state is ended
 * first, then the new state's sound starts. The players of the two lasting sounds, flutter and
 * slide, are kept so that leaving the state can stop them. The clip index carries over between
 * states and gives successive wall jumps different clips.
 */
namespace BrambleGlade.Play;

/// <summary>The sounds of the character's moves. They follow its changes of state, so a state plays none itself.</summary>
public sealed class CharacterSounds(FSM_CharacterController characterController) : Component
{
    const float BounceVolume = 0.3f;

    public readonly AudioProperties audio = new();

    AudioPlayer? flutterObj;
    AudioPlayer? slideAudioObject;

    static CharacterSFXPool Sounds => SFX.instance.character;

    // Made with the character, it hears of a change first, right after the new state's entry.
    protected override void OnEnable() => Listen(characterController.OnStateChanged, OnStateChanged);

    void OnStateChanged(State previousState, State newState)
    {
        Leave(previousState);
        Enter(newState);
    }

    void Leave(State state)
    {
        switch (state)
        {
            case State.Fluttering:
                flutterObj?.Kill();
                break;
            case State.WallSliding:
                slideAudioObject?.Kill();
                break;
            case State.InsideBubble:
                // Played on any way out of the bubble, death included.
                Audio.Play(SFX.instance.level.bubble.pop, Channel.Game);
                break;
        }
    }

    void Enter(State state)
    {
        switch (state)
        {
            case State.Running:
                // Running starts the series of jump clips over.
                audio.clipIndex = 0;
                break;
            case State.Jumping:
                Audio.Play(Sounds.jump.clips[audio.clipIndex], Channel.Player);
                break;
            // This only moves the index on; the clip is heard on entering Jumping. The guard stops
            // at the last clip, so with three clips the wall jumps after a run select 1, 2, 2.
            case State.WallJumping when audio.clipIndex < Sounds.jump.clips.Length - 1:
                audio.clipIndex++;
                break;
            case State.Fluttering:
                flutterObj = Audio.Play(Sounds.flutter, Channel.Player);
                break;
            case State.WallSliding:
                slideAudioObject = Audio.Play(Sounds.slide, Channel.Player);
                break;
            case State.Landing:
                Audio.Play(Sounds.land, Channel.Player)?.SetPitch(Rng.Range(1, 1.2f));
                break;
            case State.Bouncing:
                Audio.Play(Sounds.bounce, Channel.Game)?.SetPitch(Rng.Range(0.8f, 1.2f)).SetVolume(BounceVolume);
                break;
            case State.InsideBubble:
                Audio.Play(SFX.instance.level.bubble.enter, Channel.Game);
                break;
        }
    }
}
