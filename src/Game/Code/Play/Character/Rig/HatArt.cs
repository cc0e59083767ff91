using System.Text.RegularExpressions;

namespace BrambleGlade.Play;

/// <summary>The names and pictures of the hats.</summary>
public static partial class HatArt
{
    extension(Hat hat)
    {
        /// <summary>Neither <see cref="Hat.None"/> nor a hat from a later version of the game.</summary>
        public bool IsWearable => hat != Hat.None && Enum.IsDefined(hat);

        /// <summary>"Top Hat" for <see cref="Hat.TopHat"/>.</summary>
        public string Title => string.Join(' ', WordStart().Split(hat.ToString()));

        /// <summary>The picture of a wearable hat. Its pivot is where it touches the animal.</summary>
        public string ArtPath => "Hats/" + hat.Title.Replace(' ', '-').ToLowerInvariant();
    }

    [GeneratedRegex("(?<!^)(?=[A-Z])")]
    private static partial Regex WordStart();
}
