namespace BrambleGlade.Shell;

/// <summary>Lends out objects of a template. Deactivating one gives it back.</summary>
public sealed class ObjectPool<T>
    where T : Component
{
    readonly List<T> objects = [];

    /// <summary>Activates the first object that is free, or makes one more.</summary>
    public T GetFirstInactive(Template<T> template)
    {
        if (objects.Find(static pooled => pooled is { IsDestroyed: false, Object.Active: false }) is { } free)
        {
            free.Object.Active = true;
            return free;
        }
        objects.Add(template.Spawn());
        return objects[^1];
    }
}
