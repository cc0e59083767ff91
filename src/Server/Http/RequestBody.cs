using Newtonsoft.Json;

namespace BrambleGlade.Server;

/// <summary>The body of a request. One that lacks a member, or has a null for it, is refused.</summary>
[JsonObject(ItemRequired = Required.Always)]
abstract record RequestBody
{
    /// <summary>Checks that need no database, made before the request's transaction takes its turn.</summary>
    public virtual void Check() { }
}
