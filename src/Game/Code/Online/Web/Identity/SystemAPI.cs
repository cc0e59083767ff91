namespace BrambleGlade.Online;

/// <summary>Questions about the server itself.</summary>
public static class SystemAPI
{
    /// <summary>The status of an answer that came, but held no version.</summary>
    const int GoodStatus = 200;

    /// <summary>Asks for the earliest client version that the server still serves.</summary>
    public static void GetClientVersion(bool failSilently, Action<bool, ClientVersion?> onComplete)
    {
        string url = Globals.webConstants.GetHost() + "client/version";
        var worker = WebWorkerFactory.HireWorker();
        worker.assumeConnectedToInternet = worker.skipVersionVerification = true;
        ServerLink.WhenSettled(() => worker.Get(url, [], Read, null, failSilently));

        void Read(bool success, string? text, byte[]? data)
        {
            if (ClientVersion.Parse(text, out var version) || !success)
            {
                onComplete(version is not null, version);
                return;
            }
            // The exchange went well but said nothing usable: that is a failure of its own, and it is reported.
            Log.Error("Unable to parse client version from server");
            WebErrorHandler.Handle(
                GoodStatus,
                "Unreadable client version",
                url,
                text ?? "",
                failSilently,
                () => onComplete(false, null)
            );
        }
    }
}
