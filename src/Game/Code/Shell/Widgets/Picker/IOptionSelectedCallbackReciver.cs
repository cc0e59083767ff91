namespace BrambleGlade.Shell;

/// <summary>The owner of a list of <see cref="OptionPickerButton"/> rows.</summary>
public interface IOptionSelectedCallbackReciver
{
    /// <param name="optionIndex">-1 for none.</param>
    void SelectOption(int optionIndex);

    void RegisterOnOptionSelectedListener(Action<int> listener);
}
