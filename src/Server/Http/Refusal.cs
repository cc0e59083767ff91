using Microsoft.AspNetCore.Http;

namespace BrambleGlade.Server;

/// <summary>Ends a request that cannot be granted, and undoes whatever it had changed.</summary>
sealed class Refusal(int status, string message) : Exception(message)
{
    public int Status => status;

    public static Refusal BadRequest(string reason) => new(StatusCodes.Status400BadRequest, reason);

    /// <summary>It never says which check failed: that would help someone who is forging a token.</summary>
    public static Refusal Unauthorized() => new(StatusCodes.Status401Unauthorized, "Unauthorized.");

    public static Refusal NotFound() => new(StatusCodes.Status404NotFound, "Not found.");

    public static Refusal DiskFull() =>
        new(
            StatusCodes.Status507InsufficientStorage,
            "The server's disk is full, so nothing was changed. Please try again later."
        );

    /// <summary>A refusal that the game shows to the player word for word.</summary>
    public static Refusal Saying(string sentence) => new(Wire.MessageStatus, sentence);
}
