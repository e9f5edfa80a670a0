/*
 * Keeps a queue of small drawing closures and plays one at each Draw until the queue is empty,
 * after which the widget draws nothing. Ways lists them: two texts, three plain fills and a skewed
 * one, then cloth, clips and sprites in four tints, and quad batches in two blends. That makes 6 +
 * 4 × 4 + 2 × 3 = 28 frames. The helpers below set up the cases that take more than one call.
 */
using SkiaSharp;

namespace WispBrawlers.Platform.Widgets;

/// <summary>
/// Draws in each of the engine's ways once, unseen, one way to a frame. The graphics driver compiles a shader at every
/// first, and this moves those stalls from a fight to a screen where nothing is at stake.
/// </summary>
public sealed class ShaderRehearsal : Widget
{
    const float Side = 16;

    /// <summary>
    /// The callback paints nothing, so the picture has no ink of its own even under a full tint.
    /// </summary>
    static readonly Sprite Blank = new(new Vector2(Side), _ => { });
    static readonly SKRect Area = SKRect.Create(Side, Side);
    static readonly Color Hue = new(1, 0.5f, 0.5f);
    static readonly Color[] Tints = [Color.White, Color.White.WithAlpha(0.5f), Hue, Hue.WithAlpha(0.5f)];
    static readonly PartPicture Cloth = new(Area, _ => { }) { Wave = 1 };
    static readonly SkinMesh ClothMesh = new();

    /// <summary>
    /// The queue's constructor runs Ways to its end, so the closures are made up front and only
    /// their drawing waits. Each keeps its own tint or blend, as a foreach variable is new in every
    /// round.
    /// </summary>
    readonly Queue<Action<Painter>> ways = new(Ways());

    protected override void Draw(Painter painter)
    {
        // Gpu is tested first, so a frame without one uses up no way. A way leaves the queue
        // before it runs and is not tried again.
        if (BakedImages.Gpu is not null && ways.TryDequeue(out var draw))
            draw(painter);
    }

    static IEnumerable<Action<Painter>> Ways()
    {
        yield return painter => Write(painter, new TextStyle { Font = FontRole.Display, Outline = 0.1f });
        yield return painter => Write(painter, new TextStyle { GradientTo = Hue });
        yield return painter => painter.FillRect(Area, Faint);
        yield return painter => painter.Canvas.DrawOval(0, 0, Side, Side / 2, painter.Brush(Faint));
        yield return painter => painter.Canvas.DrawCircle(0, 0, Side, painter.Brush(Faint));
        yield return painter => Leaning(painter).DrawRect(Area, painter.Brush(Faint));
        foreach (var tint in Tints)
        {
            yield return painter => Ripple(painter, tint);
            yield return painter => Clip(painter, tint);
            yield return painter => painter.DrawSprite(Blank, Area, tint);
            yield return painter => painter.DrawSprite(Blank, Area, tint, Blend.Additive);
        }
        foreach (var blend in (Blend[])[Blend.Normal, Blend.Additive])
        {
            yield return painter => Scatter(painter, ramp: null, blend, repeats: false);
            yield return painter => Scatter(painter, Hue, blend, repeats: false);
            yield return painter => Scatter(painter, Hue, blend, repeats: true);
        }
    }

    /// <summary>What is wholly clear would not be drawn at all.</summary>
    static Color Faint => Color.Black.WithAlpha(1 / 255f);

    /// <summary>
    /// Shifts x by -0.5 of y, so the lower corners of Area, at y = 16, move 8 pixels left and its
    /// sides are no longer upright.
    /// </summary>
    static SKCanvas Leaning(Painter painter)
    {
        var canvas = painter.Canvas;
        canvas.Skew(-0.5f, 0);
        return canvas;
    }

    static void Write(Painter painter, TextStyle style)
    {
        var block = new TextBlock();
        block.Set("1", style);
        block.Fit(Canvas.Reference, wrap: false);
        block.Draw(painter.Canvas, alignment: 0, Faint.A);
    }

    static void Ripple(Painter painter, Color tint)
    {
        // Without a shader this way is spent and draws nothing.
        if (Blank.ShaderAt(1) is not { } shader)
            return;
        // All four tints share the mesh, so the cloth of the previous one must go first.
        ClothMesh.Clear();
        Cloth.AddTo(ClothMesh, Matrix3x2.Identity, time: 0);
        ClothMesh.Draw(painter.Canvas, shader, Drawing.Tinted(tint));
    }

    static void Clip(Painter painter, Color tint)
    {
        var canvas = Leaning(painter);
        // Saved after the skew, so Restore takes off the clip alone.
        canvas.Save();
        canvas.ClipRect(Area, antialias: true);
        painter.DrawSprite(Blank, Area, tint);
        canvas.Restore();
    }

    static void Scatter(Painter painter, Color? ramp, Blend blend, bool repeats)
    {
        QuadBatch.Shared.Add(Vector2.Zero, Vector2.UnitX * Side, Vector2.UnitY * Side, radii: null, SKColors.White);
        QuadBatch.Shared.Draw(painter.Canvas, Blank, Side, ramp, blend, repeats);
    }
}
