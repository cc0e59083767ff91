/*
 * Tests navigation between popup views on the spawned canvas, above all when a show, a close and a
 * fade overlap. Simulated time between the calls decides how far each transition has come.
 */
namespace BrambleGlade.Tests.Shell;

public sealed class PopupTests : IDisposable
{
    readonly TestGame game = new TestGame().OpenEmpty(() => PopupCanvas.Spawn());

    static PopupCanvas Host => PopupCanvas.instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_back_key_retraces_a_chain_one_view_at_a_time_and_restores_the_colour()
    {
        var first = Host.View<First>();
        Host.GoDeeper(first);
        game.Run(1);
        // The callback tints the background black for the deeper view, so finding yellow after
        // Escape proves that going back restores it.
        Host.GoDeeper(Host.View<Second>(), () => Host.TintBackground(Color.Black));
        game.Run(1);

        game.PressKey(Key.Escape);
        game.Run(1);
        Assert.Equal((first, Theme.Yellow), (Host.GetActivePopup(), Host.background.Color));

        game.PressKey(Key.Escape);
        game.Run(1);
        Assert.False(Host.IsShowing());
    }

    [Fact]
    public void A_view_that_is_shown_from_its_own_closing_or_while_the_canvas_fades_out_stays()
    {
        var view = Host.View<First>();
        view.Show(instant: true);
        game.Run(0.1f);

        // Show is called from within the closing's own callback, so the end of that closing must
        // not hide the view again.
        view.Close(instant: false, () => view.Show());
        game.Run(1);
        Assert.Equal(view, Host.GetActivePopup());

        Host.CloseCanvas();
        game.Run(0.1f);
        view.Show();
        game.Run(1);
        Assert.NotNull(ScreenSearch.SpotOn("Back"));
    }

    class First : PopupView
    {
        protected override void Build() => AddHeader(TranslationKey.Search_Title, () => Exit());
    }

    /// <summary>
    /// Adds nothing to First; its own type lets Host.View be asked for a second view.
    /// </summary>
    sealed class Second : First;
}
