using System.Security.Cryptography;
using System.Text;
using Newtonsoft.Json.Linq;

namespace BrambleGlade.Server.Tests;

/// <summary>A client that speaks to the server as the game does.</summary>
public sealed class Player(ServerTest test)
{
    public string Id { get; private set; } = "";
    public string Token { get; set; } = "";
    public string RestoreToken { get; private set; } = "";
    public int Identifier { get; private set; }

    /// <summary>The client that the player sends with, and so the address that it comes from.</summary>
    public HttpClient Http { get; set; } = test.Http;

    public static async Task<Player> Register(ServerTest test, string nickname, HttpClient? http = null)
    {
        var player = new Player(test) { Http = http ?? test.Http };
        var user = await player.Post<NewUserResponse>("user/register", new { Nickname = nickname });
        (player.Id, player.Token, player.RestoreToken) = (user.userId, user.token, user.restoreToken);
        player.Identifier = user.saveData!.Identifier;
        return player;
    }

    public string Bearer(string body = "", TimeSpan age = default) =>
        new OneTimeToken
        {
            tokenTime = test.Now - age,
            token = Token,
            checksum = OneTimeToken.CreateMD5(body),
        }.Encipher(test.Access.tokenPassPhrase);

    public string Secret(string? salt = null, TimeSpan age = default)
    {
        using var key = RSA.Create();
        key.FromXmlString(test.Access.publicKey);
        var text = $"device:{salt ?? test.Access.salt}:{test.Now - age:yyyy:M:d:H:m}";
        return Convert.ToBase64String(key.Encrypt(Encoding.Unicode.GetBytes(text), RSAEncryptionPadding.Pkcs1));
    }

    /// <summary>Sends a request with sound headers, but for those given. A text is sent as it is, a record as JSON.</summary>
    public async Task<(int Status, string Text)> Send(
        string method,
        string path,
        object? body = null,
        params (string Name, string Value)[] headers
    )
    {
        var (status, text, _) = await Exchange(method, path, body, headers);
        return (status, text);
    }

    /// <summary>The sentence of a request that the server refuses, and the reason that it names beside it.</summary>
    public async Task<(string? Reason, string Text)> Refused(string method, string path, object? body = null)
    {
        var (status, text, reason) = await Exchange(method, path, body);
        Assert.True(status == 600, $"{path} answered {status}: {text}");
        return (reason, text);
    }

    /// <summary>As <see cref="Send"/>, with the reason of a refusal.</summary>
    public async Task<(int Status, string Text, string? Reason)> Exchange(
        string method,
        string path,
        object? body = null,
        params (string Name, string Value)[] headers
    )
    {
        var text = body is null ? "" : body as string ?? Wire.Write(body);
        using var request = new HttpRequestMessage(new(method), test.Access.serverUrl + path);
        if (body is not null)
            request.Content = new StringContent(text);
        (string Name, string Value)[] usual =
        [
            ("Authorization", $"Bearer {Bearer(text)}"),
            ("ClientId", "device"),
            ("ClientSecret", Secret()),
            ("fromIndex", "0"),
        ];
        foreach (var (name, value) in headers.UnionBy(usual, header => header.Name))
            request.Headers.TryAddWithoutValidation(name, value);
        using var response = await Http.SendAsync(request);
        var reason = response.Headers.TryGetValues("Refusal", out var names) ? string.Join(",", names) : null;
        return ((int)response.StatusCode, await response.Content.ReadAsStringAsync(), reason);
    }

    public async Task<string> Ok(string method, string path, object? body = null)
    {
        var (status, text) = await Send(method, path, body);
        Assert.True(status == 200, $"{path} answered {status}: {text}");
        return text;
    }

    public Task<string> Get(string path) => Ok("GET", path);

    public async Task<T> Get<T>(string path)
        where T : class => Wire.Read<T>(await Get(path))!;

    public async Task<T> Post<T>(string path, object body)
        where T : class => Wire.Read<T>(await Ok("POST", path, body))!;

    public Task<SaveDataDTO> Backup() => Get<SaveDataDTO>("user/download-backup");

    public async Task<int> Coins() => (await Backup()).Coins;

    public Task<List<UnrecivedReward>> Rewards() => Get<List<UnrecivedReward>>("transaction/unrecived-rewards");

    public async Task<List<LevelInfoDTO>> Feed(string name, int from = 0, int amount = 0) =>
        (await Post<LevelFeedRespone>($"browse/{name}", new { Amount = amount, FromIndex = from })).Levels;

    public static object UploadBody(string name, string json = ServerTest.LevelJson, byte[]? picture = null) =>
        new
        {
            GameVersion = "1.4",
            MiniThumbnail = ServerTest.Picture,
            Name = name,
            SerializedLevel = json,
            Thumbnail = picture ?? ServerTest.Picture,
        };

    public async Task<string> Upload(string name) =>
        (string)(await Post<JObject>("level/upload", UploadBody(name)))["levelId"]!;

    public async Task<string> Publish(string name)
    {
        var levelId = await Upload(name);
        await Get($"level/upload/verify/{levelId}");
        return levelId;
    }

    public Task Complete(string levelId, int seconds, int hundredths = 0) =>
        Ok(
            "POST",
            $"level/{levelId}/complete",
            new
            {
                Deaths = 0,
                Jumps = 6,
                Milliseconds = hundredths,
                Seconds = seconds,
            }
        );
}
