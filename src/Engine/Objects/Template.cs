namespace BrambleGlade.Engine;

/// <summary>A recipe for an object. Its components wake only when the whole of it stands.</summary>
public sealed class Template<T>(string name, Func<SceneObject, T> build)
{
    /// <param name="position">In the world; without one the object lies at its parent's origin.</param>
    /// <returns>What the recipe returns, usually the object's main component.</returns>
    public T Spawn(SceneObject? parent = null, Vector2? position = null) =>
        Scene.Build(() =>
        {
            var root = new SceneObject(name, parent);
            if (position is { } place)
                root.Position = place;
            return build(root);
        });
}
