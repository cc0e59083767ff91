namespace BrambleGlade.Shell;

/// <summary>Keeps the <see cref="Label"/> on its object in step with the language and the dyslexia setting.</summary>
public abstract class LocalizedLabel : Component
{
    protected Label textMesh =>
        field ??= Object.Get<Label>() ?? throw new InvalidOperationException($"{Object} has no label.");

    protected abstract void Apply(Language language);

    protected void Apply() => Apply(PlayerSettings.Current.language);

    protected override void OnEnable()
    {
        Apply();
        Listen(SettingsEvents.On_LanguageChanged, language => Apply(language));
        Listen(SettingsEvents.On_DyslexicButtonClicked, Apply);
    }
}
