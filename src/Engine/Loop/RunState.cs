using System.Reflection;
using System.Runtime.CompilerServices;

namespace BrambleGlade.Engine;

/// <summary>
/// Makes static state last for one run, so that a process can start the game afresh. Every static field goes back to
/// its first value, an array to its first elements, and a signal or collection that began empty is emptied.
/// Any other object with state belongs in a field that is filled on first use.
/// </summary>
[OutlivesRun]
public static class RunState
{
    const BindingFlags Statics =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly Dictionary<Assembly, List<Action>> restorers = [];

    /// <summary>The first call for an assembly takes note of its state; later calls bring that state back.</summary>
    public static void Reset(Assembly assembly)
    {
        if (restorers.TryGetValue(assembly, out var known))
            known.ForEach(restore => restore());
        else
            restorers[assembly] = [.. assembly.GetTypes().SelectMany(FieldsOf).SelectMany(RestorersOf)];
    }

    static IEnumerable<FieldInfo> FieldsOf(Type type) =>
        type.ContainsGenericParameters || type.FullName!.Contains('<') || IsExempt(type)
            ? []
            : type.GetFields(Statics).Where(field => !field.IsLiteral && !IsExempt(field));

    static bool IsExempt(MemberInfo member) =>
        member.IsDefined(typeof(OutlivesRunAttribute), inherit: false)
        || member is Type && member.IsDefined(typeof(CompilerGeneratedAttribute), inherit: false);

    static IEnumerable<Action> RestorersOf(FieldInfo field)
    {
        object? first = field.GetValue(null);
        if (!field.IsInitOnly)
            yield return () => field.SetValue(null, first);

        if (first is Array array)
        {
            var elements = (Array)array.Clone();
            yield return () => Array.Copy(elements, array, array.Length);
        }
        else if (first is SignalBase signal)
            yield return signal.Clear;
        else if (first?.GetType() is { } type && type.GetProperty("Count")?.GetValue(first) is 0)
            yield return () => type.GetMethod("Clear", [])?.Invoke(first, null);
    }
}
