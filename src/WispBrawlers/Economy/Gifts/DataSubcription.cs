/*
 * Pays fixed amounts of coins, gems and souls and then announces them; OnGetGiftEveryday checks no
 * date, so each call pays again and its caller must keep to once a day.
 */
namespace WispBrawlers.Economy.Gifts;

/// <summary>The VIP gift, which every player gets once a day.</summary>
public sealed class DataSubcription
{
    public const int Coins = 25_000;
    public const int Gems = 40;
    public const int Souls = 2;
    public const SoulsID SoulTier = SoulsID.Soul2;

    public static DataSubcription instance { get; } = new();

    public void OnGetGiftEveryday()
    {
        VariableSystem.AddCoins(Coins);
        VariableSystem.AddGems(Gems);
        VariableSystem.AddSouls(SoulTier, Souls);
        Forms.Get<FormGetRewardSub>().Announce();
    }
}
