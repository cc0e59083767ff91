using Nettlebrook.Networking;
using Nettlebrook.Tools;
using Newtonsoft.Json;

namespace Nettlebrook.POEditor;

/// <summary>A client of the translation service: lists a project's languages and downloads their files.</summary>
public static class POEditorAPI
{
    const string FileNameMarker = "filename=";

    /// <summary>The service's address without a path. The calling tool may point it elsewhere.</summary>
    public static string ApiBase { get; set; } = "https://api.poeditor.com";

    static string fetchAvailableLanguaguesEndpoint => ApiBase + "/v2/languages/list";

    static string fetchExportUrlEndpoint => ApiBase + "/v2/projects/export";

    public static void FetchAvailableLanguagues(
        string apiToken,
        string projectId,
        Action<bool, POEditorFetchLanguagesResult?> onComplete
    ) => Post(fetchAvailableLanguaguesEndpoint, new() { ["api_token"] = apiToken, ["id"] = projectId }, onComplete);

    public static void FetchExportUrl(
        string apiToken,
        string projectId,
        string languageCode,
        Action<bool, POEditorFetchExportUrlResult?> onComplete
    ) =>
        Post(
            fetchExportUrlEndpoint,
            new()
            {
                ["api_token"] = apiToken,
                ["id"] = projectId,
                ["language"] = languageCode,
                ["type"] = "key_value_json",
            },
            onComplete
        );

    /// <summary>Downloads an export. Reports the file's name, empty when the service gave none, and its bytes.</summary>
    public static void ExportLanguage(string downloadUrl, Action<bool, string?, byte[]?> onComplete) =>
        EditorRestClient.GetRequest(
            downloadUrl,
            (success, _, bytes, headers) =>
                onComplete(
                    success,
                    success ? FileNameIn(headers.GetValueOrDefault("Content-Disposition", "")) : null,
                    bytes
                )
        );

    static void Post<T>(string url, Dictionary<string, object> form, Action<bool, T?> onComplete)
        where T : class =>
        EditorRestClient.PostRequest(
            url,
            null,
            form,
            (success, text, _) =>
            {
                (success ? ToolLog.Info : ToolLog.Error)(text);
                var record = success ? Parse<T>(text) : null;
                if (success && record is null)
                    ToolLog.Error("Unable to parse POEditor Response");
                onComplete(record is not null, record);
            }
        );

    static T? Parse<T>(string text)
        where T : class
    {
        try
        {
            return JsonConvert.DeserializeObject<T>(text);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    static string FileNameIn(string disposition)
    {
        var start = disposition.LastIndexOf(FileNameMarker, StringComparison.OrdinalIgnoreCase);
        if (start < 0)
            return "";

        // Callers write to this name, so the sender must not get to choose a folder or a drive.
        var name = disposition[(start + FileNameMarker.Length)..].Replace("\"", "").Split('/', '\\', ':')[^1];
        return name.Trim() is "." or ".." ? "" : name;
    }
}
