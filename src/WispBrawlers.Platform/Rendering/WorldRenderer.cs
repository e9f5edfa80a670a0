/*
 * Paints the registered renderers in sorted order, each under the camera's view for its own depth.
 * Set keeps the live list; Draw filters it into a scratch list, sorts that and empties it again.
 */
using SkiaSharp;

namespace WispBrawlers.Platform.Rendering;

/// <summary>Draws the live renderers through the main camera.</summary>
sealed class WorldRenderer
{
    readonly List<Renderer> live = [];
    readonly List<Entry> sorted = [];

    public Camera? Camera { get; set; }

    public void Set(Renderer renderer, bool isLive)
    {
        if (isLive)
            live.Add(renderer);
        else
            live.Remove(renderer);
    }

    public void Draw(SKCanvas canvas)
    {
        if (Camera is null)
            return;
        for (var i = 0; i < live.Count; i++)
        {
            if (live[i].Alpha > 0)
                sorted.Add(new Entry(live[i], live[i].Position.Z, i));
        }
        // Lower Order is drawn first, then greater depth, since a and b trade places there; Age
        // settles ties because List.Sort is not stable.
        sorted.Sort(static (a, b) => (a.Renderer.Order, b.Depth, a.Age).CompareTo((b.Renderer.Order, a.Depth, b.Age)));

        var screen = canvas.TotalMatrix;
        foreach (var entry in sorted)
        {
            if (!Camera.Sees(entry.Depth))
                continue;
            canvas.Transform(Camera.ViewAt(entry.Depth));
            entry.Renderer.DrawInWorld(canvas);
            // Transform multiplies onto the current matrix, so each entry must start from the
            // caller's.
            canvas.SetMatrix(screen);
        }
        sorted.Clear();
    }

    readonly record struct Entry(Renderer Renderer, float Depth, int Age);
}
