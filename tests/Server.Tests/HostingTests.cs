using System.Net;
using System.Net.Sockets;

namespace BrambleGlade.Server.Tests;

public sealed class HostingTests : ServerTest
{
    [Fact]
    public async Task A_restart_keeps_the_port_the_secrets_and_the_data_and_still_knows_spent_tokens()
    {
        var fox = await Register();
        var spent = ("Authorization", $"Bearer {fox.Bearer()}");
        await fox.Send("GET", "endless/rank", null, spent);
        var before = Wire.Write(Server.Access);

        await Restart(() => Options);

        Assert.Equal(before, Wire.Write(Wire.Read<ServerAccess>(File.ReadAllText(Server.ClientFile))));
        Assert.Equal(
            ["Mossy Steps", "Windy Hollow", "Red Castle"],
            (await fox.Feed("new")).Select(level => level.Name)
        );
        Assert.Equal(401, (await fox.Send("GET", "endless/rank", null, spent)).Status);
    }

    [Fact]
    public async Task A_taken_port_is_given_up_for_a_free_one()
    {
        var port = new Uri(Server.Access.serverUrl).Port;
        using var squatter = new TcpListener(IPAddress.Loopback, port);

        await Restart(() =>
        {
            squatter.Start();
            return Options;
        });

        Assert.NotEqual(port, new Uri(Server.Access.serverUrl).Port);
        Assert.Contains("Privacy policy", await Http.GetStringAsync(Server.Access.serverUrl + "privacy"));
    }

    [Fact]
    public async Task Every_shipped_starter_level_is_published()
    {
        await Restart(() => Options with { StarterLevels = StarterLevel.Shipped });
        var published = (await (await Register()).Feed("new", amount: 50)).Select(level => level.Name).ToHashSet();

        Assert.Distinct(StarterLevel.Shipped.Select(level => level.Name));
        Assert.All(StarterLevel.Shipped, level => Assert.Contains(level.Name, published));
    }
}
