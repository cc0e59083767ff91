using System.Diagnostics;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;

namespace BrambleGlade.Server.Tests;

/// <summary>The server program, started as its README tells an operator: from a folder of their own, over HTTPS.</summary>
public sealed class SharedServerTests : IDisposable
{
    readonly string start = Directory.CreateTempSubdirectory("bramble-operator-").FullName;

    [Fact]
    public async Task It_takes_its_certificate_from_the_folder_it_was_started_in_and_names_the_players_host()
    {
        using var certificate = Certificate("bramble.example");
        File.WriteAllText(Path.Combine(start, "cert.pem"), certificate.ExportCertificatePem());
        File.WriteAllText(Path.Combine(start, "key.pem"), certificate.GetRSAPrivateKey()!.ExportPkcs8PrivateKeyPem());

        using var handler = new HttpClientHandler
        {
            ServerCertificateCustomValidationCallback = (_, served, _, _) =>
                served?.Thumbprint == certificate.Thumbprint,
        };
        using var http = new HttpClient(handler);

        await Serve(
            ["--data", "data", "--urls", "https://0.0.0.0:0", "--host", "bramble.example"],
            async (url, said) =>
            {
                var address = new Uri(url);
                Assert.Equal("bramble.example", address.Host);
                var client = Wire.Read<ServerAccess>(File.ReadAllText(Path.Combine(start, "data", "client.json")));
                Assert.Equal(url, client!.serverUrl);
                Assert.DoesNotContain("localhost", said);
                Assert.NotEmpty(await http.GetStringAsync($"https://127.0.0.1:{address.Port}/heartbeat"));
            }
        );
        await Serve(
            ["--urls", "https://0.0.0.0:0", "--data", "data"],
            (url, said) =>
            {
                Assert.Equal("localhost", new Uri(url).Host);
                Assert.Contains("--host", said);
                return Task.CompletedTask;
            }
        );
    }

    public void Dispose() => Directory.Delete(start, recursive: true);

    /// <summary>Runs the server and, once it says where it serves, hands that and all that it printed to a check.</summary>
    async Task Serve(string[] args, Func<string, string, Task> check)
    {
        var program = Path.Combine(
            AppContext.BaseDirectory,
            "BrambleGlade.Server" + (OperatingSystem.IsWindows() ? ".exe" : "")
        );
        var info = new ProcessStartInfo(program, args)
        {
            WorkingDirectory = start,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        info.Environment["Kestrel__Certificates__Default__Path"] = "cert.pem";
        info.Environment["Kestrel__Certificates__Default__KeyPath"] = "key.pem";
        using var server = Process.Start(info)!;
        try
        {
            var said = new List<string>();
            using var timeout = new CancellationTokenSource(TimeSpan.FromSeconds(60));
            while (await server.StandardOutput.ReadLineAsync(timeout.Token) is { } line)
            {
                said.Add(line);
                if (line.StartsWith("Start the game", StringComparison.Ordinal))
                    break;
            }
            if (said.Count == 0)
                Assert.Fail(await server.StandardError.ReadToEndAsync(timeout.Token));
            Assert.StartsWith("Serving ", said[0]);
            await check(said[0]["Serving ".Length..], string.Join('\n', said));
        }
        finally
        {
            if (!server.HasExited)
                server.Kill();
        }
    }

    static X509Certificate2 Certificate(string host)
    {
        using var key = RSA.Create(2048);
        var request = new CertificateRequest($"CN={host}", key, HashAlgorithmName.SHA256, RSASignaturePadding.Pkcs1);
        var names = new SubjectAlternativeNameBuilder();
        names.AddDnsName(host);
        request.CertificateExtensions.Add(names.Build());
        return request.CreateSelfSigned(DateTimeOffset.Now.AddDays(-1), DateTimeOffset.Now.AddDays(30));
    }
}
