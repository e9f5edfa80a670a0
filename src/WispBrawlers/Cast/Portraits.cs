using System.Collections.Concurrent;
using SkiaSharp;
using WispBrawlers.Cast.Inking;

namespace WispBrawlers.Cast;

/// <summary>Square busts of the heroes, drawn from their rigs.</summary>
public static class Portraits
{
    const float Side = 128;

    /// <summary>How much of a standard figure the square takes in, in art pixels.</summary>
    const float Field = 142;

    static readonly Vector2 Focus = new(4, -36);
    static readonly ConcurrentDictionary<(int Hero, bool Backdrop, bool Alternate), Sprite> sprites = new();
    static readonly ConcurrentDictionary<(int Hero, bool Alternate), Sprite> discs = new();

    /// <summary>The bust before a glow in the hero's KI colour; it fills its square.</summary>
    /// <param name="alternate">In the skin's alternate colours, as the opponent in a match against its double wears them.</param>
    public static Sprite Of(int heroId, bool alternate = false) => Get(heroId, backdrop: true, alternate);

    /// <summary>The bust alone, which reads as a silhouette when tinted black.</summary>
    public static Sprite CutOut(int heroId, bool alternate = false) => Get(heroId, backdrop: false, alternate);

    /// <summary>The bust alone, cut to a disc.</summary>
    public static Sprite Round(int heroId, bool alternate = false) => discs.GetOrAdd((heroId, alternate), static key => new Sprite(new Vector2(Side), canvas =>
    {
        using var disc = Brushwork.Pill(SKRect.Create(Side, Side));
        canvas.ClipPath(disc, antialias: true);
        Paint(canvas, key.Hero, backdrop: false, key.Alternate);
    })
    { Name = $"round portrait {key.Hero}{Suffix(key.Alternate)}", MayAppearLate = true });

    static Sprite Get(int heroId, bool backdrop, bool alternate) => sprites.GetOrAdd((heroId, backdrop, alternate), static key =>
        new Sprite(new Vector2(Side), canvas => Paint(canvas, key.Hero, key.Backdrop, key.Alternate))
        {
            Name = $"portrait {key.Hero}{Suffix(key.Alternate)}",
            MayAppearLate = true,
        });

    static string Suffix(bool alternate) => alternate ? HeroModel.AlternateMark : "";

    static void Paint(SKCanvas canvas, int heroId, bool backdrop, bool alternate)
    {
        canvas.ClipRect(SKRect.Create(Side, Side));
        if (backdrop)
            PaintBackdrop(canvas, SkinPalette.FlameOf(HeroTable.Heroes[heroId].kiColor).Body);

        var model = HeroModel.Of(heroId);
        var skeleton = model.NewSkeleton(alternate);
        skeleton.Play(FighterClips.Portrait);
        var head = Archetype.Of(model.Group).Design.Build.Head;
        var focus = skeleton.Bones[skeleton.Data.BoneNamed("head")].PointAt(Focus * head);
        canvas.Translate(Side / 2, Side / 2);
        canvas.Scale(Side / (Field * head));
        canvas.Translate(-focus.X, -focus.Y);
        skeleton.Skin.Paint(canvas, skeleton.Bones);
    }

    static void PaintBackdrop(SKCanvas canvas, Color flame)
    {
        var night = Color.Hex("#1d1740");
        SKColor[] stops = [Color.Mix(night, flame, 0.6f), Color.Mix(night, flame, 0.12f)];
        using var glow = SKShader.CreateRadialGradient(new SKPoint(Side / 2, Side * 0.55f), Side * 0.7f, stops, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = glow };
        canvas.DrawPaint(paint);
    }
}
