namespace BrambleGlade.Engine;

/// <summary>Something with an opacity, from 0 to 1.</summary>
public interface IFadeable : IDestructible
{
    float Alpha { get; set; }
}
