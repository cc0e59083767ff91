using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Authentication;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;

namespace BrambleGlade.Engine.Tests;

public sealed class WebTests : EngineTest
{
    [Fact]
    public async Task A_server_whose_certificate_this_machine_does_not_trust_is_told_apart_from_one_that_is_away()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        var serving = Serve(listener);
        int port = ((IPEndPoint)listener.LocalEndpoint).Port;

        var untrusted = Answer($"https://127.0.0.1:{port}/heartbeat");
        listener.Stop();
        await serving;
        var away = Answer($"https://127.0.0.1:{port}/heartbeat");

        Assert.True(untrusted.IsUntrusted);
        Assert.Contains("certificate", untrusted.NetworkError);
        Assert.Equal((0, false, true), (away.Status, away.IsUntrusted, away.IsNetworkError));
    }

    HttpAnswer Answer(string url)
    {
        HttpAnswer? answer = null;
        Http.Send(new HttpCall("GET", url) { Timeout = TimeSpan.FromSeconds(10) }, done => answer = done);
        host.RunUntil(() => answer is not null, seconds: 20);
        return answer!;
    }

    /// <summary>Offers a certificate that signs itself, as a server that its operator set up in haste.</summary>
    static async Task Serve(TcpListener listener)
    {
        using var key = RSA.Create(2048);
        var request = new CertificateRequest("CN=127.0.0.1", key, HashAlgorithmName.SHA256, RSASignaturePadding.Pkcs1);
        using var signed = request.CreateSelfSigned(
            DateTimeOffset.UtcNow.AddDays(-1),
            DateTimeOffset.UtcNow.AddDays(1)
        );
        using var certificate = X509CertificateLoader.LoadPkcs12(signed.Export(X509ContentType.Pfx), null);
        try
        {
            using var client = await listener.AcceptTcpClientAsync();
            await using var tls = new SslStream(client.GetStream());
            await tls.AuthenticateAsServerAsync(certificate);
        }
        catch (Exception failure)
            when (failure is IOException or AuthenticationException or SocketException or ObjectDisposedException) { }
    }
}
