/*
 * Lays out the slot machine within the element that the window hands in: a strip for the lever on
 * the right, and beside it the cabinet with reels, pay line and two rows of bulbs. Build also
 * joins the live parts, and that sets its order: the Crank and the three Reels must exist before
 * the SlotMachine that takes them, and RunningLights needs both that machine and the finished
 * bulbs.
 */
namespace BrambleGlade.Menus;

/// <summary>Builds the slot machine: a red cabinet with running lights, three reels and a lever on its side.</summary>
static class Cabinet
{
    public const float Height = 232;

    const float LeverWidth = 62;
    const float Outline = 4;
    const int BulbsInRow = 9;

    static readonly Color Steel = Color.Hex(0xC9D3E0);
    static readonly Color LitBulb = Color.Hex(0xFFF08A);
    static readonly Color DarkBulb = Color.Hex(0xB83A4C);

    public static SlotMachine Build(UIRect element)
    {
        var crank = AddLever(element.AddRect("Lever").AlongRight(LeverWidth, inset: 4));
        // The lever's strip is 62 wide but the cabinet leaves 58 free, so the two overlap by 4.
        var body = element.AddRect("Cabinet").Inset(0, 0, LeverWidth - 4, 0);
        body.Add(Outlined(Theme.Red, 30));

        var glass = body.AddRect("Reels").Inset(18, 42);
        glass.Add(new Panel(Theme.Ink, 16));
        var row = glass.AddRect("Row").Inset(Outline).AsRow(spacing: Outline);
        var machine = element.Add(new SlotMachine(crank, [AddReel(row), AddReel(row), AddReel(row)]));
        glass
            .AddRect("PayLine")
            .Between(Anchor.Left, Anchor.Right, -7, -37, -7, -37)
            .Add(new Panel(Theme.Yellow with { A = 0.1f }, 12) { Border = (Theme.Yellow, 5) });

        // The bottom row is reversed so that the indexes run round the cabinet and the dark bulbs
        // circle one way. RunningLights darkens one bulb in three, and 18 bulbs divide by three,
        // so the pattern closes without a seam from bulb 17 to bulb 0.
        var bulbs = AddBulbs(body.AddRect("TopLights").AlongTop(15, gap: 16))
            .Concat(AddBulbs(body.AddRect("BottomLights").AlongBottom(15, gap: 16)).Reverse())
            .ToArray();
        body.Add(new RunningLights(bulbs, machine, LitBulb, DarkBulb));
        return machine;
    }

    static Panel Outlined(Color color, float radius) => new(color, radius) { Border = (Theme.Ink, Outline) };

    static Reel AddReel(UIRect row)
    {
        var opening = row.AddRect("Opening").Flexible();
        opening.Add(new Panel(Color.White, 12));
        opening.Add(new Mask { Radius = 12 });
        // The height must be Reel.Height, because the reel works out its resting place from it.
        var reel = opening.AddRect("Reel").Sized(0, Reel.Height).Add(new Reel());

        // The shaded ends make the strip look like a drum.
        opening.AddRect("Shade").AlongTop(34).Add(new Panel(Theme.Ink with { A = 0.22f }));
        opening.AddRect("Shade").AlongBottom(34).Add(new Panel(Theme.Ink with { A = 0.22f }));
        return reel;
    }

    static Panel[] AddBulbs(UIRect strip)
    {
        strip.AsRow(spacing: 14);
        return
        [
            .. Enumerable
                .Range(0, BulbsInRow)
                .Select(_ => strip.AddRect("Bulb").Sized(15, 15).Add(new Panel(DarkBulb, 8))),
        ];
    }

    static Crank AddLever(UIRect lever)
    {
        lever.AddRect("Hub").At(Anchor.Left, -8, 0, 56, 60).Add(Outlined(Theme.Yellow, 14));
        var (top, bottom) = (AddShaft(lever, Anchor.Bottom), AddShaft(lever, Anchor.Top));
        lever.AddRect("Joint").Sized(24, 24).Add(Outlined(Steel, 12));
        var ball = lever.AddRect("Ball").Sized(54, 54);
        ball.Add(new Image("Arcade/lever-ball"));
        return lever.Add(new Crank(ball, top, bottom));
    }

    static UIRect AddShaft(UIRect lever, Vector2 pivot)
    {
        var shaft = lever.AddRect("Shaft").Sized(17, 0);
        // Crank changes just the shaft's height, so the pivot decides the direction: held at its
        // bottom it grows upwards, at its top downwards.
        shaft.Pivot = pivot;
        shaft.Add(Outlined(Steel, 4));
        return shaft;
    }
}
