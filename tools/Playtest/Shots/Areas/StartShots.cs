/*
 * Takes the first screens of a new player. All shots but the title turn StartsAtMenu off, so
 * Shot.Play boots the game, and the scripts run five seconds before they type or tap. The country
 * shots store an age in Prepare, before the first scene, so that the game has no need to ask for
 * it.
 */
using BrambleGlade.Online;
using BrambleGlade.Protocol;

namespace BrambleGlade.Playtest;

/// <summary>What a player sees first.</summary>
public sealed class StartShots : IShotSet
{
    public IEnumerable<Shot> Shots() =>
        [
            new("start-age", game => game.Run(5)) { StartsAtMenu = false },
            new("start-age-refused", RefuseAge) { StartsAtMenu = false },
            new("start-country", game => game.Run(5)) { StartsAtMenu = false, Prepare = () => SaveManager.age = 30 },
            new("start-country-nothing-found", FindNoCountry)
            {
                StartsAtMenu = false,
                Prepare = () => SaveManager.age = 30,
            },
            new("start-server-fault", game => game.Run(5))
            {
                StartsAtMenu = false,
                CreateHost = () => new() { Services = { new BrokenServer() } },
            },
            new("start-title", game => game.Run(1.75f)),
        ];

    static void RefuseAge(TestGame game)
    {
        game.Run(5);
        game.Type("121");
        game.PressKey(Key.Enter);
        game.Run(1);
    }

    static void FindNoCountry(TestGame game)
    {
        game.Run(5);
        game.Tap("Search");
        // No country may match "xq" in the languages the shots are taken in, or the list would not
        // be empty.
        game.Type("xq");
        game.Run(1);
    }

    /// <summary>The game's own server, as it is when its database is damaged.</summary>
    sealed class BrokenServer : IGameServer
    {
        /// <summary>
        /// Already completed, so the game learns without delay that it has no access, with
        /// LocalFault as the reason.
        /// </summary>
        public Task<ServerAccess?> Access => Task.FromResult<ServerAccess?>(null);

        public string LocalFault => "SQLite Error 26: 'file is not a database'.";
    }
}
