/*
 * Gives way to the shop only when Initalize reports true; on false, or with no answer at all, the
 * main page stays.
 */
namespace BrambleGlade.Menus;

/// <summary>The main page's way into the shop.</summary>
public sealed class StoreButton(MenuCanvas menuCanvas, ShopCanvas shopCanvas, Shop shop) : Component
{
    public void OnClick() =>
        shop.Initalize(isReady =>
        {
            if (isReady)
                menuCanvas.GiveWayTo(shopCanvas);
        });

    protected override void OnAttach() =>
        Box.TextButton(TranslationKey.Menu_Shop_Header, Theme.Red, OnClick, icon: "shop");
}
