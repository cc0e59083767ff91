/*
 * Accepts TCP connections on a loopback port that the system picks, and offers each a TLS
 * handshake with a certificate made at construction. Serve starts a Handshake for each client
 * without awaiting it, so a slow client holds up no other. Dispose stops the listener, which makes
 * the pending accept throw and so ends the loop.
 */
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Authentication;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;

namespace BrambleGlade.Testing;

/// <summary>
/// A peer on loopback that offers a certificate that signs itself, for one name, as a server that its operator set up
/// in haste. It answers nothing after the handshake: a client that trusts it would wait.
/// </summary>
public sealed class TlsPeer : IDisposable
{
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly X509Certificate2 certificate;

    /// <param name="name">A host name or an address.</param>
    public TlsPeer(string name)
    {
        certificate = SelfSigned(name);
        listener.Start();
        Port = ((IPEndPoint)listener.LocalEndpoint).Port;
        _ = Task.Run(Serve);
    }

    public int Port { get; }

    public void Dispose()
    {
        listener.Stop();
        certificate.Dispose();
    }

    async Task Serve()
    {
        while (true)
        {
            TcpClient client;
            try
            {
                client = await listener.AcceptTcpClientAsync();
            }
            catch (Exception stopped) when (stopped is SocketException or ObjectDisposedException)
            {
                return;
            }
            _ = Handshake(client);
        }
    }

    async Task Handshake(TcpClient client)
    {
        using (client)
            try
            {
                await using var tls = new SslStream(client.GetStream());
                // A client that rejects the certificate breaks off here. The exception is
                // swallowed, since the test sees the refusal on the client's side.
                await tls.AuthenticateAsServerAsync(certificate);
            }
            catch (Exception refused)
                when (refused is IOException or AuthenticationException or SocketException or ObjectDisposedException)
            { }
    }

    static X509Certificate2 SelfSigned(string name)
    {
        using var key = RSA.Create(2048);
        var request = new CertificateRequest($"CN={name}", key, HashAlgorithmName.SHA256, RSASignaturePadding.Pkcs1);
        var names = new SubjectAlternativeNameBuilder();
        if (IPAddress.TryParse(name, out var address))
            names.AddIpAddress(address);
        else
            names.AddDnsName(name);
        request.CertificateExtensions.Add(names.Build());
        using var signed = request.CreateSelfSigned(
            DateTimeOffset.UtcNow.AddDays(-1),
            DateTimeOffset.UtcNow.AddDays(1)
        );
        // The trip through PFX gives a certificate with a private key of its own, which outlives
        // key and signed, both disposed on return.
        return X509CertificateLoader.LoadPkcs12(signed.Export(X509ContentType.Pfx), null);
    }
}
