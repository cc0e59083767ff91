using Newtonsoft.Json;

namespace BrambleGlade.Protocol;

/// <summary>How records travel between game and server.</summary>
public static class Wire
{
    /// <summary>The status whose body is a sentence for the player.</summary>
    public const int MessageStatus = 600;

    static readonly JsonSerializerSettings Reading = new()
    {
        // A null leaves the member's default, so that a record's lists are always there.
        NullValueHandling = NullValueHandling.Ignore,
        DateParseHandling = DateParseHandling.None,
    };

    /// <summary>The application's version, as major.minor.</summary>
    public static string ApplicationVersion { get; } = typeof(Wire).Assembly.GetName().Version!.ToString(2);

    public static string Write(object? record) => JsonConvert.SerializeObject(record);

    /// <summary>The record that a text holds; null when it is blank, the literal null or no such record.</summary>
    public static T? Read<T>(string? text)
        where T : class
    {
        try
        {
            return JsonConvert.DeserializeObject<T>(text ?? "", Reading);
        }
        catch (Exception e)
            when (e
                    is JsonException
                        or FormatException
                        or OverflowException
                        or InvalidCastException
                        or ArgumentException
            )
        {
            return null;
        }
    }
}
