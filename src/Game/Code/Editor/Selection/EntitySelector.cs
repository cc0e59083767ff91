using BrambleGlade.Levels;

namespace BrambleGlade.Editor;

/// <summary>Selects the entity under a touch that hits no handle. Further touches there go through those that overlap.</summary>
public sealed class EntitySelector : Component
{
    LevelEntity[] previouslyClicked = [];
    int selectedIndex;
    LevelEntity? previouslySelectedEntity;

    protected override void OnEnable()
    {
        Listen(TouchInput.On_TouchStart, On_TouchStart);
        Listen(LevelEntity.On_EntitySelected, entity => previouslySelectedEntity = entity);
    }

    static bool Equal(LevelEntity[] a, LevelEntity[] b) => a.Length > 0 && a.Length == b.Length && a.All(b.Contains);

    bool AlreadySelected(LevelEntity entity) => entity == previouslySelectedEntity;

    void On_TouchStart(TouchInfo touch)
    {
        if (touch.pickedUIElement is not null || touch.GetFirstPickedObject() is not null)
            return;
        // The smallest comes first, since a large one has other places to be touched at.
        LevelEntity[] found =
        [
            .. Physics
                .OverlapPoint(touch.GetTouchToWorldPoint(), LayerMask.Of(Layers.Selectable))
                .ToArray()
                .Select(box => box.Object.GetInParent<LevelEntity>()!)
                .OrderBy(entity => entity.GetCost()),
        ];
        if (Equal(found, previouslyClicked))
            selectedIndex = (selectedIndex + 1) % found.Length;
        else
            (previouslyClicked, selectedIndex) = (found, found.Length > 1 && AlreadySelected(found[0]) ? 1 : 0);
        if (found.Length > 0)
            previouslyClicked[selectedIndex].OnTouchStart();
    }
}
