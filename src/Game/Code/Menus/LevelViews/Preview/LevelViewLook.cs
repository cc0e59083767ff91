namespace BrambleGlade.Menus;

/// <summary>The controls that the screens about one level have in common.</summary>
public static class LevelViewLook
{
    public const float Radius = 20;

    extension(UIRect element)
    {
        /// <summary>The large green button that leads on.</summary>
        public UIButton MainButton(TranslationKey key, string icon, Action onClick)
        {
            var button = element.BlankButton(Theme.Green, onClick, Radius);
            button.surface.AddRect("Icon").At(Anchor.Left, 22, 0, 38, 38).Icon(icon);
            button.surface.AddRect("Caption").Inset(68, 4, 40, 4).Text(key, 36, FontType.Stylized, Color.White);
            return button;
        }
    }
}
