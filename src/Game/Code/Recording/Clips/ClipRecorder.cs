namespace BrambleGlade.Recording;

/// <summary>Keeps the last seconds of what a camera sees, and writes them as a GIF while the game goes on.</summary>
public sealed class ClipRecorder(ClipSettings settings) : Component
{
    /// <summary>After a stall longer than this the clip skips ahead, where it otherwise repeats a frame.</summary>
    const float LongestStall = 0.25f;

    FrameRing? frames;
    Picture? picture;
    Camera? camera;
    Action<float>? onCaptured;
    Action? reportProgress;
    float untilNextFrame;

    public ClipSettings Settings { get; private set; } = settings;

    public bool IsPaused { get; set; }

    public bool HasRecorded => frames?.Added > 0;

    /// <summary>What the frames that are held take in memory.</summary>
    public long HeldBytes => frames?.PackedBytes() ?? 0;

    /// <summary>Holds for the next save.</summary>
    public void SetQuality(int quality) => Settings = Settings with { Quality = quality };

    /// <summary>Drops the clip that is held, and starts another.</summary>
    /// <param name="onProgress">Frames captured, in full clips. It grows past 1 as the oldest drop out.</param>
    public void Record(Camera from, ClipSettings clip, Action<float> onProgress)
    {
        if (clip != Settings)
            Clear();
        (Settings, camera, onCaptured, untilNextFrame, IsPaused) = (clip, from, onProgress, 0, false);
        picture ??= new(clip.Width, clip.Height);
        (frames ??= new(clip)).Empty();
    }

    public void Stop() => camera = null;

    /// <summary>Drops the clip and its memory.</summary>
    public void Clear()
    {
        Stop();
        picture?.Dispose();
        (frames, picture) = (null, null);
    }

    /// <summary>Hands the clip to the encoder. All the callbacks arrive in the frame loop.</summary>
    /// <param name="onPrepared">The palette is made, and the frames are next.</param>
    /// <param name="onSaved">The file's path in <see cref="ClipFiles"/>, or none if it could not be written.</param>
    public void StopAndSave(string name, Action onPrepared, Action<float> onProgress, Action<string?> onSaved)
    {
        var encoder = new ClipEncoder(frames?.OldestFirst() ?? [], Settings);
        var store = ClipFiles.Store;
        Clear();
        InBackground(
            encoder.MakePalette,
            palette =>
            {
                onPrepared();
                reportProgress = () => onProgress(encoder.Progress);
                InBackground(() => ClipFiles.WriteNew(store, name, encoder.Encode(palette)), Finish);
            }
        );

        void Finish(string? path)
        {
            reportProgress = null;
            onSaved(path);
        }

        // Any failure must come back as an answer, or the player would wait behind the overlay for ever.
        void InBackground<T>(Func<T> work, Action<T> then)
        {
            var task = Task.Run(work);
            Background.Await(
                task.ContinueWith(done => done.Exception?.GetBaseException(), TaskScheduler.Default),
                failure =>
                {
                    if (IsDestroyed)
                        return;
                    if (failure is null)
                    {
                        then(task.Result);
                        return;
                    }
                    Log.Error($"Unable to save the clip: {failure.Message}");
                    Finish(null);
                }
            );
        }
    }

    protected override void LateUpdate()
    {
        reportProgress?.Invoke();
        if (camera is null || IsPaused)
            return;
        if (untilNextFrame <= 0)
            Capture(camera, picture!, frames!);
        untilNextFrame -= MathF.Min(Time.UnscaledDelta, LongestStall);
    }

    protected override void OnDestroy() => Clear();

    void Capture(Camera from, Picture onto, FrameRing ring)
    {
        from.DrawTo(onto);
        int times = 0;
        for (; untilNextFrame <= 0; untilNextFrame += 1f / Settings.Fps)
            times++;
        ring.Add(onto, times);
        onCaptured?.Invoke((float)ring.Added / Settings.FrameCount);
    }
}
