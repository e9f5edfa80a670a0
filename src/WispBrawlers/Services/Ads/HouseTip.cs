using WispBrawlers.Cast.Inking;

namespace WispBrawlers.Services.Ads;

/// <summary>What a house card shows: a piece of advice, and a hero to give it.</summary>
/// <param name="Number">Which piece of advice, below <see cref="Count"/>.</param>
public readonly record struct HouseTip(int Number, int HeroId)
{
    static readonly (Key Text, string Icon)[] Advice =
    [
        (Key.LoadingTipCharge, "ki"), (Key.LoadingTipBlock, "shield"), (Key.LoadingTipTeleport, "speed"),
        (Key.LoadingTipCombo, "attack"), (Key.LoadingTipUpgrade, "upgrade"), (Key.HouseTipSpecial, "power"),
        (Key.LoadingTipFly, "arrow-up"), (Key.HouseTipRaid, "skull"), (Key.TipsMerge, "star"),
    ];

    public static int Count => Advice.Length;

    public Key Text => Advice[Number].Text;

    public Sprite Icon => Art.Get($"icons/{Advice[Number].Icon}");

    public string HeroName => HeroTable.Heroes[HeroId].name;

    public Color Color => SkinPalette.FlameOf(HeroTable.Heroes[HeroId].kiColor).Body;

    /// <summary>The tips come in turn, so that none is seen twice running; the hero is anyone.</summary>
    public static HouseTip Next() => new(Engine.Current.Get<Turn>().Number++ % Count, Rng.Cosmetic.Range(0, (int)HeroID.None));

    sealed class Turn
    {
        public int Number = Rng.Cosmetic.Range(0, Count);
    }
}
