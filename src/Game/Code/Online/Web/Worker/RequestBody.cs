namespace BrambleGlade.Online;

/// <summary>The members of a JSON body. They go out in the order of their names.</summary>
public sealed class RequestBody() : SortedDictionary<string, object?>(StringComparer.Ordinal);
