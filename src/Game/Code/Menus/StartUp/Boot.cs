using BrambleGlade.Online;

namespace BrambleGlade.Menus;

/// <summary>The start-up sequence. Each step starts the next, and the last one loads the menu.</summary>
/// <param name="backdrop">Shown only if the start has something to ask or to wait for.</param>
public sealed class Boot(SceneObject backdrop, SceneObject waitingSign) : Component
{
    const int MenuSceneIndex = 1;
    const float SettleSeconds = 0.3f;
    const float BackdropDelay = 0.8f;

    /// <summary>A server that is silent for longer is taken to be away; the campaign and the editor do not need it.</summary>
    const float HeartbeatPatience = 4;

    bool hasToldFault;

    public static Dictionary<string, string> ParseQuery(string s) => new UrlEncodingParser(s);

    // Reading the save and the sound bank takes long enough to be worth showing the first picture before it.
    protected override void Start() => this.DelayEndOfFrame(Begin);

    protected override void Update()
    {
        backdrop.Active |= DialogCanvas.instance.IsCovering;
        waitingSign.Active = !DialogCanvas.instance.IsCovering;
    }

    void Begin()
    {
        Tweens.Delay(BackdropDelay, () => backdrop.Active = true);
        // Until a country is stored, the start speaks the system's language from its first window on. The country
        // window then stores it, and from there on the save's choice holds.
        if (SaveManager.country is null)
            SaveManager.currentSave.language = Locales.GameLanguageFor(Platform.System.Locale);
        if (SaveManager.firstBoot)
        {
            SaveManager.firstBoot = false;
            AndroidCloudSave.Authenticate();
        }
        MigrationManager.Migrate(new MigrationHelp(), ReportDamage);
    }

    void ReportDamage()
    {
        // The migration may have changed the setting.
        GameManager.SetLowPowerMode();
        if (SaveManager.WasDamaged || Preferences.WasDamaged)
            Dialog.Tell(TranslationKey.Generic_Error, TranslationKey.Error_SaveDamaged_Body, Connect);
        else
            Connect();
    }

    void Connect()
    {
        MusicCollection.Preload();
        _ = SFX.instance;
        var patience = Tweens.Delay(HeartbeatPatience, AskAge).Unscaled();
        WebWorkerFactory
            .HireWorker()
            .CheckInternetConnection(
                failSilently: true,
                (connected, _) =>
                {
                    if (!patience.IsRunning)
                        return;
                    patience.Kill();
                    if (connected)
                        VerifyVersion();
                    else
                        StartRoutine(AfterDialogs(AskAge));
                }
            );
    }

    void VerifyVersion() =>
        Client.VerifyVersion(
            failSilently: false,
            (success, isUpToDate) =>
            {
                if (success && !isUpToDate)
                    Application.Quit();
                else
                    AskAge();
            }
        );

    void AskAge()
    {
        // A server of this machine that cannot start, or an account of another server, is no connection problem, and
        // the player should know why and what to do.
        if (!hasToldFault && ServerLink.FaultDialog is { } fault)
        {
            hasToldFault = true;
            fault.AddNeutralButton(TranslationKey.Generic_Ok, AskAge, isPreferedButton: true).Show();
            return;
        }
        if (SaveManager.age is not null)
        {
            AskCountry();
            return;
        }
        DialogCanvas.instance.ShowAgeVerification(
            (confirmed, age) =>
            {
                if (confirmed)
                    SaveManager.age = age;
                AskAge();
            },
            showCancelButton: false
        );
    }

    void AskCountry()
    {
        if (SaveManager.country is not null)
        {
            StartRoutine(EnterMenu());
            return;
        }
        DialogCanvas.instance.ShowCountryWindow(country =>
        {
            SaveManager.country = country;
            SaveManager.Save();
            StartRoutine(EnterMenu());
        });
    }

    static IEnumerable<Wait> EnterMenu() => AfterDialogs(() => Scene.Load(MenuSceneIndex));

    /// <summary>Goes on once no dialog is open, such as the one that tells of a server that is away.</summary>
    static IEnumerable<Wait> AfterDialogs(Action next)
    {
        var dialogs = DialogCanvas.instance;
        while (dialogs.IsDimmed)
            yield return Wait.RealSeconds(SettleSeconds);
        next();
    }
}
