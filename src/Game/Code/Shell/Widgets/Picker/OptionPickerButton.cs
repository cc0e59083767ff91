/*
 * Rows exclude each other through their owner, not directly. A tap presses the row and passes its
 * index to the receiver, and OptionList raises that index to the registered rows, where a pressed
 * row with another index releases itself. Call Spawn first, then Intialize, which fills the label
 * and sets the receiver that a tap needs.
 */
namespace BrambleGlade.Shell;

/// <summary>A row of a list from which one is chosen. A tap selects it; a drag or a long press does not.</summary>
public sealed class OptionPickerButton : UIToggleButton
{
    const float LongestPress = 1;
    const float Height = 48;

    static readonly Color grey = Color.Hex(0x4B4B4B);

    Label label = null!;
    IOptionSelectedCallbackReciver callbackReciver = null!;
    int optionIndex;
    float timePressed;

    public static OptionPickerButton Spawn(UIRect list) =>
        list.AddLine("Option", Height).Chunky(new OptionPickerButton(), grey, radius: 11);

    public void Intialize(int index, string text, IOptionSelectedCallbackReciver receiver) =>
        Intialize(index, new LocalizedOption(text, Globals.localizationConstants.defaultLanguage), receiver);

    /// <summary>A row that is written in a language of its own.</summary>
    public void Intialize(int index, LocalizedOption option, IOptionSelectedCallbackReciver receiver)
    {
        (optionIndex, callbackReciver, Object.Name) = (index, receiver, option.label);
        Localization.SetText(
            label,
            option.label,
            option.language,
            FontType.Regular,
            Localization.IsRightToLeftLanguage(option.language)
        );
        // Each call adds a listener, so initialize a row once; OptionList drops them all in Clear.
        receiver.RegisterOnOptionSelectedListener(OnOptionSelected);
    }

    public override void Press()
    {
        base.Press();
        (surfaceImage!.Color, label.Color) = (Color.White, grey);
    }

    public override void Release()
    {
        base.Release();
        (surfaceImage!.Color, label.Color) = (grey, Color.White);
    }

    protected override void Initalize()
    {
        // Press and Release colour this label, so it is made before the base sets itself up.
        label = surface.AddRect("Label").Inset(12, 2).BareText(20, Color.White).Plain();
        base.Initalize();
    }

    protected override void Subscribe()
    {
        button.Down.Add(() => timePressed = Time.Elapsed);
        button.Clicked.Add(Select);
    }

    void Select()
    {
        // A press of 1.2 seconds changes nothing; one of exactly 1 second still selects.
        if (Time.Elapsed - timePressed > LongestPress)
            return;
        Audio.Play(SFX.instance.ui.tallButtonDown, Channel.UI);
        Press();
        callbackReciver.SelectOption(optionIndex);
    }

    void OnOptionSelected(int index)
    {
        // The chosen row skips its own index and stays pressed, while -1 matches no row and so
        // releases whichever is pressed.
        if (index != optionIndex && isPressed)
            Release();
    }
}
