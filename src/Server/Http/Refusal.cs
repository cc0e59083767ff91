using Microsoft.AspNetCore.Http;
using Microsoft.Data.Sqlite;
using SQLitePCL;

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

    /// <summary>A sound token of an account that this server does not have, as after it was put back to a backup.</summary>
    public static Refusal UnknownAccount() =>
        new(
            StatusCodes.Status401Unauthorized,
            "This server does not know your account: it may have been put back to a copy from before you signed up. "
                + "Make a new account on it.",
            RefusalReason.UnknownAccount
        );

    public static Refusal NotFound() => new(StatusCodes.Status404NotFound, "Not found.");

    public static Refusal DiskFull() =>
        new(
            StatusCodes.Status507InsufficientStorage,
            "The server's disk is full, so nothing was changed. Please try again later.",
            RefusalReason.DiskFull
        );

    /// <summary>How a request that failed is answered: as it was refused, or as every write that finds the disk full.</summary>
    public static Refusal? Of(Exception failure) => failure as Refusal ?? (IsDiskFull(failure) ? DiskFull() : null);

    /// <summary>Whether a write failed for want of room, in the database or in a file of the server's.</summary>
    public static bool IsDiskFull(Exception failure) =>
        failure switch
        {
            SqliteException database => database.SqliteErrorCode == raw.SQLITE_FULL,
            IOException file => IsDiskFull(file.HResult & 0xFFFF),
            _ => false,
        };

    static bool IsDiskFull(int error) =>
        OperatingSystem.IsWindows() ? error is 0x27 or 0x70 // ERROR_HANDLE_DISK_FULL, ERROR_DISK_FULL
        : OperatingSystem.IsLinux() ? error is 28 or 122 // ENOSPC, EDQUOT
        : error is 28 or 69; // ENOSPC, EDQUOT on macOS and the BSDs

    /// <summary>A refusal that the game says in its own words for the reason, and older games word for word.</summary>
    public static Refusal Saying(RefusalReason reason, string sentence) => new(Wire.MessageStatus, sentence, reason);
}
