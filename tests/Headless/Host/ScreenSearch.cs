namespace BrambleGlade.Headless;

/// <summary>Finds what is on the screen as a user would.</summary>
public static class ScreenSearch
{
    public static IEnumerable<Label> VisibleLabels() =>
        Scene
            .FindAll<Label>()
            .Where(label => label is { IsLive: true, Alpha: > 0, Text.Length: > 0 } && IsVisible(label.Object));

    /// <summary>A pixel at which a touch reaches the control that an element is, or lies in.</summary>
    public static Vector2? SpotOn(UIRect element)
    {
        if (element.GetInParent<Control>() is { } control)
            return control.Reacts && IsVisible(element) ? Canvas.FindFreeSpot(control.Box) : null;
        return Canvas.FindFreeSpot(element);
    }

    /// <summary>The same for the first reachable element with this name or text.</summary>
    public static Vector2? SpotOn(string nameOrText) =>
        Scene
            .Roots.SelectMany(root => root.Branch())
            .OfType<UIRect>()
            .Where(element => element.Name == nameOrText || element.Get<Label>()?.Text == nameOrText)
            .Select(SpotOn)
            .FirstOrDefault(spot => spot is not null);

    static bool IsVisible(SceneObject element)
    {
        for (var node = element; node is not null; node = node.Parent)
            if (node.Get<CanvasGroup>() is { Alpha: <= 0 })
                return false;
        return element is not UIRect box || box.WorldRect.Meets(new(Vector2.Zero, Canvas.Size));
    }
}
