using SkiaSharp;

namespace WispBrawlers.Platform.Animation;

/// <summary>The parts that dress a skeleton, from back to front.</summary>
public sealed class Skin(SkinPart[] parts)
{
    public IReadOnlyList<SkinPart> Parts => parts;

    /// <summary>Whether all can be shown without holding up a frame; workers start on the parts that cannot.</summary>
    public bool IsReady(float scale)
    {
        var ready = true;
        foreach (var part in parts)
        {
            foreach (var picture in part.Frames)
                ready &= picture.Sprite.IsReady(scale);
        }
        return ready;
    }

    /// <summary>Draws the baked parts on placed bones. <paramref name="wind"/> is what loose parts trail in, at most 1 long.</summary>
    public void Draw(SKCanvas canvas, ReadOnlySpan<PlacedBone> bones, float time, Vector2 wind, SKPaint paint)
    {
        var skeleton = canvas.TotalMatrix;
        var scale = float.Hypot(skeleton.ScaleX, skeleton.SkewY);
        foreach (var part in parts)
        {
            canvas.Transform(part.Placement(bones, time, wind));
            part.PictureOn(bones).Draw(canvas, scale, time, paint);
            canvas.SetMatrix(skeleton);
        }
    }

    /// <summary>Draws the parts at rest and as vectors, for composing a sprite. Safe on any thread.</summary>
    public void Paint(SKCanvas canvas, ReadOnlySpan<PlacedBone> bones)
    {
        foreach (var part in parts)
        {
            var depth = canvas.Save();
            canvas.Transform(part.Placement(bones, time: 0, wind: default));
            part.PictureOn(bones).Paint(canvas);
            canvas.RestoreToCount(depth);
        }
    }
}
