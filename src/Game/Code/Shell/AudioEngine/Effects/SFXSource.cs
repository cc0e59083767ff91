namespace BrambleGlade.Shell;

/// <summary>Ties a sounding voice to the scene: the voice ends when this object is put away or destroyed.</summary>
public sealed class SFXSource : Component
{
    public Voice? audioSource { get; set; }

    public void Reset()
    {
        audioSource?.Release();
        audioSource = null;
    }

    protected override void OnDisable() => Reset();
}
