namespace BrambleGlade.Menus;

/// <summary>What the title sequence moves and fades.</summary>
/// <param name="container">The title's own picture, which goes when the menu starts.</param>
/// <param name="touchToStartRect">Where a touch starts the menu.</param>
/// <param name="menuBackdrop">What the title hides, and need not be drawn meanwhile.</param>
public sealed record TitleParts(
    UIRect container,
    UIRect touchToStartRect,
    Renderer backgroundPattern,
    Label startText,
    Renderer flashImg,
    CanvasGroup logoCanvasGroup,
    PunchButton logoPunchButton,
    CanvasGroup buttonsCanvasGroup,
    SceneObject shopCamera,
    SceneObject menuBackdrop
);
