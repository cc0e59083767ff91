namespace BrambleGlade.Menus;

/// <summary>A development aid: the P key saves a picture of the screen, named after the animal on the turntable.</summary>
sealed class ShopSnapshot(Carrossell carrossell) : Component
{
    protected override void Update()
    {
        if (!Application.IsDevelopment || !Input.WentDown(Key.P) || TextField.Focused is not null)
            return;
        string file = $"{(Animal)carrossell.GetCurrentIndex()}.png";
        using var picture = new Picture(Screen.Width, Screen.Height);
        Stage.Draw(picture.Target);
        Platform.Files.Write(file, picture.EncodeToPng());
        Log.Info($"Saved to: {Platform.Files.FullPath(file)}");
    }
}
