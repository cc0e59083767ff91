namespace BrambleGlade.Shell;

/// <summary>Whether a language is offered.</summary>
public sealed record LanguageState(Language language, bool enabled);
