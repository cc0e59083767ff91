using BrambleGlade.Menus;
using BrambleGlade.Online;
using BrambleGlade.Protocol;

namespace BrambleGlade.Headless;

/// <summary>Ways into the shop and its windows.</summary>
public static class Shopping
{
    /// <summary>A game whose player has an account, these bananas and no reward waiting.</summary>
    public static TestGame Customer(int bananas)
    {
        var game = new TestGame().WithServer([]).SignUp();
        game.Fetch<List<UnrecivedReward>>(done => TransactionAPI.GetUnrecivedReward(done));
        game.Server.SetBananas(bananas);
        return game;
    }

    extension(TestGame game)
    {
        /// <summary>Starts the game again and taps through the title screen.</summary>
        public TestGame OpenMainPage(Action? prepare = null)
        {
            game.Open(BrambleScene.Menu, prepare).Run(2.2f);
            game.Tap(Screen.Size / 2);
            game.Run(2);
            return game;
        }

        public TestGame OpenShop(Action? prepare = null)
        {
            game.OpenMainPage(prepare).Tap("Store");
            game.Run(1);
            return game;
        }

        public void TurnTo(Animal animal)
        {
            while (Scene.Find<Carrossell>()!.GetCurrentIndex() != (int)animal)
            {
                game.Tap("NextAnimal");
                game.Run(0.4f);
            }
        }

        /// <summary>Gives the player this balance on the server, and the game its word on it.</summary>
        public void HoldBananas(int bananas)
        {
            game.Server.SetBananas(bananas);
            game.Request(done => Wallet.Refresh(done));
        }

        public void PullLever()
        {
            game.RunUntil(() => ScreenSearch.SpotOn("Lever") is not null);
            game.Run(0.5f);
            var lever = Scene.Find<Crank>()!.Box.WorldRect;
            game.Drag(
                Canvas.ToScreen(lever.PointAt(new(0.5f, 0.9f))),
                Canvas.ToScreen(lever.PointAt(new(0.5f, 0.1f))),
                0.2f
            );
        }
    }
}
