namespace BrambleGlade.Engine;

/// <summary>
/// A renderer whose picture seldom changes, like the walls of a room. The still renderers at the back of the world are
/// kept in one bitmap with the camera's background, and drawn again only when one of them changes, or the view or the
/// size of the screen does. So give it an <see cref="Renderer.Order"/> behind everything that moves.
/// </summary>
public abstract class StillRenderer : Renderer
{
    Color drawnColor;
    Matrix3x2 drawnPlace;

    /// <summary>
    /// Whether it would now draw something other than it did last time. It is asked in every frame, so it compares
    /// what <see cref="Renderer.Draw"/> reads with what it read then, and does no more. Its colour and place are
    /// compared here.
    /// </summary>
    protected abstract bool HasChanged();

    internal bool IsStale() => HasChanged() || Color != drawnColor || Object.ToWorld != drawnPlace;

    internal void TakeNoteOfDrawing() => (drawnColor, drawnPlace) = (Color, Object.ToWorld);
}
