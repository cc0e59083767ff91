namespace BrambleGlade.Engine;

/// <summary>A recipe for an object. Its components wake only when the whole of it stands.</summary>
public sealed class Template<T>(string name, Func<SceneObject, T> build)
{
    readonly string name = name;
    readonly Func<SceneObject, T> build = build;

    /// <param name="position">In the world; without one the object lies at its parent's origin.</param>
    /// <returns>What the recipe returns, usually the object's main component.</returns>
    public T Spawn(SceneObject? parent = null, Vector2? position = null) =>
        Scene.Build(
            (template: this, parent, position),
            static spawn =>
            {
                var root = new SceneObject(spawn.template.name, spawn.parent);
                if (spawn.position is { } place)
                    root.Position = place;
                return spawn.template.build(root);
            }
        );
}
