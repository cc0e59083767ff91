namespace BrambleGlade.Shell;

/// <summary>A colour's hue, saturation and vibrance (its HSV value). The setters keep the alpha.</summary>
public static class ColorExtensions
{
    public static Color SetAlpha(this Color color, float alpha) => color with { A = alpha };

    public static float GetHue(this Color color) => color.ToHsv().Hue;

    public static float GetSaturation(this Color color) => color.ToHsv().Saturation;

    public static float GetVibrance(this Color color) => color.ToHsv().Value;

    public static Color SetSaturation(this Color color, float saturation) =>
        Color.FromHsv(color.GetHue(), Maths.Clamp01(saturation), color.GetVibrance()).SetAlpha(color.A);

    public static Color SetVibrance(this Color color, float vibrance) =>
        Color.FromHsv(color.GetHue(), color.GetSaturation(), Maths.Clamp01(vibrance)).SetAlpha(color.A);

    /// <summary>Red, green and blue from 0 to 255.</summary>
    public static Vector3Int ToVector3Int(this Color color) =>
        (new System.Numerics.Vector3(color.R, color.G, color.B) * 255).RoundVector3ToInt();
}
