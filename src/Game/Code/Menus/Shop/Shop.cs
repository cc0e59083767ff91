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

    /// <param name="onComplete">Hears whether the shop can open. A player who declines to register ends it unanswered.</param>
    public void Initalize(Action<bool> onComplete)
    {
        if (bananaPrices is not null)
        {
            onComplete(true);
            return;
        }
        TransactionAPI.GetPrices(
            (success, prices) =>
            {
                if (IsDestroyed)
                    return;
                DialogCanvas.instance.HideLoading();
                bananaPrices = prices;
                if (success)
                    FadeMusic(MusicShare);
                onComplete(success);
            }
        );
    }

    public void Select()
    {
        var animal = Shown;
        if (Owns(animal))
            SaveAndClose();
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
                if (!answer!.PurchaseSuccessful && AdoptionDialogs.Refusal(answer.PurchaseError) is { } refusal)
                    refusal.Show();
                else
                    Adopt(animal, answer.RemainingCoins);
            }
        );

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

    /// <summary>
    /// After a purchase whose answer was lost, the server may have sold the animal: its word on the balance and the
    /// animals comes before anything more is offered. Without it the shop closes.
    /// </summary>
    void Recount()
    {
        DialogCanvas.instance?.ShowLoading();
        Wallet.Refresh(known =>
        {
            DialogCanvas.instance?.HideLoading();
            if (IsDestroyed)
                return;
            if (known)
                On_CharacterChanged();
            else
                Exit();
        });
    }

    void Adopt(Animal animal, int remainingCoins)
    {
        SaveManager.currentSave.unlockedCharacter[(int)animal] = true;
        Wallet.Bananas = remainingCoins;
        if (!IsLive)
            return;
        Audio.Play(SFX.instance.screens.purchase, Channel.UI);
        carrossell.currentCharacter?.SetFree();
        SaveAndClose();
    }
}
