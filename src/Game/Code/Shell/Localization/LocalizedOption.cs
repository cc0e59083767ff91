namespace BrambleGlade.Shell;

/// <summary>A picker's row that is written in a language of its own.</summary>
public sealed record LocalizedOption(string label, Language language);
