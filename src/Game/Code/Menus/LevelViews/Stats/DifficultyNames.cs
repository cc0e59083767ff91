namespace BrambleGlade.Menus;

public static class DifficultyNames
{
    /// <summary>Writes the difficulty's name in the player's language. An unknown one leaves the label as it is.</summary>
    public static void WriteTo(this Difficulty difficulty, Label label, FontType font)
    {
        TranslationKey? name = difficulty switch
        {
            Difficulty.Unrated => TranslationKey.Difficulty_Unrated,
            Difficulty.Beginner => TranslationKey.Difficulty_Beginner,
            Difficulty.Intermediate => TranslationKey.Difficulty_Intermediate,
            Difficulty.Expert => TranslationKey.Difficulty_Expert,
            Difficulty.Savant => TranslationKey.Difficulty_Savant,
            _ => null,
        };
        if (name is { } key)
            Localization.Translate(label, key, SaveManager.currentSave.language, font, flipAlignment: true);
    }
}
