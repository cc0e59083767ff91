using Newtonsoft.Json;

namespace BrambleGlade.Server;

/// <summary>The body of a request. One that lacks a member, or has a null for it, is refused.</summary>
[JsonObject(ItemRequired = Required.Always)]
abstract record RequestBody;
