namespace WispBrawlers.Theme;

public static partial class Kit
{
    const float ButtonHeight = 58;

    /// <summary>The one main action of a screen: large, ember, and crossed by a glint now and then.</summary>
    public static Button MainButton(Phrase text, Action onClick, Sprite? icon = null) =>
        TextButton(Label(text, Styles.Button.Sized(31)), onClick, Tone.Ember, icon, height: 72)
            .With(button => button.MinWidth = 250).Holding(new Glint().Covering());

    public static Button Button(Phrase text, Action onClick, Tone? tone = null, Sprite? icon = null) =>
        TextButton(Label(text, Styles.Button), onClick, tone ?? Tone.Violet, icon, ButtonHeight).With(button => button.MinWidth = 190);

    /// <summary>A button for a cell or a line of a list.</summary>
    public static Button SmallButton(Phrase text, Action onClick, Tone? tone = null, Sprite? icon = null) =>
        TextButton(Label(text, Styles.Button.Sized(19)), onClick, tone ?? Tone.Violet, icon, height: 44)
            .With(button => button.MinWidth = 110);

    /// <summary>Buys something. Change the price through <c>button.Label</c> and the currency through <c>button.Image</c>.</summary>
    public static Button PriceButton(Sprite? currency, Phrase price, Action onClick, Tone? tone = null) =>
        TextButton(Label(price, Styles.Number), onClick, tone ?? Tone.Green, currency, height: 54)
            .With(button => button.MinWidth = 150);

    /// <summary>Plays a video for a reward.</summary>
    public static Button VideoButton(Phrase text, Action onClick) => Button(text, onClick, Tone.Cyan, Icons.Video);

    /// <summary>A button that is only an icon. It is named after the icon, such as "gear".</summary>
    public static Button IconButton(Sprite icon, Action onClick, Tone? tone = null, float size = ButtonHeight) =>
        PlateButton(Plates.Button(tone ?? Tone.Violet), onClick, Icon(icon, MathF.Round(size * 0.62f)).Margins(bottom: size * 0.08f))
            .Sized(MathF.Round(size * 1.2f), size).Named(Path.GetFileName(icon.Name));

    public static Button CloseButton(Action onClick) =>
        IconButton(Icons.Close, onClick, Tone.Red, size: 52).Bound(KeyCode.Escape).Named("Close");

    /// <summary>A round picture over its caption, as along the edges of the main menu.</summary>
    public static Button Shortcut(Sprite icon, Phrase caption, Action onClick, Tone? tone = null) => Clickable(onClick,
        Column(
            Stack(Icon(icon, 58)).Sized(80, 80).On(Plates.Card(tone ?? Tone.Violet) with { Shape = PlateShape.Round, RimWidth = 3 }),
            Label(caption, Styles.Tag with { Size = 18, LineHeight = 1.05f }).Wrapped()).Spaced(-8)).Sized(124);

    /// <summary>A tile to click, with its children stacked. It can be marked <see cref="Tile.IsSelected"/>.</summary>
    public static Tile Tile(Tone tone, Action onClick, params Widget?[] children) =>
        new Tile(Plates.Card(tone), onClick).Holding(children);

    /// <summary>Makes anything a button, with the click sound and no plate.</summary>
    public static Button Clickable(Action onClick, params Widget?[] children) => new Button(onClick, children).Clicking();

    /// <summary>An invisible button over the whole of its parent, for "click to continue". Escape presses it too.</summary>
    public static Button ClickAnywhere(Action onClick) =>
        Clickable(onClick).Covering().Bound(KeyCode.Escape).Named("Anywhere").With(button => button.Springiness = 0);

    /// <summary>Any children on a plate, with its hover and disabled looks.</summary>
    public static Button PlateButton(Plate plate, Action onClick, params Widget?[] children) =>
        Clickable(onClick, children).Dressed(plate);

    /// <summary>Gives a button a plate, with the hover and disabled looks that go with it.</summary>
    public static T Dressed<T>(this T button, Plate plate) where T : Button
    {
        button.Background = plate;
        button.HoverBackground = plate.Lit();
        button.DisabledBackground = plate.Lip.A > 0 ? Plates.Button(Tone.Slate, plate.Shape) : null;
        return button;
    }

    /// <summary>Gives a button the click sound. It sounds once even if the handler plays it too.</summary>
    public static T Clicking<T>(this T button) where T : Button => button.With(it => it.Clicked += ClickSound.Play);

    static Button TextButton(Label label, Action onClick, Tone tone, Sprite? icon, float height) =>
        PlateButton(Plates.Button(tone), onClick, Row(icon is null ? null : Icon(icon, MathF.Round(height * 0.6f)), label).Spaced(7))
            .Pad(height * 0.42f, 0, height * 0.42f, height * 0.1f).Sized(height: height);
}
