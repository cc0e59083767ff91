/*
 * Builds the bubble from a panel, a turned square as its tail and two icon lines, and returns the
 * LevelStats through which the caller sets both times.
 */
using BrambleGlade.Play;

namespace BrambleGlade.Menus;

/// <summary>The speech bubble above a selected level, with the player's best time and the world's.</summary>
static class BestTimesBubble
{
    public static LevelStats Build(UIRect bubble)
    {
        bubble.At(Anchor.Top, 0, 0, 126, 72);
        (bubble.Pivot, bubble.Y) = (Anchor.Bottom, 8);
        // Turned by 45 degrees, the square reaches about 14 from its centre. At -34 in a bubble 72
        // high, its corner sticks out roughly 12 below the edge.
        var tail = bubble.AddRect("Tail").Sized(20, 20);
        (tail.Y, tail.Angle) = (-34, 45);
        tail.Add(new Panel(Theme.Ink, 3));
        bubble.Add(new Panel(Theme.Ink, Theme.Radius));
        return bubble.Add(
            new LevelStats(AddLine(bubble, 15, "player", Color.White), AddLine(bubble, -15, "crown", Theme.Yellow))
        );
    }

    static Label AddLine(UIRect bubble, float y, string icon, Color color)
    {
        bubble.AddRect(icon).At(Anchor.Left, 13, y, 22, 22).Icon(icon, color);
        return bubble.AddRect("Time").At(Anchor.Right, -8, y, 80, 28).Text("", 23, FontType.Stylized, color).Plain();
    }
}
