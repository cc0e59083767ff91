using BrambleGlade.Editor;
using BrambleGlade.Levels;

namespace BrambleGlade.Tests.Editor;

public sealed class ToolbarTests
{
    [Fact]
    public void A_rotation_closes_the_toolbar_unless_it_is_out_of_sight()
    {
        using var game = new TestGame().Load(new RoomSketch("..."));
        game.OpenTab(ToolbarTab.Basics);

        Toolbar.instance.HideToolbar();
        game.ScreenSize = new(960, 540);
        game.Run(0.5f);
        Toolbar.instance.ShowToolbar();
        game.Run(0.5f);
        Assert.Equal(60 + Toolbar.BarHeight, Toolbar.instance.Top);

        game.ScreenSize = new(540, 960);
        game.Run(0.5f);
        Assert.Equal(Toolbar.BarHeight, Toolbar.instance.Top);
    }

    [Fact]
    public void A_unique_kind_is_picked_up_again_in_its_room_and_made_anew_in_another()
    {
        using var game = new TestGame().Load(new RoomSketch("......"));
        var first = game.Place("spawn", new(-1.5f, 0.5f));

        Assert.Same(first, game.Place("spawn", new(1.5f, 0.5f)));
        Assert.Equal(new(1.5f, 0.5f), first.centerPosition);

        game.Tap("Room");
        game.Run(0.6f);
        Assert.NotEqual(first.uniqueId, game.Place("spawn", new(0.5f, 0.5f)).uniqueId);
    }
}
