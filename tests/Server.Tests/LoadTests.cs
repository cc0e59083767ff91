using System.Net;
using System.Text;

namespace BrambleGlade.Server.Tests;

/// <summary>What one player can make the server do to everybody else.</summary>
public sealed class LoadTests : ServerTest
{
    [Fact]
    public async Task A_level_too_large_too_deep_or_padded_with_junk_is_refused()
    {
        var fox = await Register();
        var entity = """{"prefabId":"spawn"}""";
        string[] refused =
        [
            $$"""{"rooms":[[{{entity}}]],"junk":[{{string.Join(',', Enumerable.Repeat("[]", 300_000))}}]}""",
            $$"""{"rooms":[[{{entity}}]]{{new string(' ', 3_100_000)}}}""",
            $$"""{"rooms":[[{{string.Join(',', Enumerable.Repeat(entity, 5001))}}]]}""",
            """{"rooms":[[{"a":[[[[[1]]]]]}]]}""",
            """{"rooms":[[{}]],"Rooms":[[{}]]}""",
            """{"rooms":[[{}],7]}""",
        ];
        foreach (var junk in refused)
            Assert.Equal(600, (await fox.Send("POST", "level/upload", Player.UploadBody("Junk", junk))).Status);

        var full = $$"""{"rooms":[[{{string.Join(',', Enumerable.Repeat(entity, 5000))}}],[],[],[{"a":[[[[1]]]]}]]}""";
        var level = (await fox.Post<UploadAnswer>("level/upload", Player.UploadBody("Full", full))).levelId;
        await fox.Get($"level/upload/verify/{level}");
        Assert.Equal(
            full,
            Wire.Write((await fox.Get<LevelDownloadResponse>($"level/{level}/download")).SerializedLevel)
        );
    }

    [Fact]
    public async Task Only_a_few_uploads_are_read_at_once_and_a_clip_arrives_whole()
    {
        var fox = await Register();
        byte[] clip = [.. Picture, .. Enumerable.Range(0, 1 << 20).Select(index => (byte)(index * 7))];
        var waiting = new TaskCompletionSource();
        var stalled = Enumerable.Range(0, 4).Select(_ => UploadClip(fox, clip, waiting.Task)).ToList();
        var spooling = Path.Combine(Folder, "uploads");
        for (var wait = 0; !Directory.Exists(spooling) || Directory.GetFiles(spooling).Length < stalled.Count; wait++)
        {
            Assert.True(wait < 3000, "The uploads never reached the server.");
            Assert.DoesNotContain(stalled, upload => upload.IsCompleted);
            await Task.Delay(10);
        }

        var (status, text) = await UploadClip(fox, clip, Task.CompletedTask);
        Assert.Equal((600, "The server is busy with other uploads. Please try again in a moment."), (status, text));
        Assert.Equal(600, (await fox.Send("POST", "level/upload", Player.UploadBody("Green Tower"))).Status);

        waiting.SetResult();
        foreach (var upload in stalled)
        {
            var (uploaded, answer) = await upload;
            Assert.Equal(200, uploaded);
            Assert.Equal(clip, await Http.GetByteArrayAsync(Wire.Read<GifUploadResponse>(answer)!.Url));
        }
        Assert.Empty(Directory.GetFiles(spooling));
        await fox.Upload("Green Tower");
    }

    /// <summary>Sends the first part of the body at once and the rest when <paramref name="rest"/> is done.</summary>
    async Task<(int Status, string Text)> UploadClip(Player player, byte[] clip, Task rest)
    {
        var body = Wire.Write(new { Base64 = clip });
        using var request = new HttpRequestMessage(HttpMethod.Post, Server.Access.serverUrl + "gif/uploadToGiphy");
        request.Headers.TryAddWithoutValidation("Authorization", $"Bearer {player.Bearer(body)}");
        request.Content = new StalledContent(Encoding.UTF8.GetBytes(body), rest);
        using var response = await Http.SendAsync(request);
        return ((int)response.StatusCode, await response.Content.ReadAsStringAsync());
    }

    sealed class StalledContent(byte[] body, Task rest) : HttpContent
    {
        protected override async Task SerializeToStreamAsync(Stream stream, TransportContext? context)
        {
            await stream.WriteAsync(body.AsMemory(0, body.Length / 4));
            await stream.FlushAsync();
            await rest;
            await stream.WriteAsync(body.AsMemory(body.Length / 4));
        }

        protected override bool TryComputeLength(out long length)
        {
            length = body.Length;
            return true;
        }
    }

    sealed record UploadAnswer(string levelId);
}
