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
        using var doubter = new HttpClient();

        var log = await Serve(
            ["--data", "data", "--urls", "https://0.0.0.0:0", "--host", "bramble.example"],
            until: "ended before its first request",
            check: async (url, said) =>
            {
                var address = new Uri(url);
                Assert.Equal("bramble.example", address.Host);
                var client = Wire.Read<ServerAccess>(File.ReadAllText(Path.Combine(start, "data", "client.json")));
                Assert.Equal(url, client!.serverUrl);
                Assert.DoesNotContain("localhost", said);
                Assert.NotEmpty(await http.GetStringAsync($"https://127.0.0.1:{address.Port}/heartbeat"));
                // A player's machine that does not trust the certificate.
                await Assert.ThrowsAsync<HttpRequestException>(() =>
                    doubter.GetStringAsync($"https://127.0.0.1:{address.Port}/heartbeat")
                );
            }
        );
        Assert.Single(log, line => line.Contains("ended before its first request: most often"));
        Assert.Equal("Stopped.", log[^1][(log[^1].IndexOf("Z ", StringComparison.Ordinal) + 2)..]);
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

    [Fact]
    public async Task Without_a_certificate_it_tells_the_operator_which_settings_to_make()
    {
        using var server = Start(["--data", "data", "--urls", "https://127.0.0.1:0"], withCertificate: false);
        var said = await server.StandardError.ReadToEndAsync();
        await server.WaitForExitAsync();

        Assert.Equal(1, server.ExitCode);
        Assert.Contains("Kestrel__Certificates__Default__Path", said);
        Assert.DoesNotContain("dev-certs", said);
    }

    public void Dispose() => Directory.Delete(start, recursive: true);

    /// <summary>
    /// Runs the server and, once it says where it serves, hands that and all that it printed to a check. Then stops it
    /// as an operator does, and gives all that it wrote.
    /// </summary>
    /// <param name="until">What it writes after the check, before it is stopped.</param>
    async Task<List<string>> Serve(string[] args, Func<string, string, Task> check, string? until = null)
    {
        using var server = Start(args);
        try
        {
            var said = new List<string>();
            using var timeout = new CancellationTokenSource(TimeSpan.FromSeconds(60));
            while (await server.StandardOutput.ReadLineAsync(timeout.Token) is { } line)
            {
                said.Add(line);
                if (line.Contains("Start the game", StringComparison.Ordinal))
                    break;
            }
            if (said.Count == 0)
                Assert.Fail(await server.StandardError.ReadToEndAsync(timeout.Token));
            var serving = said[0][(said[0].IndexOf("Z ", StringComparison.Ordinal) + 2)..];
            Assert.StartsWith("Serving ", serving);
            await check(serving["Serving ".Length..], string.Join('\n', said));
            while (until is not null && await server.StandardOutput.ReadLineAsync(timeout.Token) is { } line)
            {
                said.Add(line);
                if (line.Contains(until, StringComparison.Ordinal))
                    break;
            }
            if (!OperatingSystem.IsWindows())
                Process.Start("kill", ["-TERM", $"{server.Id}"]).WaitForExit();
            else
                server.Kill();
            said.AddRange(
                (await server.StandardOutput.ReadToEndAsync(timeout.Token)).Split(
                    '\n',
                    StringSplitOptions.RemoveEmptyEntries
                )
            );
            return said;
        }
        finally
        {
            if (!server.HasExited)
                server.Kill();
        }
    }

    Process Start(string[] args, bool withCertificate = true)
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
        if (withCertificate)
        {
            info.Environment["Kestrel__Certificates__Default__Path"] = "cert.pem";
            info.Environment["Kestrel__Certificates__Default__KeyPath"] = "key.pem";
        }
        return Process.Start(info)!;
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
