using System.Text;

namespace BrambleGlade.Server.Tests;

public sealed class SecurityTests : ServerTest
{
    [Fact]
    public async Task A_token_must_decipher_name_an_account_be_fresh_fit_its_body_and_be_new()
    {
        var fox = await Register();
        const string Body = """{"Color":"#112233","Note":"é"}""";
        var good = fox.Bearer(Body);
        Assert.Equal(200, await StatusWith(good));

        string[] bad =
        [
            "",
            "not Base64",
            StringCipher.Encrypt("{}", "another server", 128),
            StringCipher.Encrypt("[]", Server.Access.tokenPassPhrase, 128),
            new Player(this) { Token = "made up" }.Bearer(Body),
            new Player(this) { Token = fox.RestoreToken }.Bearer(Body),
            fox.Bearer(Body, age: TimeSpan.FromMinutes(6)),
            fox.Bearer(Body, age: TimeSpan.FromMinutes(-6)),
            fox.Bearer("""{"Color":"#000000"}"""),
            good,
            good.Insert(8, " "),
        ];
        foreach (var bearer in bad)
            Assert.Equal(401, await StatusWith(bearer));

        async Task<int> StatusWith(string bearer) =>
            (await fox.Send("PATCH", "user/update-color", Body, ("Authorization", $"Bearer {bearer}"))).Status;
    }

    [Theory]
    [InlineData("user/register")]
    [InlineData("highscore/campaign/0/0/upload")]
    public async Task The_client_secret_must_hold_this_device_this_salt_and_this_time(string path)
    {
        var fox = await Register();
        var body = new
        {
            Nickname = "Owl",
            Seconds = 5,
            Milliseconds = 1,
        };

        Assert.Equal(200, (await fox.Send("POST", path, body)).Status);
        Assert.Equal(401, (await fox.Send("POST", path, body, ("ClientSecret", ""))).Status);
        Assert.Equal(401, (await fox.Send("POST", path, body, ("ClientSecret", fox.Secret(salt: "guess")))).Status);
        Assert.Equal(401, (await fox.Send("POST", path, body, ("ClientId", "another"))).Status);
        Assert.Equal(
            600,
            (await fox.Send("POST", path, body, ("ClientSecret", fox.Secret(age: TimeSpan.FromHours(1))))).Status
        );
    }

    [Fact]
    public async Task A_registration_proof_registers_one_account()
    {
        // More tries than one address may make by default, each counted whether or not its proof is good.
        await Restart(() => Options with { Bounds = new() { RegistrationsPerAddress = 30 } });
        var fox = await Register();
        var proof = ("ClientSecret", fox.Secret());

        var answers = await Task.WhenAll(
            Enumerable.Range(0, 20).Select(_ => fox.Send("POST", "user/register", new { Nickname = "Owl" }, proof))
        );
        var later = await fox.Send("POST", "user/register", new { Nickname = "Owl" }, proof);

        Assert.Equal(
            [200, .. Enumerable.Repeat(401, 20)],
            answers.Append(later).Select(answer => answer.Status).Order()
        );
        Assert.Equal(200, (await fox.Send("POST", "user/register", new { Nickname = "Owl" })).Status);
    }

    [Fact]
    public async Task No_token_reaches_the_disk_or_the_data_export()
    {
        var fox = await Register();
        var export = await fox.Get("user/rightToAccessRequest");
        var disk = "";
        await Restart(() =>
        {
            disk = string.Concat(Directory.GetFiles(Folder).Select(file => File.ReadAllText(file, Encoding.Latin1)));
            return Options;
        });

        Assert.All(
            [disk, export],
            text =>
            {
                Assert.Contains(fox.Id, text);
                Assert.DoesNotContain(fox.Token, text);
                Assert.DoesNotContain(fox.RestoreToken, text);
            }
        );
    }

    [Fact]
    public async Task A_malformed_body_is_a_bad_request_everywhere()
    {
        var fox = await Register();
        var level = await fox.Publish("Own Level");
        var posts = $"""
            user/register user/restore user/upload-backup user/follow user/unfollow user/followings user/register-fcm-token
            level/upload level/by-user level/{level}/complete browse/new boost/rank boost/boost transaction/unlock-character
            cards/pick slotmachine/spinn highscore/campaign/0/0/upload gif/uploadToGiphy
            """;
        var patches =
            "user/update-nickname user/update-color user/update-terms-of-service-agreement notification/mark-as-read";
        string[] bodies =
        [
            "",
            "null",
            "[]",
            "{}",
            "<html>",
            "{\"Amount\":",
            new string('[', 5000),
            """{"Nickname":null,"LevelId":null,"Amount":1,"Color":null,"Base64":"*","Animal":"Dodo","CoinsBet":1e40}""",
            """{"UserCampaignLevelData":[null],"CardPickedIndex":99999999999,"Amount":-1,"FromIndex":-1,"Count":-1}""",
        ];

        foreach (var (method, paths) in new[] { ("POST", posts), ("PATCH", patches) })
        foreach (var path in paths.Split().Where(path => path.Length > 0))
        foreach (var body in bodies)
            Assert.Equal((path, body, 400), (path, body, (await fox.Send(method, path, body)).Status));
        Assert.Equal(413, (await fox.Send("POST", "browse/new", new string(' ', 20_000))).Status);
    }

    [Fact]
    public async Task What_other_players_would_receive_is_checked()
    {
        var fox = await Register();
        (string Method, string Path, object Body, int Status)[] requests =
        [
            ("POST", "user/register", new { Nickname = "<b>Fox" }, 600),
            ("PATCH", "user/update-nickname", new { Nickname = "Fox\n" }, 600),
            ("PATCH", "user/update-nickname", new { Nickname = "ThirteenChars" }, 600),
            ("PATCH", "user/update-color", new { Color = "red" }, 400),
            ("POST", "level/upload", Player.UploadBody("<size=99>Big"), 600),
            ("POST", "level/upload", Player.UploadBody("No Rooms", "{}"), 600),
            ("POST", "level/upload", Player.UploadBody("Five Rooms", """{"rooms":[[{}],[],[],[],[]]}"""), 600),
            (
                "POST",
                "level/upload",
                Player.UploadBody("Odd Picture", picture: "<script>alert()</script>"u8.ToArray()),
                400
            ),
            ("POST", "gif/uploadToGiphy", new { Base64 = (byte[])[.. Picture[..6], 255, 255, .. Picture[8..]] }, 600),
        ];

        foreach (var (method, path, body, status) in requests)
            Assert.Equal((path, status), (path, (await fox.Send(method, path, body)).Status));
        Assert.Empty((await fox.Get<LevelSearchResponse>("search/level/%25'%20OR%201=1--")).levels);
    }
}
