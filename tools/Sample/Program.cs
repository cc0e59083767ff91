using BrambleGlade.Desktop;

// A stack of lamps in the real window, one for each way in which input reaches a game.
// .ci/window-test works the window from outside and reads the lamps off a screenshot.
return Launcher.Run(
    args,
    () =>
    {
        Font.Default = new("Nunito-Bold.ttf");
        var stack = Canvas.Create("Lamps", 0);
        stack.Add(new Column());

        var click = AddLamp(stack, "Click here");
        click.Object.Add(new Button(() => Light(click)));

        var typing = AddLamp(stack, "");
        var field = typing.Object.Add(new TextField(typing.Object.GetInChildren<Label>()!));
        field.Submitted.Add(text => Light(typing, text == "Hi thereHi there"));

        var space = AddLamp(stack, "Press Space");
        space.Object.Add(new Button(() => Light(space)));
        Input.SpaceTarget = space.Box;

        var link = AddLamp(stack, "Hand over a link");
        Application.LinkActivated.Add(text => Light(link, text.EndsWith("/ABC")));

        // What follows the link is drawn in low power.
        Application.LinkActivated.Add(_ => Screen.RenderScale = 0.5f);
    }
);

static Panel AddLamp(UIRect stack, string caption)
{
    var lamp = stack.AddRect("Lamp").Flexible();
    var panel = lamp.Add(new Panel(Color.Hex(0xF2545B)));
    lamp.AddRect("Caption").Add(new Label(caption, 32));
    return panel;
}

static void Light(Panel lamp, bool succeeded = true)
{
    if (succeeded)
        lamp.Color = Color.Hex(0x5CC96B);
}
