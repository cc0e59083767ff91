namespace BrambleGlade.Shell;

/// <summary>One finger, from when it is first seen until it lifts. What lies under it is looked up only when asked for.</summary>
public sealed class TouchInfo(int fingerIndex, Vector2 viewportStartPosition)
{
    readonly List<Collider> allPickedColliders = [];
    bool hasPickedColliders;
    Vector2? touchToWorldPoint;

    public int fingerIndex { get; } = fingerIndex;
    public TouchPhase phase { get; internal set; }

    /// <summary>Scaled seconds since it was first seen, that frame included.</summary>
    public float duration { get; private set; }

    /// <summary>In pixels.</summary>
    public Vector2 screenPosition { get; private set; }

    /// <summary>The viewport runs from (0, 0) at the lower left to (1, 1).</summary>
    public Vector2 viewportStartPosition { get; } = viewportStartPosition;
    public Vector2 viewportPosition { get; private set; }

    /// <summary>The frontmost element under the finger in this frame.</summary>
    public UIRect? pickedUIElement { get; private set; }

    /// <summary>The first answer of <see cref="GetFirstPickedObject"/>, which stays for the whole touch.</summary>
    public SceneObject? firstPickedObject { get; private set; }

    /// <summary>Worked out once a frame, with the first camera that asks; by default the main one.</summary>
    public Vector2 GetTouchToWorldPoint(Camera? camera = null) =>
        touchToWorldPoint ??= (camera ?? Camera.Main)?.ViewportToWorld(viewportPosition) ?? Vector2.Zero;

    /// <summary>Where pickable things overlap, the one whose middle is nearest to the finger wins.</summary>
    public SceneObject? GetFirstPickedObject(Camera? camera = null)
    {
        if (firstPickedObject is not null)
            return firstPickedObject;
        float nearest = float.PositiveInfinity;
        var colliders = GetAllPickedColliders(camera);
        for (int i = 0; i < colliders.Count; i++)
        {
            float distance = Vector2.Distance(colliders[i].Bounds.Center, GetTouchToWorldPoint(camera));
            if (distance < nearest)
                (nearest, firstPickedObject) = (distance, colliders[i].Object);
        }
        return firstPickedObject;
    }

    /// <summary>The pickable colliders under the finger. The list holds for this frame.</summary>
    public IReadOnlyList<Collider> GetAllPickedColliders(Camera? camera = null)
    {
        if (!hasPickedColliders)
            allPickedColliders.AddRange(Physics.OverlapPoint(GetTouchToWorldPoint(camera), TouchInput.WhatIsPickable));
        hasPickedColliders = true;
        return allPickedColliders;
    }

    public UIRect? GetFirstPickedUIElement() => Canvas.Pick(screenPosition);

    public static bool IsScreenPositionOverUI(Vector2 position) => Canvas.Pick(position) is not null;

    public void ResetCache()
    {
        allPickedColliders.Clear();
        (hasPickedColliders, touchToWorldPoint) = (false, null);
    }

    internal void Follow(Touch touch)
    {
        (screenPosition, viewportPosition, phase) = (touch.Position, touch.Position / Screen.Size, touch.Phase);
        duration += Time.Delta;
        pickedUIElement = GetFirstPickedUIElement();
    }
}
