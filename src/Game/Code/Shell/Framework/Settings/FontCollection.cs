namespace BrambleGlade.Shell;

/// <summary>The fonts of one family, from the names of its two files.</summary>
public sealed class FontCollection(string stylized, string regular)
{
    const float Outline = 0.11f;

    public Font stylized { get; } = new(stylized);
    public Font stylizedOutlined { get; } = new(stylized, Outline);
    public Font regular { get; } = new(regular);
    public Font regularOutlined { get; } = new(regular, Outline);
}
