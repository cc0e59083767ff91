/*
 * Keeps a queue of components that await Start, and one roster per phase with the live components
 * whose type overrides that phase's method. Component.Refresh calls Join when a component becomes
 * live and Leave when it ceases to be; GameLoop runs the phases. Each phase first drains the
 * queue, so Start precedes a component's first update. Reflection picks the rosters once per type,
 * and the answer is cached.
 */
using System.Reflection;

namespace BrambleGlade.Engine;

/// <summary>Calls the per-frame methods, and only on the components that have them.</summary>
static class Phases
{
    static readonly Queue<Component> starting = [];
    static readonly Roster<Component> fixedUpdates = new();
    static readonly Roster<Component> lateFixedUpdates = new();
    static readonly Roster<Component> earlyUpdates = new();
    static readonly Roster<Component> updates = new();
    static readonly Roster<Component> lateUpdates = new();

    /// <summary>
    /// The arrays refer to the roster objects above, so keeping them across runs relies on those
    /// readonly fields holding the same instances.
    /// </summary>
    [OutlivesRun]
    static readonly Dictionary<Type, Roster<Component>[]> phasesOfType = [];

    public static void Join(Component component)
    {
        // One disabled and enabled again before its start is queued twice; StartOnce passes over
        // the second entry, and over one no longer live.
        if (!component.HasStarted)
            starting.Enqueue(component);
        foreach (var phase in PhasesOf(component.GetType()))
            phase.Add(component);
    }

    public static void Leave(Component component)
    {
        foreach (var phase in PhasesOf(component.GetType()))
            phase.Remove(component);
    }

    public static void RunFixedUpdates() => Run(fixedUpdates, Component.CallFixedUpdate);

    public static void RunLateFixedUpdates() => Run(lateFixedUpdates, Component.CallLateFixedUpdate);

    public static void RunEarlyUpdates() => Run(earlyUpdates, Component.CallEarlyUpdate);

    public static void RunUpdates() => Run(updates, Component.CallUpdate);

    public static void RunLateUpdates() => Run(lateUpdates, Component.CallLateUpdate);

    /// <summary>Starts what has joined since the last phase.</summary>
    public static void StartNewcomers()
    {
        // Draining until empty also starts what a Start method itself brings to life.
        while (starting.TryDequeue(out var newcomer))
            newcomer.StartOnce();
    }

    static void Run(Roster<Component> phase, Action<Component> call)
    {
        StartNewcomers();
        // As Log.Guard does for each, without a second call in between: a crowd of thousands pays for each call.
        foreach (var component in phase)
            try
            {
                call(component);
            }
            catch (Exception exception)
            {
                // One component's failure does not keep the rest of the roster from its call.
                Log.Exception(exception);
            }
    }

    static Roster<Component>[] PhasesOf(Type type) =>
        phasesOfType.TryGetValue(type, out var phases) ? phases : phasesOfType[type] = FindPhases(type);

    static Roster<Component>[] FindPhases(Type type)
    {
        (string Method, Roster<Component> Phase)[] all =
        [
            ("FixedUpdate", fixedUpdates),
            ("LateFixedUpdate", lateFixedUpdates),
            ("EarlyUpdate", earlyUpdates),
            ("Update", updates),
            ("LateUpdate", lateUpdates),
        ];
        return [.. all.Where(entry => Overrides(type, entry.Method)).Select(entry => entry.Phase)];
    }

    /// <summary>
    /// GetMethod finds the most derived version, so an overridden Update names a type below
    /// Component as its declarer. A name that matches no non-public instance method throws here.
    /// </summary>
    internal static bool Overrides(Type type, string method, params Type[] arguments) =>
        Overrides(type, typeof(Component), method, arguments);

    /// <summary>Whether a kind overrides a method that <paramref name="root"/> declares.</summary>
    internal static bool Overrides(Type type, Type root, string method, params Type[] arguments) =>
        type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, arguments)!.DeclaringType != root;
}
