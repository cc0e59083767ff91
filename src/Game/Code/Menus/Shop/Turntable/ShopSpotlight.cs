namespace BrambleGlade.Menus;

/// <summary>Fades a part of the stage's lighting in and out with the shop.</summary>
public sealed class ShopSpotlight(IFadeable spotlight, ShopCanvas shopCanvas) : Component
{
    protected override void OnEnable()
    {
        spotlight.Alpha = shopCanvas.Alpha;
        Listen(ShopCanvas.UpdateSpotlightAlpha, alpha => spotlight.Alpha = alpha);
    }
}
