/*
 * Feeds simulated presses, moves and keys to the game and checks the touch events, the objects
 * picked under the finger, and the back key. The constructor subscribes to the three touch events
 * and records each in heard, together with its TouchInfo, so tests can compare both the order and
 * the identity of touches.
 */
namespace BrambleGlade.Tests.Shell;

public sealed class TouchInputTests : IDisposable
{
    static readonly Vector2 middle = new(270, 480);

    readonly TestGame game = new TestGame().OpenEmpty(() => new SceneObject("Camera").Add(new Camera()));
    readonly List<(string Event, TouchInfo Touch)> heard = [];

    public TouchInputTests()
    {
        TouchInput.On_TouchStart.Add(touch => heard.Add(("start", touch)));
        TouchInput.On_TouchMaintained.Add(touch => heard.Add(("held", touch)));
        // Uses the phase as the name, which tells "Canceled" from "Ended" though both come through
        // one event.
        TouchInput.On_TouchEnd.Add(touch => heard.Add((touch.phase.ToString(), touch)));
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_cancelled_finger_skips_a_frame_and_comes_back_without_a_start()
    {
        // Cancelling from inside the end event must not raise it again: a single "Canceled" is
        // expected.
        TouchInput.On_TouchEnd.Add(_ => TouchInput.CancelTouch());
        game.Press(middle);
        game.Step();

        TouchInput.CancelTouch();
        // The first step after the cancel is silent. In the second the finger, still down, is
        // reported as held by a new TouchInfo, without a start.
        game.Step(2);
        game.Release(middle);
        game.Step(2);

        Assert.Equal(["start", "Canceled", "held", "Ended"], heard.Select(each => each.Event));
        Assert.NotSame(heard[0].Touch, heard[2].Touch);
        Assert.Equal(2 / 60f, heard[2].Touch.duration, 1e-4f);
        Assert.Equal(0, TouchInput.GetTouchCount());
    }

    [Fact]
    public void The_first_picked_object_stays_when_the_finger_moves_off()
    {
        // Wall and handle share the same default position, so it is the Gizmo layer that puts the
        // handle first.
        new SceneObject("Wall").Add(new BoxCollider());
        var handle = new SceneObject("Handle") { Layer = Layers.Gizmo };
        handle.Add(new BoxCollider());
        game.Press(middle);
        game.Step();
        var touch = heard[0].Touch;
        Assert.Same(handle, touch.GetFirstPickedObject());

        game.MoveTo(new(10, 10));
        game.Step();

        Assert.Same(handle, touch.GetFirstPickedObject());
        // The collider list follows the finger and is empty at the corner, whereas the first
        // picked object is remembered.
        Assert.Empty(touch.GetAllPickedColliders());
    }

    [Fact]
    public void The_back_key_presses_only_the_button_on_top()
    {
        var pressed = new List<string>();
        foreach (var (name, order) in new[] { ("below", 0), ("above", 1) })
        {
            var screen = Canvas.Create(name, order).Blocking();
            var back = screen.AddRect("Back").At(Anchor.TopLeft, order * 100, 0, 50, 50);
            // A click destroys its screen immediately, which leaves the lower button on top for
            // the next Escape. The offset of order * 100 keeps the buttons from overlapping, so
            // the canvas order decides.
            back.Add(new Button(() => pressed.Add(name))).Clicked.Add(screen.DestroyNow);
            back.Add(new BackButton(back.Get<Button>()!));
        }

        game.PressKey(Key.Escape);
        Assert.Equal(["above"], pressed);
        game.PressKey(Key.Escape);
        Assert.Equal(["above", "below"], pressed);
    }
}
