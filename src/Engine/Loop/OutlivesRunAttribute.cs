namespace BrambleGlade.Engine;

/// <summary>Exempts a static field, or all of a type's, from <see cref="RunState"/>: for caches of what never changes.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Class)]
public sealed class OutlivesRunAttribute : Attribute;
