using Microsoft.AspNetCore.Http;

namespace BrambleGlade.Server;

/// <summary>Ends a request that cannot be granted, and undoes whatever it had changed.</summary>
sealed class Refusal(int status, string message, RefusalReason? reason = null) : Exception(message)
{
    public int Status => status;

    /// <summary>Lets the game say it in its player's language; the message is for older games, and as a detail.</summary>
    public RefusalReason? Reason => reason;

    public static Refusal BadRequest(string reason) => new(StatusCodes.Status400BadRequest, reason);

    /// <summary>It never says which check failed: that would help someone who is forging a token.</summary>
    public static Refusal Unauthorized() => new(StatusCodes.Status401Unauthorized, "Unauthorized.");

    public static Refusal NotFound() => new(StatusCodes.Status404NotFound, "Not found.");

    public static Refusal DiskFull() =>
        new(
            StatusCodes.Status507InsufficientStorage,
            "The server's disk is full, so nothing was changed. Please try again later.",
            RefusalReason.DiskFull
        );

    /// <summary>A refusal that the game shows to the player word for word.</summary>
    public static Refusal Saying(string sentence) => new(Wire.MessageStatus, sentence);

    /// <summary>A refusal that the game says in its own words for the reason, and older games word for word.</summary>
    public static Refusal Saying(RefusalReason reason, string sentence) => new(Wire.MessageStatus, sentence, reason);
}
