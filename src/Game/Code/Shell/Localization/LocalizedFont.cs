namespace BrambleGlade.Shell;

/// <summary>Picks font and alignment for a label whose text comes from elsewhere.</summary>
public sealed class LocalizedFont(FontType type, bool flipAlignment = true) : LocalizedLabel
{
    protected override void Apply(Language language)
    {
        textMesh.Font = Localization.GetFont(type, language);
        Localization.UpdateTextAlignment(textMesh, language, flipAlignment);
    }
}
