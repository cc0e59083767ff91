/*
 * Keeps one current Exhibit and swaps it on every move: Despawn glides the old one out and
 * destroys it, Spawn glides the new one in from a side. Enabling starts from the saved animal,
 * disabling clears the children. Moves change only currentIndex; Shop stores the choice.
 */
namespace BrambleGlade.Menus;

/// <summary>The turntable: it shows the chosen animal in the menu, and one after another in the shop. Its units are tiles.</summary>
public sealed class Carrossell(ShopCanvas shopCanvas) : Component
{
    const float yOffset = -1;
    const float spinDuration = 0.3f;
    const float slowStartDuration = 0.5f;

    static readonly Vector2 left = new(-1.8f, 1);
    static readonly Vector2 right = new(1.8f, 1);
    static readonly int animalCount = Enum.GetValues<Animal>().Length;

    int currentIndex;
    float lastSpawnTime;
    float cooldown;

    /// <summary>Raised on every arrival.</summary>
    public Signal On_CharacterChanged { get; } = new();

    public Exhibit? currentCharacter { get; private set; }

    public int GetCurrentIndex() => currentIndex;

    public void Show()
    {
        Hide();
        var save = SaveManager.currentSave;
        if (!save.unlockedHats[save.currentHat])
            save.currentHat = (int)Hat.None;
        Spawn(save.currentCharacter, left, slowStartDuration);
    }

    public void Hide()
    {
        Object.DestroyChildren();
        currentCharacter = null;
    }

    public void Next() => Step(1, from: right, to: left);

    public void Previous() => Step(-1, from: left, to: right);

    public void NextHat() => StepHat(1);

    public void PreviousHat() => StepHat(-1);

    public void SetIndex(int index)
    {
        Despawn(right);
        Spawn(index, left, spinDuration);
    }

    protected override void OnEnable() => Show();

    protected override void OnDisable() => Hide();

    protected override void Update() => cooldown = MathF.Max(0, cooldown - Time.Delta);

    void Step(int step, Vector2 from, Vector2 to)
    {
        // A step during the spin is dropped, not queued.
        if (cooldown > 0)
            return;
        cooldown = spinDuration;
        Despawn(to);
        // Adding the count keeps the sum from going negative: with 5 animals, Previous from 0
        // gives (0 - 1 + 5) % 5 = 4.
        Spawn((currentIndex + step + animalCount) % animalCount, from, spinDuration);
    }

    /// <summary>The bare head is always owned, so the search ends.</summary>
    void StepHat(int step)
    {
        var save = SaveManager.currentSave;
        int count = save.unlockedHats.Length;
        do save.currentHat = (save.currentHat + step + count) % count;
        while (!save.unlockedHats[save.currentHat]);
        SaveManager.Save();
        currentCharacter?.Wear((Hat)save.currentHat);
    }

    void Spawn(int index, Vector2 start, float duration)
    {
        (currentIndex, lastSpawnTime) = (index, Time.Elapsed);
        // Listeners can read the new index, but currentCharacter is still null here.
        On_CharacterChanged.Raise();
        currentCharacter = Exhibit.Create(Object, start, (Animal)index, shopCanvas);
        // Comes to (0, 0), the turntable's own origin.
        var middle = (left + right) / 2 + new Vector2(0, yOffset);
        currentCharacter.Glide(middle, 1, duration, EaseCurve.InQuad, EaseCurve.OutQuad);
    }

    /// <summary>An animal that is still arriving does that first.</summary>
    void Despawn(Vector2 end)
    {
        // Leaving 0.1 s after a spawn waits 0.2 s; from 0.3 s on there is no wait.
        float delay = MathF.Max(0, spinDuration - (Time.Elapsed - lastSpawnTime));
        // Destroy is bound to this exhibit now, so clearing the field below does not affect it.
        // With no current animal the whole chain is skipped.
        currentCharacter
            ?.Glide(end, 0, spinDuration, EaseCurve.OutQuad, EaseCurve.InQuad, delay)
            .Then(currentCharacter.Object.Destroy);
        currentCharacter = null;
    }
}
