/*
 * Owns the TestGame that a derived class passes in, disposes it after the test and offers the
 * steps and checks that the shop tests repeat.
 */
using BrambleGlade.Menus;
using BrambleGlade.Online;

namespace BrambleGlade.Tests.Menus;

/// <summary>What the tests of spending bananas share.</summary>
public abstract class ShopTest(TestGame game) : IDisposable
{
    protected TestGame Game => game;

    protected static Save Save => SaveManager.currentSave;

    public void Dispose() => game.Dispose();

    protected int Sent(string path) => game.Network.Sent.Count(request => request.Path == path);

    protected void Dismiss(TranslationKey message)
    {
        game.WaitToSee(Localization.Get(message));
        game.Tap("OK");
    }

    protected void TypeAmount(string text)
    {
        game.Tap("Amount");
        // Selects the old text so that the typed amount replaces it instead of being added to it.
        game.PressKey(Key.A, command: true);
        game.Type(text);
        game.PressKey(Key.Enter);
    }

    /// <summary>The answer to a round is lost, and then the server, before the game can ask it what the round did.</summary>
    protected void LoseTheAnswerAndTheServer(string path, Action play)
    {
        // Set before the round is played, while the server goes down only afterwards: the round
        // reaches the server, but neither its answer nor the later question about the balance gets
        // through.
        game.Network.LosesAnswerTo = path;
        play();
        game.Run(2);
        game.Network.IsDown = true;
        game.Tap("OK");
        game.WaitToSee(Localization.Get(TranslationKey.Wallet_Uncounted));
    }

    protected void LeaveRewards()
    {
        for (game.Run(1); PopupCanvas.instance.IsShowing(); game.Run(1))
            game.Tap(Screen.Size / 2);
    }

    protected void AssertUncovered()
    {
        game.Run(0.5f);
        Assert.False(DialogCanvas.instance.IsCovering);
        Assert.False(SuspensionManager.IsSuspended());
    }

    protected void AssertBalance(int bananas)
    {
        string counter = CurrencyButton.instance.amountTextMesh.Text;
        // The counter's text is read before this request, so a refresh caused by the download
        // cannot hide a wrong number.
        game.Request(done => UserAPI.DownloadBackup(done, failSilently: true));
        Assert.Equal((bananas, $"{bananas}"), (Wallet.Bananas, counter));
    }
}
