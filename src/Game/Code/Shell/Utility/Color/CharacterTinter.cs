namespace BrambleGlade.Shell;

/// <summary>Tints every sprite on and below its object.</summary>
public sealed class CharacterTinter : Component
{
    public void SetColor(Color color) => Object.AllInChildren<SpriteRenderer>().ForEach(sprite => sprite.Color = color);
}
