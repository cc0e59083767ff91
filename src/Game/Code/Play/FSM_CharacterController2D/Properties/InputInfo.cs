namespace BrambleGlade.Play;

/// <summary>What the finger did in this frame, sampled before the frame's fixed steps.</summary>
public sealed class InputInfo
{
    const int Never = -2;

    /// <summary>The finger's touch is used up. That outlasts a life, since a finger can stay down through a restart.</summary>
    static bool _consumed = true;

    int _onButtonDownFrame = Never;
    int _onButtonPressedFrame = Never;
    int _onButtonUpFrame = Never;

    public bool onButtonDown => Time.Frame == _onButtonDownFrame;
    public bool onButtonPressed => !_consumed && Time.Frame == _onButtonPressedFrame;
    public bool onButtonUp => !_consumed && Time.Frame == _onButtonUpFrame;

    public void StampDown() => (_onButtonDownFrame, _consumed) = (Time.Frame, false);

    public void StampPressed() => _onButtonPressedFrame = Time.Frame;

    public void StampUp() => _onButtonUpFrame = Time.Frame;

    /// <summary>Whether the finger came down or was lifted in this frame.</summary>
    public bool changed => onButtonDown || Time.Frame == _onButtonUpFrame;

    public void Clear() => _onButtonDownFrame = _onButtonPressedFrame = _onButtonUpFrame = Never;

    /// <summary>The finger no longer counts until it is lifted and put down again.</summary>
    public void Consume()
    {
        Clear();
        _consumed = true;
    }
}
