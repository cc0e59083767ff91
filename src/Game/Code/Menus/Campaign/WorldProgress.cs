namespace BrambleGlade.Menus;

/// <summary>A row of dots, one for each of a world's levels, lit for those that are beaten.</summary>
sealed class WorldProgress(World world, Color ground) : Renderer
{
    protected override void Draw(Painter painter)
    {
        var area = Box.Rect;
        painter.FillRect(area, ground, radius: area.Height / 2);
        var levels = SaveManager.currentSave.campaignProgress[(int)world];
        float pitch = (area.Width - area.Height) / (levels.Length - 1);
        for (int i = 0; i < levels.Length; i++)
            painter.FillCircle(
                new(area.Left + area.Height / 2 + i * pitch, area.Center.Y),
                levels[i].beaten ? 6 : 4,
                levels[i].beaten ? Theme.Yellow : Color.White.SetAlpha(0.3f)
            );
    }
}
