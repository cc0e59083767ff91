using System.Net;
using System.Net.Sockets;
using System.Threading.RateLimiting;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;

namespace BrambleGlade.Server;

/// <summary>What one client address may ask for in a while, counted by ASP.NET Core's rate limiter.</summary>
static class AddressLimits
{
    /// <summary>The policy of the paths that make accounts.</summary>
    public const string Registration = "registration";

    const int SegmentsPerPeriod = 6;
    const int NetworkBytes = 8;

    public static void Add(IServiceCollection services, ServerBounds bounds, OperatorLog log) =>
        services.AddRateLimiter(limits =>
        {
            limits.AddPolicy(
                Registration,
                context =>
                    RateLimitPartition.GetSlidingWindowLimiter(
                        ClientOf(context),
                        _ => new SlidingWindowRateLimiterOptions
                        {
                            PermitLimit = bounds.RegistrationsPerAddress,
                            Window = bounds.RegistrationPeriod,
                            SegmentsPerWindow = SegmentsPerPeriod,
                            QueueLimit = 0,
                        }
                    )
            );
            limits.OnRejected = (rejected, _) =>
            {
                var refusal = TooManyAccounts;
                log.Refused(rejected.HttpContext, refusal.Reason, refusal.Message);
                return new(Answer.Of(refusal).WriteTo(rejected.HttpContext.Response));
            };
        });

    static Refusal TooManyAccounts =>
        Refusal.Saying(
            RefusalReason.TooManyAccountsFromNetwork,
            "Too many accounts have been made from your network. Please try again later."
        );

    public static void Use(IApplicationBuilder host) => host.UseRateLimiter();

    /// <summary>The address of a client. An IPv6 network hands out whole blocks of 64 bits, so it counts as one.</summary>
    static string ClientOf(HttpContext context)
    {
        var address = context.Connection.RemoteIpAddress ?? IPAddress.None;
        if (address.IsIPv4MappedToIPv6)
            address = address.MapToIPv4();
        if (address.AddressFamily != AddressFamily.InterNetworkV6)
            return address.ToString();
        var network = address.GetAddressBytes();
        Array.Clear(network, NetworkBytes, network.Length - NetworkBytes);
        return new IPAddress(network).ToString();
    }
}
