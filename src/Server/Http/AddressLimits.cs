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
    const int SegmentsPerPeriod = 6;

    /// <summary>Counts a try at making an account, or refuses it when the address has made too many in the period.</summary>
    /// <remarks>
    /// Each try counts, whether its proof is good or not; one that is refused does not. The period slides a sixth at a
    /// time, so that a network's count is a sum of at most six rows.
    /// </remarks>
    public static void CountRegistration(Work work, HttpContext context, ServerBounds bounds)
    {
        var network = NetworkOf(context.Connection.RemoteIpAddress ?? IPAddress.None);
        var segment = work.Ticks / Math.Max(1, bounds.RegistrationPeriod.Ticks / SegmentsPerPeriod);
        var first = segment - SegmentsPerPeriod + 1;
        work.Db.Execute("DELETE FROM RegistrationTries WHERE Segment < @first", new { first });
        if (
            work.Db.ExecuteScalar<long>(
                "SELECT IFNULL(SUM(Tries), 0) FROM RegistrationTries WHERE Network = @network AND Segment >= @first",
                new { network, first }
            ) >= bounds.RegistrationsPerAddress
        )
            throw Refusal.Saying(
                RefusalReason.TooManyAccountsFromNetwork,
                "Too many accounts have been made from your network. Please try again later."
            );
        work.Db.Execute(
            """
            INSERT INTO RegistrationTries VALUES (@network, @segment, 1)
            ON CONFLICT (Network, Segment) DO UPDATE SET Tries = Tries + 1
            """,
            new { network, segment }
        );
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
