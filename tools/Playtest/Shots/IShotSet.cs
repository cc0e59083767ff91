namespace BrambleGlade.Playtest;

/// <summary>The pictures of one area. Every class that implements it is taken.</summary>
public interface IShotSet
{
    /// <summary>Listed before any game runs.</summary>
    IEnumerable<Shot> Shots();
}
