namespace BrambleGlade.Shell;

/// <summary>A tune in its two versions of the same length. The soft one is the editor's.</summary>
public sealed record Track(Music key, AudioClip normal, AudioClip soft);
