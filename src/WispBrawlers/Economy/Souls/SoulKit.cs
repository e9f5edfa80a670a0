namespace WispBrawlers.Economy.Souls;

/// <summary>The pieces that the soul screens share.</summary>
static class SoulKit
{
    public static Plate CardOf(SoulsID tier) => Plates.Card(SoulPictures.ToneOf(tier)) with
    {
        // Darker than the usual card, or the soul would be lost against its own colour.
        Top = Color.Mix(SoulPictures.ToneOf(tier).Dark, Palette.Ground, 0.1f),
        Bottom = Color.Mix(SoulPictures.ToneOf(tier).Dark, Palette.Ground, 0.75f),
    };

    /// <summary>A turning circle of runes. It takes no room.</summary>
    public static Widget Seal(float size, float alpha = 0.3f) =>
        new Image(Art.Get("souls/seal")) { Color = Palette.Cyan.WithAlpha(alpha), Floats = true }.Sized(size, size).Spinning(8);

    public static Image Altar(float width) => new Image(Art.Get("souls/altar")).Sized(width, MathF.Round(width * 0.42f));

    public static Label Figure(float size) => Kit.Label("", Styles.Title.Sized(size));

    /// <summary>A line of advice.</summary>
    public static Row Hint(Sprite icon, Phrase text) => Kit.Strip(Kit.Icon(icon, 26), Kit.Text(text, 19));

    /// <summary>
    /// The place of a card that hides once it is bought. It stays, so that a double click buys no neighbour.
    /// </summary>
    public static Widget Stall(Widget card) => Kit.Stack(
        Kit.Column(Kit.Icon(Icons.Check, 72), Kit.Heading(Key.SoldOut, 26, Palette.Muted).Wrapped())
            .Pad(12).Stretched().On(Plates.Well),
        card.Stretched());

    /// <summary>A hero of the player's, or a trader, with something to say.</summary>
    public static Column Speaker(HeroFigure figure, params Widget[] lines) => Kit.Column(
        Kit.Stack(lines).Pad(18, 12).Wide().On(Plates.Panel),
        Kit.Stack(Kit.Glow(Palette.Cyan.WithAlpha(0.35f), 380), figure.Stretched()).Stretched().Grow()).Spaced(0);
}
