/*
 * Creates the level's character, holds it until play begins and replaces it on every reset. Awake
 * spawns it suspended and without collision; entering play mode gives it a ready sign, releases it
 * and checks that its place is free. The check runs again as the player starts running. When the
 * character leaves its inactive state, the sign shrinks, a pulse goes out and the waiting platform
 * is switched off until the next reset.
 */
using BrambleGlade.Levels;
using BrambleGlade.Play;

namespace BrambleGlade.Entities;

/// <summary>Where the character comes into being, afresh for every attempt. It pulses once when the character sets off.</summary>
/// <param name="oneWayPlatform">Carries the character while it waits.</param>
public sealed class PlayerSpawnPoint(SceneObject oneWayPlatform) : EntityBehaviour, ISpawnPoint
{
    const float ProbeRadius = 0.1f;

    /// <summary>The ready sign waits this long for a blind or a popup to get out of the way.</summary>
    const float CoveredDelay = 0.2f;

    /// <summary>
    /// Null after a respawn until play mode is entered again, so its users must allow for that.
    /// </summary>
    ReadySign? lastReadySign;
    Animal? previousAnimal;
    Tween? delayTween;

    public FSM_CharacterController characterController { get; private set; } = null!;

    protected override bool FollowsPause => false;

    /// <summary>An owned animal, and not the last one when there is a choice.</summary>
    public Animal GetRandomCharacter()
    {
        var save = SaveManager.currentSave;
        return (Animal)
            Wardrobe.DrawAnother(save.unlockedCharacter, first: 0, save.currentCharacter, (int?)previousAnimal);
    }

    public bool SpawnValid()
    {
        // The layers that block come from the character's own properties, so one must have been
        // spawned first.
        var properties = characterController.properties;
        return Physics
            .OverlapCircle(Object.Position, ProbeRadius, properties.whatIsPlatform | properties.whatIsSlope)
            .IsEmpty;
    }

    protected override void Awake() => Spawn();

    protected override void Tick(float gameSeconds) => Output.EmitPulse();

    protected override void On_EnterPlayMode()
    {
        lastReadySign = ReadySign.Template.Spawn(characterController.Object);
        Release();
        // The sign is enlarged only in room 0; elsewhere the place is still checked.
        ValidateSpawn(LevelBuilder.instance.currentRoom == 0 ? lastReadySign.EnlargeSign : null);
    }

    protected override void On_PlayerStartedRunning(FSM_CharacterController controller)
    {
        // A delay still pending would enlarge the sign after the character has set off.
        delayTween?.Kill();
        ValidateSpawn(null);
    }

    protected override void Reset()
    {
        // Stopped before the respawn, since the pending call belongs to the sign that goes with
        // the old character.
        delayTween?.Kill();
        Respawn();
        Release();
        oneWayPlatform.Active = true;
    }

    void Spawn()
    {
        var save = SaveManager.currentSave;
        var animal = save.useRandomCharacter ? GetRandomCharacter() : (Animal)save.currentCharacter;
        // Remembered for a chosen animal too, so that a later random draw can avoid it.
        previousAnimal = animal;
        var feet = Object.Position - new Vector2(0, 0.5f);
        characterController = Globals.gameConstants.GetCharacterPrefab(animal).Spawn(Object, feet).controller;
        characterController.boxCollider2D.Enabled = false;
        // Left faces -1; every other direction faces 1.
        characterController.Face(entity.serializableData.gizmoDirection == Direction4.Left ? -1 : 1);
        characterController.Suspend(true);
        // Each new character needs its own subscription, or its first move would go unnoticed.
        characterController.OnStateChanged.Add(OnStateChanged);
    }

    /// <summary>The ready sign goes with the old character.</summary>
    void Respawn()
    {
        characterController.Object.DestroyNow();
        lastReadySign = null;
        Spawn();
    }

    void Release()
    {
        characterController.character.ReadyPlayer();
        characterController.Suspend(false);
        characterController.ClearInput();
    }

    void ValidateSpawn(Action? onComplete)
    {
        if (!SpawnValid())
        {
            // A blocked place hurts the character at once, and the sign's delay never starts.
            characterController.character.Hurt(invalidSpawn: true);
            return;
        }
        bool isCovered = TransitionSingleton.instance.IsTransitioning() || PopupCanvas.instance?.IsShowing() == true;
        delayTween = Tweens.Delay(isCovered ? CoveredDelay : 0, onComplete).Unscaled();
    }

    void OnStateChanged(State previousState, State newState)
    {
        // Only the first step out of waiting counts; later changes of state pass by.
        if (previousState != State.Inactive)
            return;
        lastReadySign?.ShrinkSign();
        Output.Pulse();
        oneWayPlatform.Active = false;
    }
}
