using SkiaSharp;

namespace WispBrawlers.Platform.Animation;

/// <summary>
/// The parts that dress a skeleton, from back to front. All are baked into one image:
/// changing textures for each part would cost several times what drawing them does.
/// </summary>
public sealed class Skin(SkinPart[] parts)
{
    const float Gutter = 4;

    readonly Sprite atlas = Pack([.. parts.SelectMany(part => part.Frames)]);

    /// <summary>Drawing is on the main thread only, so one mesh serves every drawing of the skin.</summary>
    readonly SkinMesh mesh = new();

    public IReadOnlyList<SkinPart> Parts => parts;

    /// <summary>Whether it can be shown without holding up a frame; if not, a worker starts on it.</summary>
    public bool IsReady(float scale) => atlas.IsReady(scale);

    /// <summary>Bakes now: for a scene's preload.</summary>
    public void Bake(float scale) => atlas.Bake(scale);

    /// <summary>
    /// Draws the baked parts on placed bones. <paramref name="wind"/> is what loose parts trail in, at most 1 long. All
    /// parts go in one mesh, back to front: software GL spends more on each draw than on its pixels, and the rippling
    /// parts, a mesh each among the others' rectangles, made a skin several draws.
    /// </summary>
    public void Draw(SKCanvas canvas, ReadOnlySpan<PlacedBone> bones, float time, Vector2 wind, SKPaint paint)
    {
        var skeleton = canvas.TotalMatrix;
        if (atlas.ShaderAt(float.Hypot(skeleton.ScaleX, skeleton.SkewY)) is not { } shader)
            return;
        mesh.Clear();
        foreach (var part in parts)
            part.PictureOn(bones).AddTo(mesh, part.Placement(bones, time, wind), time);
        mesh.Draw(canvas, shader, paint);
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

    /// <summary>The box that the parts fill at rest on placed bones.</summary>
    public SKRect Bounds(ReadOnlySpan<PlacedBone> bones)
    {
        var (least, most) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var part in parts)
        {
            var (box, place) = (part.PictureOn(bones).Bounds, part.Placement(bones, time: 0, wind: default));
            var middle = Vector2.Transform(new Vector2(box.MidX, box.MidY), place);
            var size = Vector2.Abs(new Vector2(place.M11, place.M12)) * box.Width + Vector2.Abs(new Vector2(place.M21, place.M22)) * box.Height;
            (least, most) = (Vector2.Min(least, middle - size / 2), Vector2.Max(most, middle + size / 2));
        }
        return new SKRect(least.X, least.Y, most.X, most.Y);
    }

    /// <summary>Lays the pictures in rows, tallest first, in a sheet that comes out about square.</summary>
    static Sprite Pack(PartPicture[] pictures)
    {
        var rowWidth = MathF.Sqrt(pictures.Sum(picture => (picture.Size.X + Gutter) * (picture.Size.Y + Gutter)));
        var next = new Vector2(Gutter);
        var size = next;
        foreach (var picture in pictures.OrderByDescending(picture => picture.Size.Y))
        {
            if (next.X + picture.Size.X / 2 > rowWidth)
                next = new Vector2(Gutter, size.Y);
            picture.InAtlas = next;
            size = Vector2.Max(size, next + picture.Size + new Vector2(Gutter));
            next.X += picture.Size.X + Gutter;
        }
        return new Sprite(size, canvas => Array.ForEach(pictures, picture => picture.PaintInAtlas(canvas)));
    }
}
