/*
 * Holds the hero tables to the order, counts and values that let other code index them by id,
 * ladder position or enum value. Check hands each table to Rows with a callback for its rows. A
 * failed requirement is only recorded and the checks go on, so they must tolerate rows already
 * found wrong; a table that cannot be parsed throws and ends the run with that one problem.
 */
namespace WispBrawlers.Content;

/// <summary>Checks the heroes, their ranks and their skills against what the menus and the battle rely on.</summary>
public sealed class HeroTableCheck : ContentCheck
{
    /// <summary>A hero's cell has room for this many stars.</summary>
    const int HighestStage = 10;
    const int FighterStates = 4;

    /// <summary>The hero whom the upgrade tutorial has a new player unlock.</summary>
    const HeroID TutorialHero = HeroID.Braxo3;

    /// <summary>The ranks for which the store has a product and the hero screen a price.</summary>
    static readonly RankID[] RanksInStore = [RankID.A1, RankID.S, RankID.SS, RankID.L, RankID.SL, RankID.SSL, RankID.BE];

    protected override void Check()
    {
        // Hero ids run from 0 to just under HeroID.None, so its value is also the number of rows.
        Rows("heroes", HeroTable.Heroes, CheckHero, count: (int)HeroID.None);
        Rows("ranks", HeroTable.RankRows, CheckRank, count: Ranks.Ladder.Count);
        Rows("soul-prices", HeroTable.SoulPrices, CheckSoulPrice, count: Ranks.Ladder.Count);
        Rows("skills", HeroTable.ActiveSkills, CheckSkill, count: Enum.GetValues<TypeActiveSkill>().Length);
        // Eleven rows, numbered 1 to 11 by CheckStage, while a rank's limit stops at 10.
        Rows("breakthroughs", HeroTable.BreakThroughs, CheckStage, count: HighestStage + 1);
        Rows("state-times", HeroTable.StateTimes, (state, row) => row.Require(state.timeRate > 0, "takes no time"), FighterStates);
        Rows(
            "passive-skills",
            HeroTable.PassiveSkills,
            (skill, row) => row.Require(skill.Id == row.Index, "is out of order"),
            count: Enum.GetValues<TypePassiveSkill>().Length);
    }

    static void CheckHero(HeroRow hero, Row row)
    {
        // Stays null when the rank has no row; the lookups below allow for that, so the missing
        // row is reported instead of a crash.
        var rank = HeroTable.RankRows.FirstOrDefault(candidate => candidate.rank == hero.rank);
        row.Require(hero.id == row.Index, "is out of order");
        row.Require(hero.name.Length > 0 && HeroTable.Heroes.Count(other => other.name == hero.name) == 1, "needs a name of its own");
        row.Require(rank is not null, $"rank {hero.rank} has no row");

        var unlock = hero.unlock ?? rank?.typeUnlock;
        row.Require(unlock != TypeUnlock.IAP || RanksInStore.Contains(hero.rank), $"the store has no product for rank {hero.rank}");
        // Looks at the hero's own unlock, not the one taken from its rank; a missing price fails
        // the comparison.
        row.Require(hero.unlock is not (TypeUnlock.CoinPvp or TypeUnlock.Souls) || hero.price > 0, "needs a price of its own");
        if (hero.id == (int)TutorialHero)
            row.Require(unlock == TypeUnlock.Coin && (hero.price ?? rank?.coinUnlock) == 0, "the tutorial needs this hero to be free");
    }

    static void CheckRank(CharacterDataByRank rank, Row row)
    {
        // Surplus rows lie past the end of the ladder, where plain indexing would throw an
        // exception that Run does not catch.
        row.Require(rank.rank == Ranks.Ladder.ElementAtOrDefault(row.Index), "is not in ladder order");
        row.Require(HeroTable.Heroes.Any(hero => hero.rank == rank.rank), "has no hero");
        row.Require(rank is { hp: > 0, damage: > 0, moveSpeed: > 0, levelMax: > 0 }, "needs HP, attack, speed and a level cap");
        row.Require(rank.ki >= rank.kiUsingPower2, "cannot hold the KI for the ultimate skill");
        row.Require(rank.maxKi >= rank.ki && rank.maxSpeed >= rank.moveSpeed, "has a cap below its starting value");
        if (row.Index > 0)
            row.Require(rank.BattlePower() > HeroTable.RankRows[row.Index - 1].BattlePower(), "is no stronger than the rank below");
    }

    static void CheckSoulPrice(DataPriceSoulRank price, Row row)
    {
        row.Require(price.rankID == Ranks.Ladder.ElementAtOrDefault(row.Index), "is not in ladder order");
        row.Require(price is { soulsID: not SoulsID.NOTHING, value: > 0 }, "costs no souls");
        row.Require(price.limitBreakThrough is >= 0 and <= HighestStage, $"the limit must be 0 to {HighestStage}");
    }

    static void CheckSkill(InforActiveSkill skill, Row row)
    {
        // HeroTable looks skills up by enum value, so id and position must agree.
        row.Require(skill.id == row.Index, "is out of order");
        // Only skills that some hero uses as melee are held to this, and equal times fail.
        if (HeroTable.Heroes.Any(hero => (int)hero.melee == skill.id))
            row.Require(skill.timeCooldown < skill.timeSkillRate, "a strike must unlock before it ends, or no combo can follow");
    }

    static void CheckStage(BreakThroughData stage, Row row)
    {
        row.Require(stage.levelBreak == row.Index + 1, "is out of order");
        row.Require(stage is { factorBP: >= 1, limitUse: > 0, timeDuring: > 0 }, "gives no special form");
    }
}
