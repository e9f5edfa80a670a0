namespace WispBrawlers.Modes.Tower;

/// <summary>The pieces that the tower's screens share.</summary>
public static class TowerKit
{
    public static Phrase Stage(int floor) => new(() => $"{Key.Stage.Text()} {floor}");

    /// <summary>The tower itself, twice as high as wide.</summary>
    public static Image Spire() => new(Art.Get("tower/spire"));

    /// <summary>A cell for the coins and one for each tier of souls.</summary>
    public static IEnumerable<Widget> Loot(int coins, IEnumerable<GiftsInTower> souls, float size) =>
        Souls(souls, size).Prepend(Kit.Reward(Treasure.Coins(PileSize.Heap), coins, Tone.Gold, size).Sized(MathF.Max(size, 100)));

    public static IEnumerable<Widget> Souls(IEnumerable<GiftsInTower> souls, float size) =>
        souls.Select(gift => new ItemResultPowerMode(gift.soulsID, size)._Init(gift.giftSouls));
}
