namespace BrambleGlade.Playtest;

/// <summary>What a player sees first.</summary>
public sealed class StartShots : IShotSet
{
    public IEnumerable<Shot> Shots() =>
        [
            new("start-age", game => game.Run(5)) { StartsAtMenu = false },
            new("start-country", game => game.Run(5)) { StartsAtMenu = false, Prepare = () => SaveManager.age = 30 },
            new("start-title", game => game.Run(1.75f)),
        ];
}
