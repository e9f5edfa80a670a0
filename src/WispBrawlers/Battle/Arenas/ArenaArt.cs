using SkiaSharp;

namespace WispBrawlers.Battle.Arenas;

/// <summary>
/// A picture that is baked at one size only. The camera zooms all the time, and baking scenery anew at each step would
/// cost more memory than all the fighters.
/// </summary>
/// <param name="name">Its path below content/art/arenas.</param>
/// <param name="sharpness">Baked pixels to an art pixel on a screen 720 high.</param>
/// <param name="isOpaque">It covers its whole rectangle, so drawing it need not read what lies below.</param>
sealed class ArenaArt(string name, float sharpness, bool isOpaque)
{
    /// <summary>Screens taller than this many times 720 get no sharper scenery.</summary>
    const float MaxScreenFactor = 1.41f;

    readonly Sprite sprite = Art.Get($"arenas/{name}");

    public Vector2 Size => sprite.Size;

    float Scale => sharpness * Math.Min(Engine.Current.ScreenSize.Y / HomeView.Size.Y, MaxScreenFactor);

    public void Prepare() => sprite.Prepare(Scale);

    public void Bake() => sprite.Bake(Scale);

    /// <summary>Draws it at its own size, with its top left corner at a point.</summary>
    public void Draw(SKCanvas canvas, Vector2 corner, Color tint, Blend blend, ArenaShot shot)
    {
        var target = SKRect.Create(corner.X, corner.Y, Size.X, Size.Y);
        if (canvas.QuickReject(target))
            return;
        if (shot.IsStill)
            DrawVectors(canvas, target, tint, blend);
        else
            sprite.DrawAt(Scale, canvas, target, isOpaque ? Drawing.Replacing : Drawing.Tinted(tint, blend));
    }

    void DrawVectors(SKCanvas canvas, SKRect target, Color tint, Blend blend)
    {
        var depth = canvas.Save();
        canvas.ClipRect(target);
        if (tint != Color.White || blend != Blend.Normal)
            canvas.SaveLayer(Drawing.Tinted(tint, blend));
        canvas.Translate(target.Location);
        sprite.Paint(canvas);
        canvas.RestoreToCount(depth);
    }
}
