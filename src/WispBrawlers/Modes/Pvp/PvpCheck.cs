/*
 * Goes through the tables of leagues, countries and shop offers row by row. Each row gets
 * conditions that must hold, with the words that describe a breach. The rules for leagues are in
 * CheckLeague, which also compares a league with the one before it.
 */
namespace WispBrawlers.Modes.Pvp;

/// <summary>Checks the leagues, the PvP shop and the flags.</summary>
sealed class PvpCheck : ContentCheck
{
    protected override void Check()
    {
        Rows(Leagues.Table, Leagues.All, CheckLeague, count: Enum.GetValues<LuagueType>().Length);
        Rows(Flags.Table, Flags.Countries, (country, row) => row.Require(Art.Exists(country.ArtPath), "has no picture"));
        Rows(PvpShopRow.Table, PvpShopRow.All, (offer, row) =>
        {
            row.RequireHero(offer.hero);
            // The order of the two tests matters: without a price of its own, an offer's Gems
            // looks into the hero table by id, so it is read only when HeroOrFirst gives the same
            // id back.
            row.Require(offer.hero != PlayerProfile.HeroOrFirst(offer.hero) || offer.Gems > 0, "has no price in gems");
        });
    }

    static void CheckLeague(League league, Row row)
    {
        row.Require((int)league.luagueType == row.Index, "is out of order");
        // The pattern takes exactly two numbers, the first smaller: [500, 900] passes, [500, 500]
        // does not.
        row.Require(league.minMaxFakeUserOnline is [var least, var most] && least < most, "needs a range of players online");
        row.Require(league.rankCanPlay.Length > 0, "admits no rank");
        row.Require(league.condition.All(condition => condition.text.ToString().StartsWith("InforUnlock", StringComparison.Ordinal)),
            "has a condition without its text");
        // OpponentLadder multiplies the player's power by a factor from the band and uses 0 when
        // there is none, which would make an opponent of no power.
        foreach (var type in new[] { TypeOppnent.Weak, TypeOppnent.Strong })
            row.Require(league.lstBgOppnentData.Any(band => band.type == type && band.minValue > 0), $"has no band for {type} opponents");
        foreach (var wins in league.condition.Where(condition => condition.conditionType == ConditionType.PassPointNextLeague))
        {
            // Row 2 is compared with row 1. Row 0 has no league below, so the left side is null
            // and such a condition fails there.
            row.Require(Leagues.All.ElementAtOrDefault(row.Index - 1)?.pointNeedToNextLuague == Utils.GetInt(wins.value),
                "asks for other wins than the league below shows as its target");
        }
    }
}
