// Names written in each of the ways that the reading of an assembly has to find.
namespace BrambleGlade.Tests.Fixture;

public sealed class Target
{
    /// <summary>
    /// Being an int, the field leads to Target only through the type that declares it.
    /// </summary>
    public static int Count;

    public void Touch() { }
}

/// <summary>
/// The counterexample: no fixture class names it, so a reading that reports it finds too much.
/// </summary>
public sealed class Unnamed { }

public sealed class Failure : Exception { }

[AttributeUsage(AttributeTargets.All)]
public sealed class NamesAttribute(Type type) : Attribute
{
    public Type Type { get; } = type;
}

public sealed class InASignature
{
    public static void Take(Target?[] target) { }
}

public sealed class InABody
{
    public static object Make() => new Target();
}

public sealed class InALambda
{
    /// <summary>
    /// The lambda's body lies in a nested class, so the name counts for InALambda only once nested
    /// types are traced outwards.
    /// </summary>
    public static Func<object> Make() => () => new Target();
}

public sealed class InAGenericArgument
{
    public static int Count() => new List<Dictionary<int, Target>>().Count;
}

[Names(typeof(Target))]
public sealed class InAnAttribute { }

public sealed class InACatch
{
    /// <summary>
    /// Failure appears in the catch clause alone, not in any instruction.
    /// </summary>
    public static void Try(Action action)
    {
        try
        {
            action();
        }
        catch (Failure) { }
    }
}

public sealed class ByAStaticField
{
    public static int Read() => Target.Count;
}
