namespace WispBrawlers.Services.Ads;

/// <summary>What a house card shows: a piece of advice, and a hero to give it.</summary>
public readonly record struct HouseTip(Key Text, int HeroId)
{
    public static IReadOnlyList<Key> Texts { get; } =
    [
        Key.HouseTipCharge, Key.HouseTipGuard, Key.HouseTipTeleport, Key.HouseTipCombo,
        Key.HouseTipUpgrade, Key.HouseTipSpecial, Key.HouseTipRaid, Key.TipsMerge,
    ];

    /// <summary>The tips come in turn, so that none is seen twice running; the hero is anyone.</summary>
    public static HouseTip Next()
    {
        var turn = Engine.Current.Get<Turn>().Number++;
        return new HouseTip(Texts[turn % Texts.Count], Rng.Cosmetic.Range(0, (int)HeroID.None));
    }

    sealed class Turn
    {
        public int Number = Rng.Cosmetic.Range(0, Texts.Count);
    }
}
