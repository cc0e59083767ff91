/*
 * Checks that a server opened over an unreadable database ends in null access and a stated reason,
 * not in an exception.
 */
namespace BrambleGlade.Desktop.Tests;

public sealed class GameServerTests
{
    [Fact]
    public async Task An_own_server_that_cannot_start_hands_its_reason_to_the_game()
    {
        using var folder = new TempFolder();
        Directory.CreateDirectory(folder["server"]);
        // The bytes run 0, 37, 74 and on, wrapping at 256.
        File.WriteAllBytes(folder["server/server.db"], [.. Enumerable.Range(0, 4096).Select(i => (byte)(i * 37))]);
        using var server = GameServer.Open(null, folder["server"]);

        Assert.Null(await server.Access);
        Assert.False(string.IsNullOrWhiteSpace(server.LocalFault));
    }
}
