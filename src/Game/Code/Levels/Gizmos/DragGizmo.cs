namespace BrambleGlade.Levels;

/// <summary>The plain handle, which only moves its entity.</summary>
public sealed class DragGizmo : Gizmo
{
    protected override void Build()
    {
        AddShadow("disc");
        AddSprite("disc").Color = levelEntity.GetColor();
        AddSprite("move");
    }
}
