using SkiaSharp;

namespace WispBrawlers.Theme;

public static partial class Kit
{
    /// <summary>The tint of something locked, sold out or already taken.</summary>
    public static readonly Color Dimming = Color.Hex("#6f6a94");

    const float LightSize = 256;

    static readonly Sprite GlowSprite = Light((canvas, area) => canvas.Radiance(area, Color.White), maxScale: 2);
    static readonly Sprite RaysSprite = Light((canvas, area) => canvas.Rays(area, Color.White, count: 16), maxScale: 4);

    public static Image Icon(Sprite? sprite, float size = 36) => new Image(sprite).Sized(size, size);

    /// <summary>An icon before a figure, such as a price. Reach the figure with <c>Find&lt;Label&gt;()</c>, or pass a label.</summary>
    public static Row Amount(Sprite icon, Phrase amount, float size = 26) => Amount(icon, Heading(amount, size));

    public static Row Amount(Sprite icon, Label amount) => Row(Icon(icon, MathF.Round(amount.Style.Size * 1.3f)), amount).Spaced(6);

    /// <summary>The coin balance, always current. With an action it gets a plus button.</summary>
    public static Row Coins(Action? onAdd = null) => Balance(Icons.Coin, () => VariableSystem.Coins, Palette.Gold, onAdd);

    public static Row Gems(Action? onAdd = null) => Balance(Icons.Gem, () => VariableSystem.CoinPvp, Palette.Magenta, onAdd);

    public static Row Balance(Sprite icon, Func<int> read, Color color, Action? onAdd = null) => Strip(
        Icon(icon, 46).Margins(left: -30),
        Counter(read, Styles.Number with { Size = 24, Color = color }).With(label => label.MinWidth = 74),
        onAdd is null ? null : IconButton(Icons.Plus, onAdd, Tone.Green, size: 38).Margins(right: -22))
        .Pad(20, 0).Sized(height: 38).Margins(left: 10);

    /// <summary>A gauge. It is as wide as its slot unless given a width.</summary>
    public static Bar Bar(Tone tone, float? width = null, float height = 26) => new Bar(tone, height).Wide().Sized(width);

    /// <summary>A line of a table of figures: icon, name, and the value at the right.</summary>
    public static Row Stat(Sprite icon, Phrase name, Widget value) =>
        Strip(Icon(icon, 30), Text(name, 19, Palette.Muted).AlignLeft().Grow(), value).Wide();

    /// <summary>A small coloured flag, such as "Popular". Hang it on a corner with <c>Floating</c>.</summary>
    public static Widget Badge(Phrase text, Tone? tone = null) =>
        Stack(Label(text, Styles.Tag with { Size = 17, Uppercase = true })).Pad(14, 0).Sized(height: 28)
            .On(Plates.Tag(tone ?? Tone.Red));

    /// <summary>The mark that something waits to be claimed. It hangs on its parent's top right corner.</summary>
    public static Widget Dot() => Stack(Heading("!", 18).Margins(right: 2)).Sized(28, 28)
        .On(Plates.Tag(Tone.Red) with { Shape = PlateShape.Round, Rim = Color.White }).Floating(Anchor.TopRight, -6, -8).Pulsing(0.14f);

    public static RewardCell Reward(Sprite? picture, Phrase amount, Tone? tone = null, float size = 112) =>
        new(picture, amount, tone ?? Tone.Violet, size);

    public static StarRow Stars(int count = 0, float size = 26, int length = 5) => new(length, size) { Count = count };

    /// <summary>Darkens the card that it is put in and shows a padlock, with the reason if given.</summary>
    public static Widget Lock(Phrase? reason = null) =>
        Column(Icon(Icons.Lock, 44), reason is { } text ? Label(text, Styles.Outlined.Sized(17)).Wrapped() : null).Spaced(4).Pad(10)
            .On(new Plate(Palette.Ink.WithAlpha(0.7f), Palette.Ink.WithAlpha(0.88f), PlateShape.Cut) { Edge = 0 }).Covering();

    /// <summary>A hidden bright rim around its parent, to mark a chosen picture.</summary>
    public static Widget Rim(Color color, PlateShape shape = PlateShape.Cut) => new Widget().Covering().Margins(-3, -3, -3, -3).Hidden()
        .On(new Plate(Color.Clear, Color.Clear, shape) { Rim = color, RimWidth = 5, RimFades = false });

    /// <summary>The picture of a keyboard key.</summary>
    public static Widget KeyCap(string name) => Stack(Label(name,
        Styles.Tag with { Size = 16, Outline = 0, Shadow = 0, Color = Palette.Ink }))
        .Pad(8, 0, 9, 3).Sized(height: 28).With(cap => cap.MinWidth = 28)
        .On(new Plate(Color.White, Palette.Text, PlateShape.Cut) { Lip = Palette.Muted, Edge = 2.5f });

    /// <summary>A soft light to put behind a picture. It takes no room.</summary>
    public static Widget Glow(Color color, float size) =>
        new Sketch((painter, extent) => painter.DrawSprite(GlowSprite, SKRect.Create(extent.X, extent.Y),
            color))
        { Floats = true }.Sized(size, size);

    /// <summary>Turning rays to put behind a prize. They take no room.</summary>
    public static Widget Rays(Color color, float size) =>
        new Image(RaysSprite) { Color = color, Floats = true }.Sized(size, size).Spinning(degreesPerSecond: -12);

    static Sprite Light(Action<SKCanvas, SKRect> paint, float maxScale) =>
        new(new Vector2(LightSize), canvas => paint(canvas, SKRect.Create(LightSize, LightSize))) { MaxScale = maxScale };
}
