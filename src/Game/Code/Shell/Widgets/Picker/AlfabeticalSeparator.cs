namespace BrambleGlade.Shell;

/// <summary>The letter that heads a group of rows.</summary>
public sealed class AlfabeticalSeparator(char letter) : Component
{
    public string Letter { get; } = letter.ToString();

    public static AlfabeticalSeparator Spawn(UIRect list, char letter) =>
        list.AddLine($"{letter}", 28).Add(new AlfabeticalSeparator(letter));

    protected override void OnAttach() =>
        Box.AddRect("Letter").Inset(8, 0).Text(Letter, 22, FontType.Stylized, Theme.FadedInk, Align.Start);
}
