namespace BrambleGlade.Online;

/// <summary>Tells the server where a device takes push messages.</summary>
public static class PushNotificationAPI
{
    const string registerFSMTokenEndpoint = "user/register-fcm-token";

    public static void RegisterFCMToken(string token, Action<bool>? onComplete) =>
        new ServerCall(registerFSMTokenEndpoint)
        {
            Loading = Loading.HiddenOnFailure,
            Body = new() { ["FCMToken"] = token },
        }.Send(onComplete);
}
