namespace WispBrawlers.Modes.Results;

/// <summary>Confirms the double-coin product on the win screen.</summary>
public sealed class PopupPackDoubleCoin : RewardPopup
{
    public override void Open()
    {
        base.Open();
        Sfx.Play("reward/pack");
    }

    protected override Widget Build() =>
        Card(Tone.Gold, Prize(Kit.Icon(Treasure.Coins(PileSize.Hoard), 170), Tone.Gold, Kit.Heading(Key.WinDoubleForever)));
}
