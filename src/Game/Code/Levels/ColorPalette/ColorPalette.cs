namespace BrambleGlade.Levels;

/// <summary>The four colours of a level. An entry that was never set reads as black.</summary>
public sealed class ColorPalette
{
    SerializeableColor? _main;
    SerializeableColor? _sub;
    SerializeableColor? _wall;
    SerializeableColor? _pattern;

    public ColorPalette() { }

    public ColorPalette(SerializableData? data) => Deserialize(data);

    /// <summary>What the room is carved out of.</summary>
    public Color main
    {
        get => (_main ??= new()).color;
        set => (_main ??= new()).color = value;
    }

    public Color floor
    {
        get => (_sub ??= new()).color;
        set => (_sub ??= new()).color = value;
    }

    public Color wall
    {
        get => (_wall ??= new()).color;
        set => (_wall ??= new()).color = value;
    }

    public Color pattern
    {
        get => (_pattern ??= new()).color;
        set => (_pattern ??= new()).color = value;
    }

    /// <summary>The record shares the palette's colour records.</summary>
    public SerializableData GetSerializableData() =>
        new()
        {
            main = _main,
            sub = _sub,
            wall = _wall,
            pattern = _pattern,
        };

    /// <summary>Adopts the record's colour records.</summary>
    public void Deserialize(SerializableData? data) =>
        (_main, _sub, _wall, _pattern) = (data?.main, data?.sub, data?.wall, data?.pattern);

    /// <summary>A palette as a level file holds it; "sub" is the floor.</summary>
    public sealed class SerializableData
    {
        public SerializeableColor? main;
        public SerializeableColor? sub;
        public SerializeableColor? wall;
        public SerializeableColor? pattern;
    }
}
