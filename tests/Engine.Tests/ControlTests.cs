/*
 * Checks the controls of the user interface: buttons, groups, scroll views, text fields and
 * columns. Input is given to the host and taken in as frames are stepped, so a result is read
 * after the steps. Buttons from AddButton write their name into the diary when clicked, and Read
 * returns and empties it. A control added later to the same parent lies over the earlier ones.
 */
namespace BrambleGlade.Engine.Tests;

public sealed class ControlTests : EngineTest
{
    /// <summary>
    /// The centre of a screen of 450 by 800.
    /// </summary>
    static readonly Vector2 middle = new(225, 400);

    readonly UIRect screen;

    public ControlTests() => screen = Canvas.Create("Screen", 0);

    [Fact]
    public void Two_clicks_within_one_frame_arrive_one_after_the_other_with_all_their_phases()
    {
        // Both clicks are sent before the first step, so they fall into one frame and have to be
        // spread over the following ones.
        for (int click = 0; click < 2; click++)
        {
            host.Press(middle);
            host.Release(middle);
        }
        for (int frame = 0; frame < 7; frame++)
        {
            host.Step();
            diary.AddRange(Input.Touches.Select(touch => $"{touch.FingerId}{touch.Phase}"));
        }

        Assert.Equal("0Began 0Stationary 0Ended 0Began 0Stationary 0Ended", Read());
    }

    [Fact]
    public void Space_presses_the_play_area_past_a_button_and_nothing_while_it_is_covered()
    {
        Input.SpaceTarget = AddButton(screen, "area").Box;
        // This small button lies over the centre of the area, where a tap would hit it; the space
        // key has to go past it. The cover added later fills the screen and stops the key.
        AddButton(screen, "button").Box.Sized(100, 100);
        host.PressKey(Key.Space);
        Assert.Equal("area", Read());

        AddButton(screen, "cover");
        host.PressKey(Key.Space);
        Assert.Equal("", Read());
    }

    [Fact]
    public void Groups_let_touches_through_or_swallow_them_and_a_lost_focus_clicks_nothing()
    {
        AddButton(screen, "behind");
        // The front button swallows the first tap without a click, the second goes through to the
        // one behind, and the third press loses the focus before its release.
        var group = AddButton(screen, "front").Object.Add(new CanvasGroup { Interactable = false });
        host.Tap(middle);
        group.BlocksTouches = false;
        host.Tap(middle);
        host.Press(middle);
        host.Send(new InputEvent.FocusLost());
        host.Step(3);

        Assert.Equal("behind", Read());
    }

    [Fact]
    public void A_drag_on_a_row_scrolls_without_a_click_and_springs_back_from_past_the_end()
    {
        var list = AddList();
        host.Drag(middle, middle + new Vector2(0, 150), holdAtEnd: 0.5f);
        Assert.Equal(150, list.Offset, 8f);

        // From 150 another 350 would give 500, but past the end at 200 the list follows the finger
        // less and less than fully.
        host.Drag(middle, middle + new Vector2(0, 350));
        Assert.InRange(list.Offset, list.Range + 50, list.Range + 250);
        host.Run(1.5f);
        Assert.Equal((200, ""), (list.Offset, Read()));

        // With the list at 200, the screen's middle is at 600 in the content, where row 6 begins.
        host.Tap(middle);
        Assert.Equal("6", Read());
    }

    [Fact]
    public void The_wheel_scrolls_to_the_end_and_then_pulls()
    {
        var list = AddList();
        host.Send(new InputEvent.Wheel(middle, -5));
        host.Run(1);
        Assert.Equal((200, false), (list.Offset, list.IsDragging));

        // At the end already, the wheel pulls the list beyond its range, which counts as dragging
        // until it springs back.
        host.Send(new InputEvent.Wheel(middle, -2));
        host.Step();
        Assert.Equal((290, true), (list.Offset, list.IsDragging));
    }

