using SkiaSharp;
using WispBrawlers.Battle.Arenas;

namespace WispBrawlers.Economy;

/// <summary>The pieces with which the shops and gift screens show off their goods.</summary>
public static class Showcase
{
    /// <summary>A screen's height at 16:9, for layouts that would only gain empty room in a taller window.</summary>
    public const float PageHeight = 598;

    /// <summary>A window onto an arena, framed in a tone, with the goods stacked in it.</summary>
    public static Widget Window(int arena, Tone tone, params Widget?[] goods) => Kit.Stack(Kit.Stack(
    [
        new Image(Arena.All[arena].Thumbnail) { Crops = true }.Covering(),
        new Image(Color.Mix(Palette.Ground, tone.Dark, 0.2f).WithAlpha(0.26f)).Covering(),
        .. goods,
    ]).Stretched().Clipped()).Pad(7).On(new Border(tone));

    /// <summary>A picture in turning rays.</summary>
    public static Widget Shining(Sprite picture, Tone tone, float size) => Kit.Stack(
        Kit.Rays(tone.Light.WithAlpha(0.75f), size * 1.7f),
        Kit.Glow(tone.Light.WithAlpha(0.6f), size * 1.4f),
        Kit.Icon(picture, size));

    /// <summary>A hero's rank and name.</summary>
    public static Row NamePlate(int heroId) => Kit.Strip(
        Kit.Icon(RankBadges.Of(HeroTable.Heroes[heroId].rank), 50).Margins(left: -22, top: -10, bottom: -10),
        Kit.Heading(HeroTable.Heroes[heroId].name, 21)).Spaced(6).Pad(16, 3);

    /// <summary>A hero on its stand, with its plate at its feet.</summary>
    public static Widget Hero(int heroId, float height, int? stand = null) => Kit.Column(
        Kit.Stack(
            Kit.Glow(ToneOf(heroId).Light.WithAlpha(0.7f), height * 1.1f),
            new HeroFigure().Show(heroId, stand ?? Attachments.HeroScreen(heroId)).Sized(height * 0.86f, height)),
        NamePlate(heroId)).Spaced(-6);

    public static Tone ToneOf(int heroId) => ToneOf(HeroTable.Heroes[heroId].kiColor);

    public static Tone ToneOf(TypeColorKI color) => Tone.From(Inks.Of(color).Darker(0.15f));

    public static string Plus(int amount) => "+" + Utils.formatStringWithDot(amount);

    /// <summary>A figure that no longer holds, struck through.</summary>
    public static Widget Struck(Label figure) =>
        Kit.Stack(figure, new Image(Palette.Bad) { Rotation = 8, Floats = true }.Wide().Sized(height: 3));

    sealed record Border(Tone Tone) : Surface
    {
        public override void Paint(SKCanvas canvas, SKRect area)
        {
            canvas.Gradient(area, Palette.Ink, Palette.Ink);
            canvas.Gradient(SKRect.Inflate(area, -3, -3), Tone.Light, Tone.Dark);
        }
    }
}
