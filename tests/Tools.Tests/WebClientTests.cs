/*
 * Tests the editor's REST client and the POEditor calls over real HTTP against a LoopbackServer,
 * then looks at what the server received or the callback was given. The tests await nothing, so
 * each call must have run its callback by the time it returns. ToolLog is static; the constructor,
 * which xunit runs for each test case, points it at that case's own list.
 */
using Nettlebrook.Networking;
using Nettlebrook.POEditor;
using Nettlebrook.Tools;

namespace BrambleGlade.Tools.Tests;

public sealed class WebClientTests
{
    readonly List<string> log = [];

    public WebClientTests() => ToolLog.Info = ToolLog.Error = log.Add;

    [Fact]
    public void Requests_carry_their_bodies_and_the_bearer_token()
    {
        using var server = new LoopbackServer((_, _) => "fine");
        var form = new Dictionary<string, object> { ["file"] = "bytes"u8.ToArray(), ["ratio"] = 1.5 };

        EditorRestClient.PutRequest(server.Address, "{\"é\":1}", null, "t");
        // Header names ignore case, so the caller's "authorization" must give way to the token:
        // the server may see neither "old" nor both values.
        EditorRestClient.PostRequest(
            server.Address,
            new() { ["authorization"] = "old", ["X-A"] = "b" },
            form,
            null,
            "t"
        );
        EditorRestClient.DeleteRequest(server.Address, null, "t");

        var sent = server.Requests.ToArray();
        Assert.Equal(["PUT", "POST", "DELETE"], sent.Select(request => request.Method));
        Assert.All(sent, request => Assert.Equal("Bearer t", request.Headers["Authorization"]));
        Assert.Equal(("application/json", "{\"é\":1}"), (sent[0].Headers["Content-Type"], sent[0].Body));
        Assert.Equal("b", sent[1].Headers["X-A"]);
        // (?s) lets the dot cross the line breaks between the form's parts. The number must have a
        // point as its decimal sign, whatever the culture.
        Assert.Matches(@"(?s)filename=file.*bytes.*name=ratio.*1\.5", sent[1].Body);
    }

    [Fact]
    public void Only_status_200_is_a_success()
    {
        using var server = new LoopbackServer(
            (_, response) =>
            {
                response.StatusCode = 201;
                return "made";
            }
        );
        var reports = new List<(bool, string, byte[]?)>();

        // The text before the first colon is the status: 201 from the server, and 0 where no
        // answer came, as from port 1 or a malformed address.
        foreach (var url in new[] { server.Address, "http://127.0.0.1:1", "not an address" })
            EditorRestClient.GetRequest(
                url,
                (success, text, bytes, _) => reports.Add((success, text.Split(':')[0], bytes))
            );

        Assert.Equal([(false, "201", null), (false, "0", null), (false, "0", null)], reports);
    }

    [Fact]
    public void The_translation_service_is_asked_by_form_and_an_unreadable_answer_fails()
    {
        // Paths other than the language list get HTML with status 200, so the export call below
        // fails in parsing and not in transport.
        using var server = new LoopbackServer(
            (request, _) =>
                request.Path == "/v2/languages/list"
                    ? """{"response":{"code":"200"},"result":{"languages":[{"code":"nb"}]}}"""
                    : "<html>"
        );
        POEditorAPI.ApiBase = server.Address;
        (string? code, bool? exported) = (null, null);

        POEditorAPI.FetchAvailableLanguagues("secret", "7", (_, answer) => code = answer!.result!.languages[0].code);
        POEditorAPI.FetchExportUrl("secret", "7", "nb", (success, _) => exported = success);

        Assert.Equal(("nb", false), (code, exported));
        Assert.Equal("api_token=secret&id=7&language=nb&type=key_value_json", server.Requests.Last().Body);
        Assert.Contains("Unable to parse POEditor Response", log);
        // The token travels in the form's body but must stay out of the log, even when an answer
        // fails.
        Assert.DoesNotContain(log, line => line.Contains("secret"));
    }

    [Theory]
    [InlineData("attachment; FileName=\"Greek.json\"", "Greek.json")]
    [InlineData("attachment", "")]
    [InlineData("attachment; filename=../../up.json", "up.json")]
    [InlineData(@"attachment; filename=C:\Windows\up.json", "up.json")]
    [InlineData("attachment; filename=..", "")]
    public void An_exports_file_name_carries_no_path(string disposition, string expected)
    {
        // The Windows path must lose its folders even where a backslash is no separator, and ".."
        // must give an empty name, since it would point at a folder.
        using var server = new LoopbackServer(
            (_, response) =>
            {
                response.AddHeader("Content-Disposition", disposition);
                return "{}";
            }
        );
        (string? name, int? length) got = default;

        POEditorAPI.ExportLanguage(server.Address, (_, name, bytes) => got = (name, bytes?.Length));

        // The length of 2 is that of the body "{}".
        Assert.Equal((expected, 2), got);
    }
}
