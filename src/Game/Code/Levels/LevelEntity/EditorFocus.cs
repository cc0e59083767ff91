namespace BrambleGlade.Levels;

/// <summary>What the editor is working on, as far as the level has to know. Outside the editor it is nothing.</summary>
public static class EditorFocus
{
    /// <summary>A tab was tapped, or an overlay opened or closed.</summary>
    public static readonly Signal On_Changed = new();

    public static ToolbarTab? Tab { get; private set; }

    /// <summary>The links whose overlay is open.</summary>
    public static Wiring? OpenWiring { get; private set; }

    /// <summary>Whether a viewport point lies in the zone that deletes what is dropped on it.</summary>
    public static Func<Vector2, bool>? DeleteArea { get; set; }

    public static bool CanEdit(EntityKind kind) => Tab == kind.requiredTab && OpenWiring is null && !PlayMode.isPlaying;

    public static void Select(ToolbarTab tab)
    {
        Tab = tab;
        On_Changed.Raise();
    }

    public static void Open(Wiring? wiring)
    {
        OpenWiring = wiring;
        On_Changed.Raise();
    }

    /// <summary>The editor is gone.</summary>
    public static void Clear() => (Tab, OpenWiring, DeleteArea) = (null, null, null);

    public static bool IsInDeleteArea(Vector2 position) =>
        Camera.Main is { } camera && DeleteArea?.Invoke(camera.WorldToViewport(position)) == true;
}
