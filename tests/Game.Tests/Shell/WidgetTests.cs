/*
 * Lays out widgets on a bare page canvas and checks their measured sizes or their state after
 * simulated drags and taps. The tests step the game after building, so that layout has run before
 * anything is measured or touched. AddButton, Part and AddToggle build or find the pieces.
 */
namespace BrambleGlade.Tests.Shell;

public sealed class WidgetTests : IDisposable
{
    readonly TestGame game = new TestGame().OpenEmpty(() => { });
    /// <summary>
    /// Field initialisers run in textual order, so the game exists before this canvas is created;
    /// keep the two in this order.
    /// </summary>
    readonly UIRect page = Canvas.Create("Page", 0);

    public void Dispose() => game.Dispose();

    /// <summary>The dyslexia font is much wider: the row's buttons and their icons make room for its captions.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Buttons_in_a_row_give_room_to_a_caption_that_would_shrink_far(bool dyslexic)
    {
        SaveManager.currentSave.openDyslexic = dyslexic;
        var row = page.AddRect("Row").At(Anchor.Center, 0, 0, 400, 60).AsRow(spacing: 12);
        var (wide, narrow) = (AddButton(row, "Wide", "Notifications"), AddButton(row, "Narrow", "Go"));
        // This button has no neighbour to take width from and stays at 190, close to the (400 -
        // 12) / 2 = 194 of an even share in the row. With the wide font it gives up its icon
        // instead.
        var alone = AddButton(page.AddRect("Alone").At(Anchor.Center, 0, 100, 190, 60), "Alone", "Notifications");
        game.Step(3);

        UIRect[] buttons = [wide, narrow, alone];
        var captions = buttons.Select(button => Part(button, "Caption").Get<Label>()!).ToList();
        Assert.All(
            captions,
            caption => Assert.True(caption.ShownScale >= 0.7f, $"\"{caption.Text}\" at {caption.ShownScale:P0}")
        );
        // The standard fonts need none of it: the buttons keep even shares and their icons.
        Assert.Equal(dyslexic, wide.Width > narrow.Width + 1);
        Assert.Equal([true, true, !dyslexic], buttons.Select(button => Part(button, "Icon").Active));
    }

    /// <summary>
    /// Inactive objects are searched too, because a hidden icon must still be found to read its
    /// Active flag.
    /// </summary>
    static SceneObject Part(UIRect button, string name) =>
        button.Branch(includeInactive: true).First(each => each.Name == name);

    static UIRect AddButton(UIRect parent, string name, string caption)
    {
        var button = parent.AddRect(name);
        // Only a button in a row is made flexible, which lets the row shift width between its
        // children.
        if (parent.Get<Row>() is not null)
            button.Flexible();
        button.TextButton(caption, Theme.Blue, null, icon: "players");
        return button;
    }

    [Fact]
    public void A_radial_slider_is_moved_by_its_handle_alone_in_steps_and_within_its_range()
    {
        var ring = page.AddRect("Ring").Sized(200, 200);
        var slider = ring.Add(
            new RadialSlider(ring, ring.AddRect("Handle").Sized(40, 40))
            {
                stepped = true,
                steps = 4,
                constraints = new(0, 0.5f),
            }
        );
        game.Step();

        float Drag(float from, float to)
        {
            game.Drag(At(from), At(to));
            game.Step();
            return slider.value;
        }
        // Turns a fraction of a full turn into a screen point: 0 gives a heading of 90 degrees and
        // 0.25 a heading of 0. The radius of 75 lies inside the ring's 100.
        Vector2 At(float turns) => Canvas.ToScreen(ring.Position + Maths.Heading(90 - turns * 360) * 75);

        // The drags run left to right on one slider, each starting from the value the last one
        // left. From 0.4 the handle is missed and the value stays 0; 0.2 snaps to the quarter step
        // 0.25; 0.7 is held at the upper limit 0.5.
        Assert.Equal([0, 0.25f, 0.5f], [Drag(0.4f, 0.3f), Drag(0, 0.2f), Drag(0.25f, 0.7f)]);
    }

    [Fact]
    public void A_toggle_releases_its_partner_and_one_that_is_locked_ignores_taps()
    {
        var (left, right) = (AddToggle(-80), AddToggle(80));
        right.ExclusiveButtons.Add(left);
        right.interactableWhilePressed = false;
        game.Step();

        game.Tap(left.Box);
        // The locked toggle stays off, and so it does not release its partner either.
        game.Tap(right.Box);
        Assert.Equal((true, false), (left.isOn, right.isOn));

        // Setting it from code gets past the lock, and turning it on switches off the toggle
        // listed in its ExclusiveButtons.
        right.SetOn(true);
        Assert.Equal((false, true), (left.isOn, right.isOn));
    }

    UIToggleButton AddToggle(float x) =>
        page.AddRect("Toggle").At(Anchor.Center, x, 0, 100, 50).Chunky(new UIToggleButton(), Theme.Blue);
}
