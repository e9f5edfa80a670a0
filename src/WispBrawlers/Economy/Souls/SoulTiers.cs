namespace WispBrawlers.Economy.Souls;

/// <summary>The ten tiers as the player knows them: numbered from 1.</summary>
public static class SoulTiers
{
    public static IReadOnlyList<SoulsID> All { get; } = [.. Enum.GetValues<SoulsID>().Where(tier => tier != SoulsID.NOTHING)];

    public static SoulsID Numbered(int number) => (SoulsID)(number - 1);

    public static int Number(this SoulsID tier) => (int)tier + 1;

    /// <summary>"Soul 3".</summary>
    public static Phrase Title(this SoulsID tier) => new(() => $"{Key.Soul.Text()} {tier.Number()}");
}
