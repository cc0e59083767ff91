using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Http;

namespace BrambleGlade.Server;

/// <summary>
/// What one client address may ask for in a while. The tries are kept in the database, so that a restart forgets
/// none of them.
/// </summary>
static class AddressLimits
{
    const int NetworkBytes = 8;

    /// <summary>Counts a try at making an account, or refuses it when the address has made too many in the period.</summary>
    /// <remarks>Each try counts, whether its proof is good or not; one that is refused does not.</remarks>
    public static void CountRegistration(Work work, HttpContext context, ServerBounds bounds)
    {
        var network = NetworkOf(context.Connection.RemoteIpAddress ?? IPAddress.None);
        var since = work.Ticks - bounds.RegistrationPeriod.Ticks;
        work.Db.Execute("DELETE FROM RegistrationTries WHERE TriedOn <= @since", new { since });
        if (
            work.Db.ExecuteScalar<int>(
                "SELECT COUNT(*) FROM RegistrationTries WHERE Network = @network",
                new { network }
            ) >= bounds.RegistrationsPerAddress
        )
            throw Refusal.Saying(
                RefusalReason.TooManyAccountsFromNetwork,
                "Too many accounts have been made from your network. Please try again later."
            );
        work.Db.Execute("INSERT INTO RegistrationTries VALUES (@network, @Ticks)", new { network, work.Ticks });
    }

    /// <summary>The network of an address that counts as one client: the address itself, or for IPv6 its network of 64 bits.</summary>
    public static string NetworkOf(IPAddress address)
    {
        if (address.IsIPv4MappedToIPv6)
            address = address.MapToIPv4();
        if (address.AddressFamily != AddressFamily.InterNetworkV6)
            return address.ToString();
        var network = address.GetAddressBytes();
        Array.Clear(network, NetworkBytes, network.Length - NetworkBytes);
        return new IPAddress(network).ToString();
    }
}
