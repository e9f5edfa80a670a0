/*
 * Builds the pack list's screen once, with a poster for every listed pack, owned or not; the form
 * then switches posters and the "coming soon" column on and off. Clicks go back to the form with
 * the poster's pack.
 */
namespace WispBrawlers.Economy.Packs;

/// <summary>A grid of posters, one for each pack.</summary>
public sealed class FormSelectPackView : FormView
{
    const int Columns = 4;
    const float RankSize = 44;

    public FormSelectPackView(FormSelectPack form)
    {
        // Filled before the root, whose grid takes its cells from here.
        arrPacks = GiftPack.Listed.ToDictionary(type => type, type => Poster(type, () => form._OnClickPack(type)));
        objTxtCommingSoon = Kit.Column(
            Showcase.Shining(Presents.Closed(Tone.Magenta.Base), Tone.Magenta, 200), Kit.Title(Key.ComingSoon));
        Root = Kit.Screen(Key.MenuPacks, form.Close,
            Kit.Column(Kit.Scroll(Kit.Grid(Columns, arrPacks.Values)), StoreNotice.Create()).Spaced(6).Stretched(),
            objTxtCommingSoon);
    }

    public IReadOnlyDictionary<PACK, Tile> arrPacks { get; }

    public Widget objTxtCommingSoon { get; }

    static Tile Poster(PACK type, Action onClick)
    {
        var (pack, look) = (GiftPack.Of(type)!, PackLook.Of(type)!);
        // Three or more heroes are drawn smaller and overlap more, to fit the same window.
        var (bustSize, overlap) = pack.Gifts.Length > 2 ? (122, 52) : (146, 34);
        var busts = Kit.Row([.. pack.Gifts.Select(gift => Kit.Icon(Portraits.CutOut(gift.idHero), bustSize))]);
        var ranks = Kit.Row([.. pack.Gifts.Select(gift => Kit.Icon(RankBadges.Of(HeroTable.Heroes[gift.idHero].rank), RankSize))]);
        var picture = Showcase.Window(look.Arena, look.Tone,
            Kit.Glow(look.Tone.Light, 300),
            busts.Spaced(-overlap).Floating(Anchor.Bottom),
            pack.Pictures.Emblem(120),
            ranks.Spaced(bustSize - overlap - RankSize).At(Anchor.Bottom, y: -2),
            pack.isHaveEasterEgg ? Kit.Icon(Presents.Egg, 64).At(Anchor.BottomRight, 2, 4) : null);
        // A pack without coins has no amount to show, so a heading takes its place.
        var terms = Kit.Row(
            pack.Coin > 0 ? Kit.Amount(Icons.Coin, pack.Coin, size: 21) : Kit.Heading(Key.Forever, 21),
            Kit.Spacer(),
            Selling.Button(pack.Product, onClick).Sized(height: 46).With(price => price.MinWidth = 120));
        var face = Kit.Column(Kit.Heading(look.Title, 23), picture.Stretched().Grow(), terms.Spaced(2).Wide());
        return Kit.Tile(look.Tone, onClick, face.Spaced(5).Pad(14, 8, 14, 12).Stretched())
            .Wide().Sized(height: 256).Named(type.ToString());
    }
}
