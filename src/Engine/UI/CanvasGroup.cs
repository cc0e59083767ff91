namespace BrambleGlade.Engine;

/// <summary>Settings for an element and all below it.</summary>
public sealed class CanvasGroup : Component, IFadeable
{
    public float Alpha { get; set; } = 1;

    /// <summary>Off lets touches pass through to what lies behind.</summary>
    public bool BlocksTouches { get; set; } = true;

    /// <summary>Off still stops touches, but no control reacts to them.</summary>
    public bool Interactable { get; set; } = true;
}
