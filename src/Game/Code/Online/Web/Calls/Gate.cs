namespace BrambleGlade.Online;

/// <summary>What a call needs before its request is sent.</summary>
enum Gate
{
    /// <summary>A profile, and the player's agreement to the terms and the privacy policy.</summary>
    Full,

    /// <summary>A profile.</summary>
    Profile,

    /// <summary>Nothing; the request carries no token.</summary>
    None,
}
