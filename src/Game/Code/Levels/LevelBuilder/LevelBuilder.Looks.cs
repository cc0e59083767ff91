namespace BrambleGlade.Levels;

// The level's palette, wallpaper, floor and music.
public sealed partial class LevelBuilder
{
    public static readonly Signal<ColorPalette> On_ColorPaletteChanged = new();

    /// <summary>The wallpaper, the floor or the music was set.</summary>
    public static readonly Signal On_LooksChanged = new();

    // Level files hold indices into these lists: add to their ends only.
    public static IReadOnlyList<Sprite> floorSprites { get; } =
        Art("Floors", "grass", "zigzag", "icing", "slabs", "battlements");

    public static IReadOnlyList<Sprite> patternSprites { get; } =
        Art("Wallpapers", "bricks", "dots", "diamonds", "stripes", "waves", "leaves", "stars", "planks");

    /// <summary>The author's colours, which are saved.</summary>
    public ColorPalette levelPalette { get; private set; } = new();

    /// <summary>The colours on the screen: the author's, or greys while high contrast is on.</summary>
    public ColorPalette currentColorPalette { get; private set; } = new();

    public Shades Shades { get; private set; }

    public int floorSpriteIndex { get; private set; }

    public int patternSpriteIndex { get; private set; }

    /// <summary>A <see cref="Music"/> value.</summary>
    public int musicIndex { get; private set; }

    public ColorPalette GetCurrentColors() => currentColorPalette;

    public int GetFloorSpriteIndex() => floorSpriteIndex;

    public int GetPatternSpriteIndex() => patternSpriteIndex;

    public int GetMusicIndex() => musicIndex;

    public void SetColorPalette(ColorPalette palette)
    {
        levelPalette = palette;
        ShowPalette(SaveManager.currentSave.monoChromatic ? ColorGenerator.GetHighContrastMonoChromatic() : palette);
    }

    /// <summary>Lifts the high contrast for a moment, for a picture that other players will see.</summary>
    public void InOwnColors(Action takePicture)
    {
        var shown = currentColorPalette;
        if (shown != levelPalette)
            ShowPalette(levelPalette);
        takePicture();
        if (shown != levelPalette)
            ShowPalette(shown);
    }

    public void SetFloorSprite(int index)
    {
        floorSpriteIndex = (uint)index < floorSprites.Count ? index : 0;
        On_LooksChanged.Raise();
    }

    public void SetPatternSprite(int index)
    {
        patternSpriteIndex = (uint)index < patternSprites.Count ? index : 0;
        On_LooksChanged.Raise();
    }

    public void SetMusic(int index)
    {
        musicIndex = Enum.IsDefined((Music)index) ? index : (int)Music.Music_1;
        On_LooksChanged.Raise();
    }

    public void PlayMusic(bool crossFade) => MusicManager.Play((Music)musicIndex, crossFade, syncPositions: true);

    static List<Sprite> Art(string folder, params string[] names) =>
        [.. names.Select(name => Sprite.Load($"{folder}/{name}"))];

    void ShowPalette(ColorPalette palette)
    {
        (currentColorPalette, Shades) = (palette, new(palette));
        Camera.Main?.Background = Shades.Main;
        On_ColorPaletteChanged.Raise(palette);
    }

    void PickRandomLooks()
    {
        SetPatternSprite(Rng.Range(0, patternSprites.Count));
        SetMusic(Rng.Range((int)Music.Music_1, Enum.GetValues<Music>().Length));
        SetFloorSprite(Rng.Range(0, floorSprites.Count));
    }
}
