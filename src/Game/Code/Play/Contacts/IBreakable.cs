namespace BrambleGlade.Play;

/// <summary>Something that a bullet breaks.</summary>
public interface IBreakable
{
    void Break();
}
