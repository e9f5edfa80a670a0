/*
 * Shows an amount of coins, or of souls when a subclass turns isForSouls on. Build fixes the tone
 * and the caption's visibility once; _Init fills in the amount and, for souls, the tier's title
 * and picture, then opens.
 */
namespace WispBrawlers.Economy.Popups;

/// <summary>"+N coins", or as <see cref="PopupGetSoul"/> "+N souls".</summary>
public class PopupGetCoin : RewardPopup
{
    const float BesidePrize = 300;

    /// <summary>
    /// Created in Build because its tone depends on isForSouls. _Init writes to it before Open, so
    /// Build must have run by then.
    /// </summary>
    public Label txtCoin { get; private set; } = null!;

    public Image imgItems { get; } = Kit.Icon(Treasure.Coins(PileSize.Heap), 170);

    public Label txtTitleSouls { get; } = Kit.Heading("", 24);

    public int coinAdd { get; private set; }

    public virtual bool isForSouls => false;

    /// <param name="coin">The amount.</param>
    /// <param name="id">The tier of the souls, from 0.</param>
    public void _Init(int coin, int id = 0)
    {
        coinAdd = coin;
        txtCoin.Text = Showcase.Plus(coin);
        if (isForSouls)
        {
            txtTitleSouls.Say(((SoulsID)id).Title());
            imgItems.Sprite = SoulPictures.Of((SoulsID)id);
        }
        Open();
    }

    public override void Open()
    {
        base.Open();
        // Worked out at each opening: 300 to the side while a prize screen shows, otherwise back
        // to the centre.
        Root.At(Anchor.Center, x: IPrizeScreen.IsAnyShowing ? BesidePrize : 0);
    }

    protected override Widget Build()
    {
        var tone = isForSouls ? Tone.Cyan : Tone.Gold;
        txtTitleSouls.Active = isForSouls;
        return Card(tone, Prize(imgItems, tone, txtTitleSouls, txtCoin = Figure(tone)));
    }
}
