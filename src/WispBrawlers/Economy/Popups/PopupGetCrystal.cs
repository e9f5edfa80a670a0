/*
 * Shows a gem reward: _Init keeps the amount, writes it on the card and opens. The balance is the
 * caller's business, as in FormShop.EarnCrystal.
 */
namespace WispBrawlers.Economy.Popups;

/// <summary>"+N gems".</summary>
public sealed class PopupGetCrystal : RewardPopup
{
    public Label txtCoin { get; } = Figure(Tone.Magenta);

    public int coinAdd { get; private set; }

    public void _Init(int coin)
    {
        coinAdd = coin;
        txtCoin.Text = Showcase.Plus(coin);
        Open();
    }

    protected override Widget Build() => Card(Tone.Magenta, Prize(Kit.Icon(Treasure.Gems(PileSize.Heap), 170), Tone.Magenta, txtCoin));
}
