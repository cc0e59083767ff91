/*
 * Plays the gallery room once for each look from 1 to 4, where the look number sets the seed, the
 * palette and the moment of the picture.
 */
using BrambleGlade.Levels;

namespace BrambleGlade.Playtest;

/// <summary>Every kind in play, on three palettes and the grey one.</summary>
sealed class EntityShots : IShotSet
{
    const int Grey = 4;

    public IEnumerable<Shot> Shots() =>
        Enumerable.Range(1, Grey).Select(look => new Shot($"entities-{look}", game => Show(game, look)));

    static void Show(TestGame game, int look)
    {
        game.Seed = look;
        game.Play(KindGallery.Room(), prepare: () => SaveManager.currentSave.monoChromatic = look == Grey);
        // Look 1 keeps the palette it loaded with, and only look 3 is scrambled.
        if (look > 1)
            LevelBuilder.instance.SetColorPalette(ColorGenerator.GetRandomColorPalette(scramble: look == 3));
        // The looks stop at 0.85, 1.7, 2.55 and 3.4 seconds, so moving kinds are caught in
        // different phases.
        new Replay(game, Run.JustStart).For(look * 0.85);
    }
}
