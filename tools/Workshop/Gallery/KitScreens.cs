/*
 * Shows the loading screens, and two made-up frames that gather the pieces of the interface kit.
 * SpecimenScreen joins Figures and Offers under a header, and SpecimenPopup holds the inputs and
 * switches. Show wraps such a frame in a Specimen, since only a form can be opened through Forms.
 * Texts, amounts and states are fixed, so the pictures change only when the kit does.
 */
namespace Workshop.Gallery;

/// <summary>The start-up and loading screens, and two specimens that show every piece of the kit.</summary>
public sealed class KitScreens : ScreenGroup
{
    public override IEnumerable<ScreenShot> Screens() =>
    [
        new(nameof(LoadingScene), _ => Scene.Load(SceneNames.StartUp)),
        new(nameof(FormLoading), _ =>
        {
            Forms.Get<FormLoading>()._Init(SceneNames.StartUp, _timeDelay: 2);
            // Set after _Init has started the loading, so that the bar is caught at 70 per cent.
            Forms.Get<FormLoading>().imgLoadingBar.Fill = 0.7f;
        }),
        new(nameof(EffectGetPoint), _ =>
        {
            // Opened first, so that the point effect has a screen beneath it.
            Show(SpecimenScreen());
            Forms.Get<EffectGetPoint>()._Init(12500);
        }),
        new("Kit-screen", _ => Show(SpecimenScreen())),
        new("Kit-popup", _ =>
        {
            // The order of the two gives the popup a screen to lie over.
            Show(SpecimenScreen());
            Show(SpecimenPopup());
        }),
    ];

    /// <summary>
    /// Stands in wherever a piece wants a handler, as nobody clicks in these pictures.
    /// </summary>
    static void Nothing() { }

    static void Show(Frame frame) => Forms.Add(new Specimen(frame)).Open();

    /// <summary>
    /// The balances are set before the frame is built, because the coin and gem pieces are passed
    /// no amounts. The figures keep a width of 380 and the offers grow into the rest.
    /// </summary>
    static Frame SpecimenScreen()
    {
        (VariableSystem.Coins, VariableSystem.CoinPvp) = (128_450, 320);
        return Kit.Screen(Key.Shop, Nothing, Kit.Row(Figures().Sized(380).Tall(), Offers().Grow().Tall()).Spaced(24).Stretched())
            .WithBalances(Kit.Coins(Nothing), Kit.Gems());
    }

    /// <summary>
    /// Pieces of one kind stand in different states side by side: of the three rewards the first is
    /// claimed, the second plain and the third marked with a dot. The bar stands at 12 of 30.
    /// </summary>
    static Column Figures() => Kit.Panel(
        Kit.Row(Kit.Heading("Korvath", 34), Kit.Spacer(), Kit.Stars(7)).Wide(),
        Kit.Stat(Icons.Hp, Key.HP, Kit.Heading(12_600, 24)),
        Kit.Stat(Icons.Attack, Key.Attack, Kit.Heading(420, 24)),
        Kit.Bar(Tone.Green).Showing(12, 30),
        Kit.Section(Key.Reward),
        Kit.Row(
            Kit.Reward(Icons.Coin, 2500, Tone.Gold, 100).With(cell => cell.IsClaimed = true),
            Kit.Reward(Icons.Gem, 40, Tone.Magenta, 100),
            Kit.Reward(Icons.Chest, "x1", size: 100).Holding(Kit.Dot())),
        Kit.Well(Kit.Caption(Key.TipsSplit)).Wide().Grow(),
        Kit.Row(Kit.KeyCap("Z"), Kit.KeyCap("Shift"), Kit.SmallButton(Key.Get, Nothing, Tone.Green),
            Kit.IconButton(Icons.Gear, Nothing, size: 44)),
        Kit.MainButton(Key.Upgrade, Nothing, Icons.Upgrade).Wide());

    /// <summary>
    /// The five tiles go through the states of an offer: with a badge, plain, selected, locked, and
    /// plain again in another tone. The last button is switched off to show its disabled look.
    /// </summary>
    static Column Offers() => Kit.Column(
        Kit.Tabs(_ => { }, Key.Coins, Key.Hero, Key.SoulShop, Key.DailyDeals).At(Anchor.Left),
        Kit.Shelf(
            Offer(Tone.Gold, Icons.Coin, 5000).Holding(Kit.Badge(Key.Popular).Floating(Anchor.Top, y: -8)),
            Offer(Tone.Magenta, Icons.Gem, 120),
            Offer(Tone.Indigo, Icons.Chest, 3).With(tile => tile.IsSelected = true),
            Offer(Tone.Red, Icons.Gift, 1).Holding(Kit.Lock(Key.ComingSoon)),
            Offer(Tone.Green, Icons.Points, 80)),
        Kit.Row(
            Kit.Shortcut(Icons.Wheel, Key.LuckyWheel, Nothing),
            Kit.Shortcut(Icons.Calendar, Key.Dailygift, Nothing, Tone.Cyan).Holding(Kit.Dot().Margins(right: 18)),
            Kit.VideoButton(Key.Free, Nothing),
            Kit.Button(Key.SoldOut, Nothing).With(button => button.Interactable = false)));

    /// <summary>
    /// Lays the rays, in the light shade of the tile's tone, under the picture. The price is 45 on
    /// all tiles; only tone, picture and amount differ.
    /// </summary>
    static Tile Offer(Tone tone, Sprite picture, int amount) => Kit.Tile(tone, Nothing, Kit.Column(
        Kit.Stack(Kit.Rays(tone.Light, 190), Kit.Icon(picture, 110)).Grow(),
        Kit.Title(amount, 34),
        Kit.PriceButton(Icons.Gem, 45, Nothing)).Stretched().Pad(14, 18)).Sized(186, 320);

    /// <summary>
    /// One switch is turned on and the other left as it is made, so that the two can be compared.
    /// </summary>
    static Frame SpecimenPopup() => Kit.Popup(Key.Setting, Nothing,
        Kit.Paragraph(Key.LoadingTipUpgrade),
        Kit.Row(Kit.Switch(Key.Music, icon: Icons.Music).With(it => it.IsOn = true).Grow(),
            Kit.Switch(Key.Sound, icon: Icons.Sound).Grow()).Sized(680),
        Kit.Row(Kit.Input(Key.EnterName, maxLength: 16), Kit.Dropdown(null, Key.Easy, Key.Normal, Key.Hard)),
        Kit.Row(Kit.Button(Key.Cancel, Nothing), Kit.MainButton(Key.Accept, Nothing)));

    /// <summary>
    /// Build returns the frame made beforehand instead of making one, so a frame should go to one
    /// Specimen only; the methods above make a new one at each call.
    /// </summary>
    sealed class Specimen(Frame frame) : FormBase
    {
        protected override Widget Build() => frame;
    }
}
