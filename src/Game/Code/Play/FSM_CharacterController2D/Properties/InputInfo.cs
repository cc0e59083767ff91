namespace BrambleGlade.Play;

/// <summary>What the finger did by this fixed step, as the step read it.</summary>
public sealed class InputInfo
{
    const int Never = -2;

    /// <summary>The finger's touch is used up. That outlasts a life, since a finger can stay down through a restart.</summary>
    static bool _consumed = true;

    int _onButtonDownStep = Never;
    int _onButtonPressedStep = Never;
    int _onButtonUpStep = Never;

    public bool onButtonDown => Time.StepNumber == _onButtonDownStep;
    public bool onButtonPressed => !_consumed && Time.StepNumber == _onButtonPressedStep;
    public bool onButtonUp => !_consumed && Time.StepNumber == _onButtonUpStep;

    public void StampDown() => (_onButtonDownStep, _consumed) = (Time.StepNumber, false);

    public void StampPressed() => _onButtonPressedStep = Time.StepNumber;

    public void StampUp() => _onButtonUpStep = Time.StepNumber;

    public void Clear() => _onButtonDownStep = _onButtonPressedStep = _onButtonUpStep = Never;

    /// <summary>The finger no longer counts until it is lifted and put down again.</summary>
    public void Consume()
    {
        Clear();
        _consumed = true;
    }
}
