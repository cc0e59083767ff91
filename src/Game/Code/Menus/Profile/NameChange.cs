/*
 * Shows a nickname in two labels, bare in the header and with its identifier here, and lets the
 * owner edit it. A tap leads through WithProfile and the nickname window to UserAPI, and Adopt
 * then carries the server's answer to the save, the labels and On_NameUpdate. OnAttach must have
 * made textMesh before Initalize or ApplyLook runs.
 */
using BrambleGlade.Online;

namespace BrambleGlade.Menus;

/// <summary>A profile's nickname and identifier. On the player's own it pulses, and a tap changes it.</summary>
/// <param name="header">Shows the bare nickname.</param>
public sealed class NameChange(Label header) : Component
{
    public static readonly Signal On_NameUpdate = new();

    Label textMesh = null!;
    bool editable;

    /// <summary>
    /// The identifier is padded to four digits, so 42 is shown as #0042, while 12345 keeps all
    /// five.
    /// </summary>
    public void Initalize(string nickname, int identifier, bool editable)
    {
        this.editable = editable;
        (header.Text, textMesh.Text) = (nickname, $"{nickname}#{identifier:0000}");
        ApplyLook();
    }

    public void OnClick()
    {
        if (editable)
            this.WithProfile(profile =>
                DialogCanvas.instance.ShowNicknameWindow(
                    profile.nickname,
                    (confirmed, nickname) =>
                    {
                        if (confirmed)
                            UserAPI.UpdateNickname(nickname, (_, answer) => Adopt(profile, answer));
                    }
                )
            );
    }

    protected override void OnAttach()
    {
        Object.Add(new Panel(Theme.Ink with { A = 0.8f }, 20));
        textMesh = Box.AddRect("Text").Inset(16, 2).BareText(24).Plain();
        Object.Add(new Button(OnClick));
    }

    protected override void OnEnable() => ApplyLook();

    protected override void OnDisable() => Tweens.Kill();

    void ApplyLook()
    {
        var language = Globals.localizationConstants.defaultLanguage;
        header.Font = Localization.GetFont(FontType.Stylized_Outlined, language);
        textMesh.Font = editable ? header.Font : Localization.GetFont(FontType.Stylized, language);
        // Light enough to read on the dark plate over any player's colour, white included, at its faintest.
        textMesh.Color = editable ? new(0.85f, 0.85f, 0.85f) : Color.White.SetAlpha(0.85f);
        // Both Initalize and OnEnable come through here, so a pulse may already be running;
        // without this, two loops would tint the same label.
        Tweens.Kill();
        if (editable)
            Tweens.Tint(textMesh, Color.White, 0.5f).Ease(EaseCurve.InQuad).Loop(yoyo: true);
    }

    void Adopt(Profile profile, ChangeNicknameResponse? answer)
    {
        // Without an answer the save and the labels keep the old name, and no signal is raised.
        if (answer is null)
            return;
        (profile.nickname, profile.identifier) = (answer.Nickname, answer.Identifier);
        SaveManager.Save();
        // The answer may come after the view is gone. Only the labels depend on it, so the save
        // and the signal go ahead either way.
        if (!IsDestroyed)
            Initalize(answer.Nickname, answer.Identifier, editable);
        On_NameUpdate.Raise();
    }
}
