/*
 * Compares LevelBuilder's cost with the block budget and warns by colour and a jiggle when it is
 * exceeded. It refreshes when enabled and on each On_CostUpdate.
 */
using BrambleGlade.Levels;

namespace BrambleGlade.Editor;

/// <summary>How much of the block budget the current room uses. A tap explains the budget.</summary>
public sealed class ResourceMeter : EditorButton
{
    Image icon = null!;
    Label text = null!;

    public void UpdateMeter()
    {
        var (cost, budget) = (LevelBuilder.instance.cost, Globals.gameConstants.blockBudget);
        text.Text = $"{cost}/{budget}";
        // Spending the budget exactly is still allowed: with a budget of 100, a cost of 100 stays
        // cream and 101 turns red. The card's colour is set first because the ink is derived from
        // it.
        card.Color = cost > budget ? Theme.Red : Theme.Cream;
        text.Color = icon.Color = Theme.InkOn(card.Color);
        if (cost > budget)
            Tweens.Jiggle(Object);
    }

    public override void OnClick()
    {
        // The click waits for the jiggle to end, and a window may have opened by then.
        if (!DialogCanvas.instance.HasOpenWindow)
            Dialog.Tell(
                TranslationKey.Editor_ResourceMeter_Info_Title,
                TranslationKey.Editor_ResourceMeter_Info_Message
            );
    }

    protected override void OnTapped() => PressFeedback().Then(OnClick);

    protected override void Build()
    {
        icon = Box.AddRect("Icon").At(Anchor.Left, 9, 0, 16, 16).Icon("Editor/budget");
        text = Box.AddRect("Cost").Inset(27, 0, 7, 0).Text("", 16, FontType.Stylized).Plain();
    }

    protected override void OnEnable()
    {
        Listen(LevelBuilder.On_CostUpdate, UpdateMeter);
        UpdateMeter();
    }
}
