/*
 * Shows one lottery card and animates its flight, its turn and its fading, while CardsWindow
 * decides what happens to it. The window creates the card, gives it a slot with Initalize, and
 * deals it with Elevate and Lower. A click goes back to the window with the slot's number. After
 * the server's answer SetReward comes before View, so that the prize is in place when the front
 * shows.
 */
using BrambleGlade.Play;

namespace BrambleGlade.Menus;

/// <summary>A card of the lottery. It flies between its slot and the middle of the table, where it is turned over.</summary>
public sealed class Card : Component
{
    public static readonly Vector2 Size = new(90, 118);

    const float TurnSeconds = 0.5f;
    const float LookSeconds = 1;
    const float VanishSeconds = 0.5f;
    const string BlankArt = "Arcade/banana-peel";

    readonly UIRect front;
    readonly UIRect back;
    readonly Image reward;
    readonly CanvasGroup canvasGroup;
    int cardIndex;
    Vector2 targetPosition;

    Card(UIRect root)
    {
        back = root.AddRect("Back");
        back.Add(new Image("Arcade/card-back"));
        front = root.AddRect("Front");
        front.Add(new Image("Arcade/card-front"));
        reward = front.AddRect("Prize").Inset(15).Add(new Image());
        canvasGroup = root.Add(new CanvasGroup());
        root.Add(new Button(OnClick));
        // Has to come after front and back are made, because the setter uses both. It also hides
        // the front.
        Turn = 0;
    }

    /// <summary>Degrees about the upright axis: 0 is face down, 180 face up.</summary>
    float Turn
    {
        get;
        set
        {
            field = value;
            // This works as a cosine: at 60 degrees the back shows at half its width, at 90 the
            // card stands edge on, and at 120 the front shows at half width. The absolute value
            // below keeps the front from being mirrored.
            float facing = Maths.Heading(value).X;
            (back.Active, front.Active) = (facing > 0, facing < 0);
            back.Scale = front.Scale = new(MathF.Abs(facing), 1);
        }
    }

    /// <summary>Makes a card that lies face down in the middle of the table.</summary>
    public static Card Create(UIRect table)
    {
        var root = table.AddRect("Card").Sized(Size.X, Size.Y);
        return root.Add(new Card(root));
    }

    public void Initalize(int slot, Vector2 targetPosition)
    {
        (cardIndex, this.targetPosition) = (slot, targetPosition);
        Object.Name = $"Card {slot}";
    }

    public void SetReward(Hat hat) =>
        reward.Sprite = Sprite.Load(
            hat == Hat.None ? BlankArt
            : hat.IsWearable ? hat.ArtPath
            : Banana.Art
        );

    public void Elevate(float duration)
    {
        Object.MoveToFront();
        Fly(Vector2.Zero, 2, duration);
    }

    public void Lower(float duration) => Fly(targetPosition, 1, duration);

    /// <summary>Lifts the card and turns it over. It fades away after the player has had a look.</summary>
    public void View(bool instant, Action? onComplete)
    {
        float duration = instant ? 0 : TurnSeconds;
        Elevate(duration);
        TurnTo(180, duration);
        // The delay starts together with the turn, so half of its 1 second passes while the card
        // is still turning. Vanish and onComplete run at the same moment; the callback does not
        // wait for the fade.
        Tweens.Delay(LookSeconds, Vanish + onComplete).Unscaled();
    }

    public void Hide(bool instant)
    {
        float duration = instant ? 0 : TurnSeconds;
        Lower(duration);
        TurnTo(0, duration);
    }

    protected override void OnDisable() => Tweens.Kill();

    void OnClick() => Object.GetInParent<CardsWindow>()!.TurnCard(cardIndex);

    void Fly(Vector2 position, float scale, float duration)
    {
        if (duration == 0)
        {
            (Box.AnchoredPosition, Box.Scale) = (position, new(scale));
            return;
        }
        Tweens.Scale(Box, scale, duration);
        Tweens.Slide(Box, position, duration);
    }

    void TurnTo(float degrees, float duration) => Tweens.Value(Turn, degrees, duration, value => Turn = value);

    void Vanish()
    {
        // Off at once, so that the card takes no touches while it fades.
        canvasGroup.BlocksTouches = false;
        Tweens.Fade(canvasGroup, 0, VanishSeconds).Then(() => Object.Active = false);
    }
}
