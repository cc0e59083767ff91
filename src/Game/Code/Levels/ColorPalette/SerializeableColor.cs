using Newtonsoft.Json;

namespace BrambleGlade.Levels;

/// <summary>A colour as a level file holds it. The channels count; <see cref="hex"/> is for people and is never read.</summary>
public sealed class SerializeableColor()
{
    public float r;
    public float g;
    public float b;
    public float a = 1;
    public string? hex = "#000000";

    public SerializeableColor(Color color)
        : this() => this.color = color;

    [JsonIgnore]
    public Color color
    {
        get => new(r, g, b, a);
        set
        {
            (r, g, b, a) = value;
            hex = $"#{Byte(r):X2}{Byte(g):X2}{Byte(b):X2}";
        }
    }

    static int Byte(float channel) => Math.Clamp(Maths.RoundToInt(channel * 255), 0, 255);
}
