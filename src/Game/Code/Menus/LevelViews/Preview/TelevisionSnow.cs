/*
 * Plays a short clip of jumping grain, a falling dark band and a hiss. Play activates the element,
 * Update moves the picture on in unscaled time, and Stop ends it, either at the clip's end or when
 * called from outside.
 */
namespace BrambleGlade.Menus;

/// <summary>The preview's clip: the snow and hiss of a television without a signal. Its element is active while it plays.</summary>
public sealed class TelevisionSnow : Component
{
    const float ClipSeconds = 1.2f;
    const float FramesPerSecond = 24;
    const int Grains = 64;
    const float GrainSize = 3;
    const float BandHeight = 0.22f;

    TiledImage? grain;
    UIRect band = null!;
    AudioPlayer? hiss;
    float time;

    /// <summary>Plays the clip from its start.</summary>
    public void Play()
    {
        Stop();
        // The grain is made at the first Play and kept for later ones. Update depends on it being
        // there before the element is activated.
        grain ??= Object.Add(new TiledImage(MakeGrain(), new(Grains * GrainSize)));
        (time, Object.Active) = (0, true);
        if (SaveManager.currentSave.sfx)
            hiss = Audio.Play(SFX.instance.screens.snow, Channel.UI);
    }

    public void Stop()
    {
        hiss?.Kill();
        (hiss, Object.Active) = (null, false);
    }

    protected override void OnAttach()
    {
        Object.Active = false;
        band = Box.AddRect("Band");
        band.Add(new Panel(Theme.Ink.SetAlpha(0.25f)));
    }

    protected override void Update()
    {
        // The grain jumps when the frame number changes: from 0.03 to 0.05 seconds it goes from 0
        // to 1.
        int frame = (int)(time * FramesPerSecond);
        time += Time.UnscaledDelta;
        if ((int)(time * FramesPerSecond) != frame)
            grain!.Offset = new(Rng.Value, Rng.Value);

        // The band's lower edge runs from 1 to -0.22, so it starts above the picture and ends
        // below it. Halfway, at 0.6 seconds, it is at 0.39.
        float y = Maths.Lerp(1, -BandHeight, time / ClipSeconds);
        band.Between(new(0, y), new(1, y + BandHeight));
        if (time >= ClipSeconds)
            Stop();
    }

    static Sprite MakeGrain()
    {
        using var picture = new Picture(Grains, Grains);
        for (int i = 0; i < Grains * Grains; i++)
            picture[i % Grains, i / Grains] = Color.Lerp(Color.Black, Color.White, Rng.Value);
        return picture.ToSprite();
    }
}
