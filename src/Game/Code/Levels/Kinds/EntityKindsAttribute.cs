namespace BrambleGlade.Levels;

/// <summary>Marks a class whose public static <see cref="EntityKind"/> properties belong in the catalogue.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class EntityKindsAttribute : Attribute;
