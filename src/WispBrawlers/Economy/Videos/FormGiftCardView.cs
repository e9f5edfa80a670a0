/*
 * Lays out the card places, the two banners, the shuffle and the day's gem bar for the form, which
 * drives them by switching their Active flags. The banners share one stack, and the shuffle lies
 * over the row of cards, so swapping them doesn't move the layout.
 */
namespace WispBrawlers.Economy.Videos;

/// <summary>Three cards in a row, under what to do and over the day's gems.</summary>
public sealed class FormGiftCardView : FormView
{
    public FormGiftCardView(FormGiftCard form)
    {
        // A place's id is its index in this list, which the form uses to find the place again when
        // it is picked or its video ends.
        arrItemGiftCard = [.. Enumerable.Range(0, GiftCardTable.Cards)
            .Select(id => new ItemGiftCard(() => form._OnGetGift(id), () => form._OnClickWatchAds(id)))];
        // Hidden until the first pick, when the form activates it.
        objBtnOk = Kit.MainButton(Key.Continue, form.Close).Bound(KeyCode.Escape).Hidden();
        Root = Kit.Overlay(
            Kit.Rays(Tone.Violet.Light.WithAlpha(0.45f), 1000),
            Kit.Column(
                Kit.Stack(objTxtWantBonus, objTxtTitle).Sized(height: 76),
                Kit.Stack(Kit.Row([.. arrItemGiftCard]).Spaced(44), effRandomCard),
                Kit.Strip(Kit.Icon(Icons.Gem, 32), Kit.Text(Key.CardsGemsToday, 19), GemsToday),
                Kit.Stack(objBtnOk).Sized(height: 72)).Spaced(26),
            Kit.Row(Kit.Coins(), Kit.Gems()).Spaced(18).At(Anchor.TopRight, 24, 18));
    }

    public IReadOnlyList<ItemGiftCard> arrItemGiftCard { get; }

    public Widget effRandomCard { get; } = new CardShuffle().Hidden();

    public Widget objTxtWantBonus { get; } = Kit.Banner(Key.Wanttogetbonusreward, Tone.Magenta);

    public Widget objTxtTitle { get; } = Kit.Banner(Key.TitleGiftCard, Tone.Ember).PoppingIn();

    public Bar GemsToday { get; } = Kit.Bar(Tone.Magenta, width: 220);

    public Button objBtnOk { get; }
}
