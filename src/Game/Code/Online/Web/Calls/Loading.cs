namespace BrambleGlade.Online;

/// <summary>What a call does with the loading overlay. A full gate that is not silent shows it in any case.</summary>
enum Loading
{
    LeftToCaller,

    /// <summary>Hidden when the request fails, and otherwise left to the caller.</summary>
    HiddenOnFailure,

    /// <summary>Shown once the gate is passed, hidden with the outcome.</summary>
    DuringRequest,

    /// <summary>Shown at once, hidden with the outcome.</summary>
    Throughout,
}
