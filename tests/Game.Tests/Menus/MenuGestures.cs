namespace BrambleGlade.Tests.Menus;

/// <summary>Ways into the menu that its tests share.</summary>
static class MenuGestures
{
    extension(TestGame game)
    {
        /// <summary>Opens the menu on a page, past the title screen, with the first levels of the campaign beaten.</summary>
        public TestGame OpenPage(int page, int beaten = 0, Action? prepare = null) =>
            game.Open(
                BrambleScene.Menu,
                () =>
                {
                    (GlobalSingleton.exitTargetLocation, GlobalSingleton.windowIndex) = (MenuLocation.Campaign, page);
                    foreach (
                        var level in SaveManager.currentSave.campaignProgress.SelectMany(world => world).Take(beaten)
                    )
                        level.beaten = true;
                    prepare?.Invoke();
                }
            );

        public void TapAll(params string[] controls)
        {
            foreach (string control in controls)
                game.Tap(control);
        }

        public void WaitToSee(string text) => game.RunUntil(() => game.Shows(text), what: text);
    }
}
