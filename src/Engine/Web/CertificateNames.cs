using System.Net.Security;
using System.Net.Sockets;
using System.Security.Cryptography.X509Certificates;

namespace BrambleGlade.Engine;

/// <summary>
/// The names that a server's certificate is for, when they are not the name by which it was reached: the likely slip of
/// whoever wrote the address down, which the player can only pass on once it is named.
/// </summary>
static class CertificateNames
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);

    /// <summary>Null when the names fit, or the certificate cannot be had.</summary>
    public static async Task<string?> OfMismatch(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address.Scheme != Uri.UriSchemeHttps)
            return null;
        string? names = null;
        try
        {
            using var timeout = new CancellationTokenSource(Patience);
            using var client = new TcpClient();
            await client.ConnectAsync(address.DnsSafeHost, address.Port, timeout.Token);
            await using var tls = new SslStream(client.GetStream());
            var options = new SslClientAuthenticationOptions
            {
                TargetHost = address.DnsSafeHost,
                // Nothing is sent over this connection: it is only asked for its certificate.
                RemoteCertificateValidationCallback = (_, certificate, _, errors) =>
                {
                    if (errors.HasFlag(SslPolicyErrors.RemoteCertificateNameMismatch) && certificate is not null)
                        names = NamesOf(certificate);
                    return false;
                },
            };
            await tls.AuthenticateAsClientAsync(options, timeout.Token);
        }
        catch (Exception failure)
            when (failure
                    is IOException
                        or SocketException
                        or OperationCanceledException
                        or System.Security.Authentication.AuthenticationException
            ) { }
        return names;
    }

    static string NamesOf(X509Certificate certificate)
    {
        using var full = new X509Certificate2(certificate);
        var alternatives = full.Extensions.OfType<X509SubjectAlternativeNameExtension>().FirstOrDefault();
        List<string> names =
        [
            .. alternatives?.EnumerateDnsNames() ?? [],
            .. alternatives?.EnumerateIPAddresses().Select(ip => ip.ToString()) ?? [],
        ];
        return names.Count > 0 ? string.Join(", ", names) : full.GetNameInfo(X509NameType.SimpleName, false);
    }
}
