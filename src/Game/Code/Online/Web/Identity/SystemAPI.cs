namespace BrambleGlade.Online;

/// <summary>Questions about the server itself.</summary>
public static class SystemAPI
{
    /// <summary>Asks for the earliest client version that the server still serves.</summary>
    public static void GetClientVersion(bool failSilently, Action<bool, ClientVersion?> onComplete)
    {
        var worker = WebWorkerFactory.HireWorker();
        worker.assumeConnectedToInternet = worker.skipVersionVerification = true;
        ServerLink.WhenSettled(() =>
            worker.Get(Globals.webConstants.GetHost() + "client/version", [], Read, null, failSilently)
        );

        void Read(bool success, string? text, byte[]? data)
        {
            if (!ClientVersion.Parse(text, out var version) && success)
                Log.Error("Unable to parse client version from server");
            onComplete(version is not null, version);
        }
    }
}
