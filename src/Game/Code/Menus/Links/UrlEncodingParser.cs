namespace BrambleGlade.Menus;

/// <summary>The keys and values of a query string, as they are written. A repeated key is numbered from 2.</summary>
public sealed class UrlEncodingParser : Dictionary<string, string>
{
    public UrlEncodingParser(string? queryStringOrUrl = null) => Parse(queryStringOrUrl);

    /// <summary>The text that was parsed, if it was a whole address.</summary>
    public string Url { get; private set; } = "";

    public string Query { get; private set; } = "";

    public UrlEncodingParser Parse(string? query)
    {
        if (string.IsNullOrEmpty(query))
        {
            Clear();
            return this;
        }
        if (Uri.IsWellFormedUriString(query, UriKind.Absolute))
            Url = query;
        Query = query[(query.IndexOf('?') + 1)..];
        foreach (string piece in Query.Split('&'))
            if (piece.Split('=', 2) is [{ Length: > 0 } key, var value])
                AddNumbered(key, value);
        return this;
    }

    public void SetValues(string key, IEnumerable<string> values)
    {
        Remove(key);
        foreach (string value in values)
            AddNumbered(key, value);
    }

    public override string ToString()
    {
        string query = string.Join('&', this.Select(entry => $"{entry.Key}={Uri.EscapeDataString(entry.Value)}"));
        return Url == "" ? query : $"{Url.Split('?')[0]}?{query}";
    }

    void AddNumbered(string key, string value)
    {
        string free = key;
        for (int number = 2; !TryAdd(free, value); number++)
            free = key + number;
    }
}
