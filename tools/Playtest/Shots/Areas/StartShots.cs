namespace BrambleGlade.Playtest;

/// <summary>What a player sees first.</summary>
public sealed class StartShots : IShotSet
{
    public IEnumerable<Shot> Shots() => [new("start", host => host.Run(2))];
}
