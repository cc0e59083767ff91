/*
 * Each Update fades all cells a little and, when the timer enters a new cell, lights that one in a
 * random hue. At 8 cells a second, the default row takes one second.
 */
namespace BrambleGlade.Shell;

/// <summary>A colour runs along a row of cells and fades behind itself.</summary>
public sealed class LoadingAnimation_2(int cells = 8) : Component
{
    const float speed = 8;
    const float lag = 2;

    readonly List<Panel> images = [];
    int currentIndex;
    float timer;

    protected override void OnAttach()
    {
        Box.AsRow(spacing: 5);
        for (int i = 0; i < cells; i++)
            images.Add(Box.AddRect("Cell").Flexible().Add(new Panel(Color.Clear, 5)));
    }

    /// <summary>
    /// Only the colours are reset; the run goes on from where the timer stopped.
    /// </summary>
    protected override void OnEnable() => images.ForEach(image => image.Color = Color.Clear);

    protected override void Update()
    {
        // With 8 cells, alpha drops by 8 / 6 a second, so a cell lit at 0.8 is clear after 0.6 s,
        // before its next turn. The row needs more cells than lag.
        foreach (var image in images)
            image.Alpha = Maths.Clamp01(image.Alpha - Time.Delta * speed / (images.Count - lag));
        timer += Time.Delta * speed;
        if ((int)timer == currentIndex)
            return;
        // Wraps before the index is taken, which keeps it inside the list.
        if (timer >= images.Count)
            timer = 0;
        currentIndex = (int)timer;
        images[currentIndex].Color = Color.FromHsv(Rng.Value, Rng.Range(0.3f, 0.9f), 1).SetAlpha(0.8f);
    }
}
