namespace BrambleGlade.Levels;

/// <summary>A main handle that holds one setting in its entity's record, and changes it with every tap.</summary>
/// <param name="art">Of its face.</param>
public abstract class ValueGizmo(string art) : Gizmo
{
    protected const float TurnSeconds = 0.3f;

    /// <summary>None until the handle is first shown.</summary>
    protected SceneObject? face { get; private set; }

    protected SceneObject? shadow { get; private set; }

    protected abstract void Change();

    protected override void Build()
    {
        shadow = AddShadow(art);
        face = AddSprite(art).Object;
    }

    protected sealed override void Tap()
    {
        Tweens.Complete();
        Tweens.PunchScale(face!, new(0.5f), TurnSeconds, vibrato: 1);
        Tweens.PunchScale(shadow!, new(0.5f), TurnSeconds, vibrato: 1);
        Change();
    }

    protected void TurnBy(float degrees)
    {
        Tweens.Rotate(face!, degrees, TurnSeconds).Relative();
        Tweens.Rotate(shadow!, degrees, TurnSeconds).Relative();
    }

    protected void TurnTo(float degrees)
    {
        if (face is null || shadow is null)
            return;
        Tweens.Complete();
        face.Angle = shadow.Angle = degrees;
    }
}
