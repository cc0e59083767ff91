namespace BrambleGlade.Play;

/// <summary>On the hat holder: puts on the chosen or a random hat, and throws it off when the character dies.</summary>
public sealed class HatController(AnimalRig rig) : Component
{
    const float gravity = -50;
    const float force = 10;

    static Hat? previousHat;

    Vector2 velocity;
    bool detached;

    public void SetHat(Hat hat)
    {
        if (SaveManager.currentSave.useRandomHat && GameMaster.instance is not null)
            hat = GetRandomHat();
        previousHat = hat;
        rig.Wear(hat);
    }

    /// <summary>An owned hat, and not the last one when there is a choice.</summary>
    public static Hat GetRandomHat()
    {
        var save = SaveManager.currentSave;
        return (Hat)Wardrobe.DrawAnother(save.unlockedHats, first: 1, save.currentHat, (int?)previousHat);
    }

    public void FallOff()
    {
        Object.SetParent(null);
        detached = true;
        velocity = new(Rng.Range(-1f, 1) * force, 2 * force);
    }

    protected override void OnEnable()
    {
        Listen(GameMaster.On_PlayerDied, FallOff);
        Listen(GameMaster.On_LevelReset, Reset);
        Listen(GameMaster.On_ExitPlayMode, Reset);
    }

    protected override void Start() => SetHat((Hat)SaveManager.currentSave.currentHat);

    protected override void Update()
    {
        if (!detached)
            return;
        Object.Angle += 360 * Time.Delta;
        Object.Position += velocity * Time.Delta;
        velocity.Y += gravity * Time.Delta;
    }

    /// <summary>A hat that is still worn goes with its character.</summary>
    void Reset()
    {
        if (detached)
            Object.Destroy();
    }
}
