namespace BrambleGlade.Menus;

/// <summary>What the player hears while the server cannot say how many bananas they hold: nothing is sold meanwhile.</summary>
public static class Uncounted
{
    public static void Tell(Action retry) =>
        Dialog
            .Formatted(TranslationKey.Generic_Error, TranslationKey.Wallet_Uncounted)
            .AddNegativeButton(TranslationKey.Generic_Cancel)
            .AddPositiveButton(TranslationKey.Generic_TryAgain, retry, isPreferedButton: true)
            .Show();
}
