/*
 * Caches one loaded track table behind static accessors: the first access loads it, and calling
 * Load again replaces it.
 */
namespace BrambleGlade.Shell;

/// <summary>The tracks, read from MusicCollection.json.</summary>
public sealed class MusicCollection
{
    static MusicCollection? _instance;

    readonly Tracks _tracks = AudioAssets.Load<Tracks>("MusicCollection", "Audio/Music", streamed: true);

    public static MusicCollection instance => _instance ?? Load();
    public static Tracks tracks => instance._tracks;

    public static MusicCollection Load() => _instance = new();

    public static void Preload() => _ = instance;

    public sealed class Tracks
    {
        public Track[] tracks { get; init; } = [];

        /// <summary>
        /// Gives null when no track has the key, which MusicManager.Play turns into silence.
        /// </summary>
        public Track? Get(Music music) => Array.Find(tracks, track => track.key == music);
    }
}
