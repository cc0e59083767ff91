namespace BrambleGlade.Tests.Shell;

public sealed class WidgetTests : IDisposable
{
    readonly TestGame game = new TestGame().OpenEmpty(() => { });
    readonly UIRect page = Canvas.Create("Page", 0);

    public void Dispose() => game.Dispose();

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
        Vector2 At(float turns) => Canvas.ToScreen(ring.Position + Maths.Heading(90 - turns * 360) * 75);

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
        game.Tap(right.Box);
        Assert.Equal((true, false), (left.isOn, right.isOn));

        right.SetOn(true);
        Assert.Equal((false, true), (left.isOn, right.isOn));
    }

    UIToggleButton AddToggle(float x) =>
        page.AddRect("Toggle").At(Anchor.Center, x, 0, 100, 50).Chunky(new UIToggleButton(), Theme.Blue);
}
