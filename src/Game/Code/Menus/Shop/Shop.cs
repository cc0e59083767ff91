using BrambleGlade.Online;

namespace BrambleGlade.Menus;

/// <summary>Lets the player choose an animal and a hat, and adopt animals for bananas.</summary>
public sealed class Shop(Carrossell carrossell, ShopCanvas shopCanvas, MenuCanvas menuCanvas) : Component
{
    const float MusicShare = 0.25f;
    const float MusicFadeSeconds = 0.1f;

    /// <summary>The shop closed with an animal chosen.</summary>
    public static readonly Signal On_CharacterSelected = new();

    /// <summary>By the animals' names. They are asked for once in a scene.</summary>
    Dictionary<string, int>? bananaPrices;

    public Label nameLabel { get; set; } = null!;

    public AdoptButton mainButton { get; set; } = null!;

    Animal Shown => (Animal)carrossell.GetCurrentIndex();

    public static void OnToggleRandom(bool value)
    {
        SaveManager.currentSave.useRandomCharacter = value;
        SaveManager.Save();
    }

    public static void OnToggleRandomHat(bool value)
    {
        SaveManager.currentSave.useRandomHat = value;
        SaveManager.Save();
    }

    /// <param name="onComplete">
    /// Hears whether the shop can open. A player who declines to register ends it unanswered. While the wallet is in
    /// doubt, the server is asked first.
    /// </param>
    public void Initalize(Action<bool> onComplete)
    {
        if (bananaPrices is not null)
        {
            WhenCounted(() => onComplete(true));
            return;
        }
        TransactionAPI.GetPrices(
            (success, prices) =>
            {
                if (IsDestroyed)
                    return;
                DialogCanvas.instance.HideLoading();
                bananaPrices = prices;
                if (!success)
                {
                    onComplete(false);
                    return;
                }
                FadeMusic(MusicShare);
                WhenCounted(() => onComplete(true));
            }
        );
    }

    /// <summary>Nothing is sold while the server's word on what the player holds is missing; the player hears why.</summary>
    public void Select()
    {
        var animal = Shown;
        if (Owns(animal))
            SaveAndClose();
        else if (Wallet.IsInDoubt)
            Uncounted.Tell(() => Recount());
        else
            AdoptionDialogs.Offer(animal, PriceOf(animal), () => TryBuyWithBananas(animal)).Show();
    }

    /// <summary>Leaves without changing the chosen animal.</summary>
    public void Exit()
    {
        if ((int)Shown != SaveManager.currentSave.currentCharacter)
            carrossell.SetIndex(SaveManager.currentSave.currentCharacter);
        SaveAndClose();
    }

    public void SaveAndClose()
    {
        if (SaveManager.currentSave.currentCharacter != (int)Shown)
            carrossell.currentCharacter?.Cheer();
        SaveManager.currentSave.currentCharacter = (int)Shown;
        SaveManager.Save();
        On_CharacterSelected.Raise();
        shopCanvas.GiveWayTo(menuCanvas);
        FadeMusic(1);
    }

    public void TryBuyWithBananas(Animal animal) =>
        TransactionAPI.UnlockCharacter(
            animal,
            (success, answer) =>
            {
                if (!success)
                {
                    Recount();
                    return;
                }
                DialogCanvas.instance?.HideLoading();
                if (answer!.PurchaseSuccessful)
                    Adopt(animal, answer.RemainingCoins);
                else
                    Refused(animal, answer);
            }
        );

    /// <summary>
    /// The server's word stands: an animal that it says the player owns is theirs, and a balance that it gives with a
    /// refusal is the true one. A refusal without a reason that the game knows sold nothing, and is recounted.
    /// </summary>
    void Refused(Animal animal, UnlockCharacterResponse answer)
    {
        if (AdoptionDialogs.Refusal(answer.PurchaseError) is not { } refusal)
        {
            AdoptionDialogs.Unexplained().Show();
            Wallet.Doubt();
            Recount();
            return;
        }
        refusal.Show();
        if (answer.PurchaseError == PurchaseError.AlreadyPurchased)
            SaveManager.currentSave.unlockedCharacter[(int)animal] = true;
        Wallet.Settle(answer.RemainingCoins);
        if (!IsLive || !Owns(animal))
            return;
        if (animal == Shown)
            carrossell.currentCharacter?.SetFree();
        On_CharacterChanged();
    }

    public void UpdateButton(bool isUnlocked, Animal animal) => mainButton.Show(animal, isUnlocked, PriceOf(animal));

    public void On_CharacterChanged()
    {
        nameLabel.Text = Shown.ToString();
        UpdateButton(Owns(Shown), Shown);
    }

    protected override void OnEnable()
    {
        Listen(carrossell.On_CharacterChanged, On_CharacterChanged);
        On_CharacterChanged();
    }

    static bool Owns(Animal animal) => SaveManager.currentSave.unlockedCharacter[(int)animal];

    static void FadeMusic(float share) =>
        MusicManager.DoFade(share * Globals.musicConstants.defaultVolume, MusicFadeSeconds);

    int PriceOf(Animal animal) =>
        bananaPrices?.TryGetValue(animal.ToString(), out int price) == true ? price : AdoptionDialogs.NotAvailable;

    void WhenCounted(Action then)
    {
        if (Wallet.IsInDoubt)
            Recount(then);
        else
            then();
    }

    /// <summary>
    /// After a purchase whose answer was lost, the server may have sold the animal: its word on the balance and the
    /// animals comes before anything more is sold. Without it the shop sells nothing, and says why.
    /// </summary>
    void Recount(Action? then = null)
    {
        DialogCanvas.instance?.ShowLoading();
        Wallet.Refresh(known =>
        {
            DialogCanvas.instance?.HideLoading();
            if (IsDestroyed)
                return;
            then?.Invoke();
            On_CharacterChanged();
            if (!known)
                Uncounted.Tell(() => Recount());
        });
    }

    void Adopt(Animal animal, int remainingCoins)
    {
        SaveManager.currentSave.unlockedCharacter[(int)animal] = true;
        Wallet.Settle(remainingCoins);
        if (!IsLive)
            return;
        Audio.Play(SFX.instance.screens.purchase, Channel.UI);
        carrossell.currentCharacter?.SetFree();
        SaveAndClose();
    }
}
