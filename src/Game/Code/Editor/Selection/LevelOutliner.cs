using BrambleGlade.Levels;
using BrambleGlade.Play;

namespace BrambleGlade.Editor;

/// <summary>The room's rectangle, which shows where entities may go.</summary>
public sealed class LevelOutliner : Component
{
    const float Strength = 0.45f;

    LineRenderer lineRenderer = null!;

    public void UpdateLineRenderer()
    {
        var field = Room.Field;
        lineRenderer.SetPoints(
            field.Min,
            new(field.Left, field.Top),
            field.Max,
            new(field.Right, field.Bottom),
            field.Min
        );
        lineRenderer.Color = Theme.InkOn(LevelBuilder.instance.Shades.Main).SetAlpha(Strength);
    }

    protected override void OnAttach()
    {
        Object.Layer = Layers.Gizmo;
        lineRenderer = Object.Add(
            new LineRenderer
            {
                Width = 0.12f,
                DashSpacing = 1,
                DashShare = 0.5f,
                DashOffset = 0.25f,
                Order = DrawOrder.Outlines - 1,
            }
        );
    }

    protected override void OnEnable()
    {
        UpdateLineRenderer();
        Listen(LevelBuilder.On_ColorPaletteChanged, UpdateLineRenderer);
        Listen(GameMaster.On_EnterPlayMode, () => lineRenderer.Enabled = false);
        Listen(GameMaster.On_ExitPlayMode, () => lineRenderer.Enabled = true);
    }
}
