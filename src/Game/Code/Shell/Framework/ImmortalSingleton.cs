namespace BrambleGlade.Shell;

/// <summary>The base of a component on a root object that lasts the whole run. A later copy removes itself.</summary>
public abstract class ImmortalSingleton<T> : Singleton<T>
    where T : ImmortalSingleton<T>
{
    protected override void Awake()
    {
        if (instance is { } first && first != this)
            Object.DestroyNow();
        else
            Object.OutlivesScene = true;
    }
}
