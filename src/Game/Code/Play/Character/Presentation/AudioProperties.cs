namespace BrambleGlade.Play;

public sealed class AudioProperties
{
    /// <summary>The clip of the next jump. Each wall jump in a row takes the next one.</summary>
    public int clipIndex;
}
