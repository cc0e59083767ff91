using System.Collections;
using Newtonsoft.Json.Linq;

namespace BrambleGlade.Online;

/// <summary>Reads the server's answers. Null stands for one that cannot be used.</summary>
static class Answers
{
    public static T? Record<T>(string text)
        where T : class => Wire.Read<T>(text) is { } record && IsSound(record) ? record : null;

    /// <summary>The member of a JSON object that has exactly this name, as text.</summary>
    public static string? Member(string text, string name) =>
        Wire.Read<JObject>(text)?[name] is JValue { Value: not null } member ? (string?)member : null;

    /// <summary>No list has a hole.</summary>
    static bool IsSound(object? value) =>
        value switch
        {
            null or string or byte[] or JToken or Enum => true,
            IList list => list.Cast<object?>().All(item => item is not null && IsSound(item)),
            _ => value.GetType().Assembly != typeof(Wire).Assembly
                || value.GetType().GetProperties().All(member => IsSound(member.GetValue(value))),
        };
}
