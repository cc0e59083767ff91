/*
 * Sends real HTTPS calls to a local TlsPeer and checks how the answer describes a certificate that
 * is refused. Answer turns the callback of Http.Send into a plain return value by running the host
 * until the callback has come.
 */
using BrambleGlade.Testing;

namespace BrambleGlade.Engine.Tests;

public sealed class WebTests : EngineTest
{
    [Fact]
    public void A_server_whose_certificate_this_machine_does_not_trust_is_told_apart_from_one_that_is_away()
    {
        var peer = new TlsPeer("127.0.0.1");
        var untrusted = Answer($"https://127.0.0.1:{peer.Port}/heartbeat");
        // Disposing the peer closes its port, so the same address now has nobody listening.
        peer.Dispose();
        var away = Answer($"https://127.0.0.1:{peer.Port}/heartbeat");

        // The certificate is made for the very address called, so only trust is lacking and no
        // names are told.
        Assert.Equal((true, null), (untrusted.IsUntrusted, untrusted.CertificateNames));
        Assert.Contains("certificate", untrusted.NetworkError);
        Assert.Equal((0, false, true), (away.Status, away.IsUntrusted, away.IsNetworkError));
    }

    [Theory]
    [InlineData("games.example.org", "127.0.0.1")]
    [InlineData("127.0.0.1", "localhost")]
    public void A_certificate_for_another_name_is_told_with_the_name_that_it_is_for(string name, string reachedAs)
    {
        using var peer = new TlsPeer(name);

        var answer = Answer($"https://{reachedAs}:{peer.Port}/heartbeat");

        Assert.Equal((true, name), (answer.IsUntrusted, answer.CertificateNames));
    }

    HttpAnswer Answer(string url)
    {
        HttpAnswer? answer = null;
        Http.Send(new HttpCall("GET", url) { Timeout = TimeSpan.FromSeconds(10) }, done => answer = done);
        // The limit is longer than the call's own 10 seconds, so a call that times out can still
        // deliver its answer.
        host.RunUntil(() => answer is not null, seconds: 20);
        return answer!;
    }
}
