namespace BrambleGlade.Shell;

/// <summary>The base of a component that its scene holds once.</summary>
public abstract class Singleton<T> : Component
    where T : Singleton<T>
{
    static T? _instance;

    /// <summary>
    /// The scene's active one, found on first use. It is null in a scene that has none, so code that runs in
    /// several scenes must test it.
    /// </summary>
    public static T instance => (_instance is { IsDestroyed: false } ? _instance : _instance = Scene.Find<T>())!;
}