    [Fact]
    public void A_field_edits_at_its_caret_filters_what_is_pasted_and_keeps_escape_to_itself()
    {
        // Typing leaves 123, as the x is no digit. Left and Shift+Left select the 2. The paste is
        // filtered to 9876, of which the limit of 5 admits 987 beside the 1 and the 3, giving
        // 19873. Backspace then takes the 7.
        var field = screen.Add(
            new TextField(screen.AddRect("Text").Add(new Label())) { DigitsOnly = true, CharacterLimit = 5 }
        );
        host.Tap(middle);
        host.Type("1x23");
        host.PressKey(Key.Left);
        host.PressKey(Key.Left, shift: true);
        host.System.Clipboard = "9-8\n76";
        host.PressKey(Key.V, command: true);
        host.PressKey(Key.Backspace);
        Assert.Equal("1983", field.Text);

        host.Send(new InputEvent.KeyDown(Key.Escape));
        host.Step();
        Assert.Equal((null, false), (TextField.Focused, Input.BackPressed));
    }

    [Fact]
    public void A_column_grows_with_its_wrapped_text_and_a_tiny_window_throws_nothing()
    {
        var column = screen.AddRect("Column").AlongTop(0, inset: 125);
        column.Add(new Column { FitsContent = true, Spacing = 10 });
        column.AddRect("Text").Add(new Label("one two three four five six seven", 20) { FitsHeight = true });
        column.AddRect("Below").Sized(0, 30);
        host.Step();
        // The column is 450 - 2 * 125 = 200 wide, where the text wraps to two lines of 24 each;
        // the spacing and the lower box add 10 and 30.
        Assert.Equal(2 * 24 + 10 + 30, column.Height, 0.01);

        (host.ScreenSize, host.Draws) = (new(1, 1), true);
        // No assertion follows: the test passes when nothing throws.
        host.Step(2);
    }

    [Fact]
    public void A_long_list_lays_out_the_rows_in_sight_and_those_that_size_themselves()
    {
        var list = screen.Add(new ScrollView());
        list.Content.Add(new Column { FitsContent = true });
        var counters = new List<LayoutCounter>();
        for (int row = 0; row < 100; row++)
        {
            var element = list.Content.AddRect($"{row}").Sized(0, 100);
            element.Add(new Row());
            counters.Add(element.AddRect("Inside").Add(new LayoutCounter()));
        }
        var growing = list.Content.AddRect("Growing").Add(new Column { FitsContent = true }).Box;
        growing.AddRect("First").Sized(0, 100);
        host.Step();

        int[] Counts() => [.. counters.Select(counter => counter.Count)];
        var before = Counts();
        growing.AddRect("Second").Sized(0, 30);
        host.Step();
        var laidOut = Counts().Zip(before, (now, then) => now > then).ToArray();
        // Eight rows of 100 fill the screen. Rows 8 and 9 are left open, as the list may lay out a
        // little beyond the edge.
        Assert.All(laidOut[..8], Assert.True);
        Assert.All(laidOut[10..], Assert.False);
        // The growing column lies far out of sight, yet the height of the list depends on it, so
        // it has to be laid out.
        Assert.Equal(130, growing.Height, 0.01);
        Assert.Equal(100 * 100 + 130, list.Content.Height, 0.01);

        // Where the list jumps, what comes into sight is laid out in the same frame, before it is drawn.
        before = Counts();
        list.JumpTo(5000);
        host.Step();
        laidOut = Counts().Zip(before, (now, then) => now > then).ToArray();
        Assert.All(laidOut[50..58], Assert.True);
        Assert.All(laidOut[..48], Assert.False);
    }

    /// <summary>
    /// Sits inside a row and counts how often it is laid out, which shows whether the list reached
    /// that row.
    /// </summary>
    sealed class LayoutCounter : Component, ILayout
    {
        public int Count { get; private set; }

        void ILayout.LayOut() => Count++;
    }

    Button AddButton(UIRect parent, string name) => parent.AddRect(name).Add(new Button(() => diary.Add(name)));

    /// <summary>
    /// Ten rows of 100 on a screen of 800 leave 200 to scroll. The step lays them out before a test
    /// sends input.
    /// </summary>
    ScrollView AddList()
    {
        var list = screen.Add(new ScrollView());
        list.Content.Add(new Column { FitsContent = true });
        for (int row = 0; row < 10; row++)
            AddButton(list.Content, $"{row}").Box.Sized(0, 100);
        host.Step();
        return list;
    }
}
