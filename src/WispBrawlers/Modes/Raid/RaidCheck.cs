/*
 * Validates the raid's content: each boss id must belong to a hero, and the tiers must cover the
 * levels without gap or overlap, draw from the boss list and pay coins.
 */
namespace WispBrawlers.Modes.Raid;

/// <summary>Checks that the raid's bosses exist and that its tiers follow one another and draw from them.</summary>
public sealed class RaidCheck : ContentCheck
{
    static DailyChallengeData Raid => DailyChallengeData.instance;

    protected override void Check()
    {
        Rows("raid-bosses", Raid.ID_DailyChallenger, (id, row) => row.RequireHero(id));
        Rows("raid-tiers", Raid.dataChallenge, CheckTier);
    }

    static void CheckTier(DataGiftChallenge tier, Row row)
    {
        // Ranges are inclusive, so after a tier of levels 1 to 10 the next must start at 11.
        var first = row.Index == 0 ? 1 : Raid.dataChallenge[row.Index - 1].rangerLevelGift[^1] + 1;
        row.Require(tier.rangerLevelGift is [var low, var high] && low == first && high >= low, $"must run from level {first}");
        // Both bounds count from 1, so the upper one may equal lstRdBot.Count.
        row.Require(tier.rangerRdBot is [>= 1 and var from, var to] && from <= to && to <= Raid.lstRdBot.Count, "draws no boss");
        row.Require(tier.giftFree.coins > 0 && tier.giftPayer.coins > 0, "needs coins for both attempts");
    }
}
