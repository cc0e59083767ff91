namespace BrambleGlade.Menus;

/// <summary>
/// Makes its element a menu entry that opens with the campaign's progress. Until then it shows a padlock with the levels
/// still to beat, and answers a tap with a dialog. In development everything is open.
/// </summary>
public abstract class GatedButton(TranslationKey lockedHeader, TranslationKey lockedMessage) : Component
{
    const float LockedAlpha = 0.6f;

    Renderer surface = null!;
    Label remaining = null!;

    /// <summary>The colour of the button's base, and of what is drawn on its white face.</summary>
    public Color Accent { get; set; } = Theme.Ink;

    public bool unlocked => Application.IsDevelopment || IsEarned;

    protected virtual bool IsEarned => GetNumberOfLevelsRequiredToUnlock() == 0;
    protected UIRect Face => surface.Box;

    /// <summary>On the face; shown while the entry is open.</summary>
    protected UIRect Content { get; private set; } = null!;

    /// <summary>The padlock with its count; shown while the entry is locked.</summary>
    protected UIRect Lock { get; private set; } = null!;

    public abstract int GetNumberOfLevelsRequiredToUnlock();

    public virtual void OnClick()
    {
        if (unlocked)
            Enter();
        else
            Dialog
                .Formatted(lockedHeader, lockedMessage, GetNumberOfLevelsRequiredToUnlock())
                .AddNeutralButton(TranslationKey.Generic_Ok, isPreferedButton: true)
                .Show();
    }

    public virtual void UpdateButton()
    {
        surface.Alpha = unlocked ? 1 : LockedAlpha;
        (Content.Active, Lock.Active) = (unlocked, !unlocked);
        remaining.Text = GetNumberOfLevelsRequiredToUnlock().ToString();
        remaining.Color = LABColor.Lerp(Accent, Color.White, 0.5f);
    }

    /// <summary>Fills <see cref="Content"/>.</summary>
    protected abstract void Build();

    protected abstract void Enter();

    protected sealed override void OnAttach()
    {
        var button = Box.BlankButton(Color.White, OnClick, radius: 20);
        button.shadow.Get<Renderer>()!.Color = Accent;
        surface = button.surface.Get<Renderer>()!;
        Content = Face.AddRect("Content");
        Lock = Face.AddRect("Lock").Sized(44, 50);
        Lock.Icon("Menu/padlock", Color.Lerp(Accent, Theme.Ink, 0.5f));
        remaining = Lock.AddRect("Remaining").AlongBottom(30, gap: 1, inset: 3).Text("", 25, FontType.Stylized).Plain();
        Build();
    }

    protected override void OnEnable()
    {
        UpdateButton();
        Listen(Save.OnMergeComplete, UpdateButton);
    }
}
