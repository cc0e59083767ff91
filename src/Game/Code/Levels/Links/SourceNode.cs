/*
 * Turns the touches of one finger on an output node into edits of its entity's links. A touch
 * start claims the finger if this is the nearest offered node. While the finger stays down, moving
 * past the threshold draws a free link, and until then the hold timer runs. The touch end attaches
 * the link to an input in reach or destroys it, then offers the outputs again. Deserialize makes
 * links from a record through the same SpawnLink and Attach.
 */
namespace BrambleGlade.Levels;

/// <summary>
/// A node that links start at. A drag from it draws a new link, a short touch that drew none highlights its entity's
/// links, and a long hold removes them all.
/// </summary>
public abstract class SourceNode(Wiring wiring) : Node(wiring, NodeType.Output)
{
    const int NoFinger = -1;

    /// <summary>In viewport units.</summary>
    const float DragThreshold = 0.015f;

    const float HoldDelay = 0.3f;
    const float detachDuration = 1.5f;
    const float TargetScale = 1.5f;
    const float TargetGrowth = 10;

    int assignedFingerIndex = NoFinger;
    Link? unattachedLink;
    Node? lastTargetNode;
    /// <summary>
    /// Seconds held before a link is drawn; zeroed when the touch ends.
    /// </summary>
    float heldDuration;

    static LevelSFXPool.LogicSwitch Sounds => SFX.instance.level.logicSwitch;

    public void AssignFinger(int fingerIndex) => assignedFingerIndex = fingerIndex;

    /// <summary>Makes the links that its entity's record names. A target that is missing or has no input is skipped.</summary>
    public void Deserialize(IReadOnlyDictionary<string, LevelEntity> entitiesById)
    {
        // The target entities must already have their nodes. An id listed twice still gives one
        // link, as Attach destroys the second.
        foreach (string? id in levelEntity.serializableData.connectedEntities ?? [])
            if (id is not null && entitiesById.TryGetValue(id, out var target) && Wiring.InputOf(target) is { } input)
                SpawnLink().Attach(input);
    }

    public Link SpawnLink() => new SceneObject("Link") { Layer = Wiring.LinkLayer }.Add(new Link(this));

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(TouchInput.On_TouchStart, On_TouchStart);
        Listen(TouchInput.On_TouchMaintained, On_TouchMaintained);
        Listen(TouchInput.On_TouchEnd, On_TouchEnd);
    }

    protected override void OnDestroy()
    {
        // A link still being drawn is in no node's list, so the base class would leave it behind.
        unattachedLink?.Detach();
        base.OnDestroy();
    }

    /// <summary>
    /// Reaches can overlap, so only the nearest node takes the finger.
    /// </summary>
    void On_TouchStart(TouchInfo touch)
    {
        if (
            IsOffered
            && touch.pickedUIElement is null
            && FindClosestNode(touch.GetTouchToWorldPoint(), allowSelf: true) == this
        )
            AssignFinger(touch.fingerIndex);
    }

    void On_TouchMaintained(TouchInfo touch)
    {
        if (touch.fingerIndex != assignedFingerIndex)
            return;
        if (
            unattachedLink is null
            && Vector2.Distance(touch.viewportPosition, touch.viewportStartPosition) > DragThreshold
        )
            OnDragStart();
        // Tested again, since OnDragStart may just have made the link.
        if (unattachedLink is null)
        {
            OnHeld(touch);
            return;
        }
        unattachedLink.UpdatePosition(touch.GetTouchToWorldPoint());
        Highlight(FindClosestNode(touch.GetTouchToWorldPoint(), allowSelf: false));
        if (lastTargetNode?.child is { } picture)
            picture.Scale = Maths.MoveTowards(picture.Scale, new(TargetScale), TargetGrowth * Time.Delta);
    }

    void On_TouchEnd(TouchInfo touch)
    {
        if (touch.fingerIndex != assignedFingerIndex)
            return;
        (assignedFingerIndex, heldDuration) = (NoFinger, 0);
        (child!.Scale, nodeSurface.Color) = (Vector2.One, Color.White);
        if (unattachedLink is not { } link)
        {
            if (touch.duration < Globals.gameConstants.standardTapDuration)
                On_Tap();
            return;
        }

        unattachedLink = null;
        // The target is sought before the outputs are revealed again below, as that switches the
        // inputs' colliders off.
        if (FindClosestNode(touch.GetTouchToWorldPoint(), allowSelf: false) is { type: NodeType.Input } target)
        {
            Audio.Play(Sounds.attach, Channel.Game);
            link.Attach(target);
        }
        else
            link.Detach();
        Highlight(null);
        Wiring.RevealNodes.Raise(NodeType.Output, null);
    }

    void OnDragStart()
    {
        unattachedLink = SpawnLink();
        Wiring.RevealNodes.Raise(NodeType.Input, levelEntity);
        Audio.Play(Sounds.create, Channel.Game);
    }

    void OnHeld(TouchInfo touch)
    {
        heldDuration += Time.Delta;
        if (heldDuration <= HoldDelay)
            return;
        // When the links go, just past 1.5 seconds, progress is (1.5 - 0.3) / 1.5 = 0.8, which
        // gives a scale of 1.8 and green and blue of 0.2.
        float progress = Maths.Clamp01((heldDuration - HoldDelay) / detachDuration);
        (child!.Scale, nodeSurface.Color) = (new(1 + progress), new(1, 1 - progress, 1 - progress));
        var attached = Wiring.LinksOf(levelEntity);
        // Repeated every frame, because a link shows the held colour only in the frame of its
        // mark.
        attached.ForEach(link => link.MarkHeld(this));
        if (heldDuration <= detachDuration)
            return;
        // The list is a copy, so detaching does not disturb the loop.
        attached.ForEach(link => link.Detach());
        Audio.Play(Sounds.detach, Channel.Game);
        // Gives up the finger early, so the rest of this touch is ignored.
        On_TouchEnd(touch);
    }

    void On_Tap()
    {
        Wiring.LinksOf(levelEntity).ForEach(link => link.isSelected = true);
        Tweens.Complete();
        Tweens.PunchScale(child!, new(0.3f), 0.3f, vibrato: 1);
        Audio.Play(Sounds.detach, Channel.Game);
    }

    void Highlight(Node? target)
    {
        // The former target shrinks back at once, while the new one grows over the next frames in
        // On_TouchMaintained.
        if (target != lastTargetNode)
            lastTargetNode?.child?.Scale = Vector2.One;
        lastTargetNode = target;
    }
}
