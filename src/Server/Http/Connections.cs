using System.Net;
using System.Runtime.InteropServices;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Server.Kestrel.Core;

namespace BrambleGlade.Server;

/// <summary>
/// What connections may take. Each holds a descriptor from the moment it is accepted, before it has asked for anything,
/// and at the process's limit of descriptors nothing can be opened any more: no connection, no file, no thread. So the
/// connections are bounded below that limit, and for each address, and one that sends nothing is closed soon.
/// </summary>
static class Connections
{
    // Kept for everything but connections: the database and its readers, the listening socket, the runtime's own, and
    // in the game the window, its sound and its files.
    const long ReservedDescriptors = 256;

    // Besides its socket, a connection may hold the file into which its upload is read.
    const long DescriptorsPerConnection = 2;

    const long FewestConnections = 16;

    // The addresses that share what the server holds, at the least.
    const long AddressesAtLeast = 4;

    public static void Bound(KestrelServerOptions kestrel, ServerBounds bounds)
    {
        var limits = kestrel.Limits;
        var connections = Within(bounds.Connections, DescriptorLimit());
        limits.MaxConcurrentConnections = connections;
        limits.MaxConcurrentUpgradedConnections = 0;
        limits.KeepAliveTimeout = bounds.IdleConnectionTime;
        limits.RequestHeadersTimeout = bounds.IdleConnectionTime;
        // However high the bound of an address, it takes no more than a quarter of what the server holds.
        var byAddress = new OfAddresses(
            (int)Math.Min(bounds.ConnectionsPerAddress, Math.Max(1, connections / AddressesAtLeast))
        );
        kestrel.ConfigureEndpointDefaults(listen => listen.Use(byAddress.Admit));
    }

    /// <summary>The connections that the server takes at once, with room left for the rest of what it holds.</summary>
    static long Within(long bound, long? descriptors) =>
        descriptors is { } limit
            ? Math.Min(bound, Math.Max(FewestConnections, (limit - ReservedDescriptors) / DescriptorsPerConnection))
            : bound;

    /// <summary>
    /// The descriptors that the process may hold. The soft limit is raised to the hard one first, as far as the system
    /// lets it: the soft one is often set low for programs that never need many.
    /// </summary>
    static long? DescriptorLimit()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS())
            return null;
        var resource = OperatingSystem.IsLinux() ? LinuxOpenFiles : MacOpenFiles;
        if (GetLimit(resource, out var limit) != 0)
            return null;
        if (limit.Current < limit.Maximum)
        {
            var raised = limit with { Current = limit.Maximum };
            if (SetLimit(resource, in raised) == 0)
                limit = raised;
        }
        return limit.Current >= long.MaxValue ? null : (long)limit.Current;
    }

    const int LinuxOpenFiles = 7;
    const int MacOpenFiles = 8;

    [StructLayout(LayoutKind.Sequential)]
    record struct ResourceLimit(ulong Current, ulong Maximum);

    [DllImport("libc", EntryPoint = "getrlimit")]
    static extern int GetLimit(int resource, out ResourceLimit limit);

    [DllImport("libc", EntryPoint = "setrlimit")]
    static extern int SetLimit(int resource, in ResourceLimit limit);

    /// <summary>Counts the open connections of each address, and closes one past the bound as soon as it is accepted.</summary>
    sealed class OfAddresses(int bound)
    {
        readonly Dictionary<string, int> open = [];

        public ConnectionDelegate Admit(ConnectionDelegate next) =>
            async connection =>
            {
                var address = connection.RemoteEndPoint is IPEndPoint remote
                    ? AddressLimits.NetworkOf(remote.Address)
                    : "";
                if (!Enter(address))
                {
                    connection.Abort();
                    return;
                }
                try
                {
                    await next(connection);
                }
                finally
                {
                    Leave(address);
                }
            };

        bool Enter(string address)
        {
            lock (open)
            {
                var count = open.GetValueOrDefault(address);
                if (count >= bound)
                    return false;
                open[address] = count + 1;
                return true;
            }
        }

        void Leave(string address)
        {
            lock (open)
                if (--open[address] == 0)
                    open.Remove(address);
        }
    }
}
