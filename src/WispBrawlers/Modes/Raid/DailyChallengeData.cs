namespace WispBrawlers.Modes.Raid;

/// <summary>Today's raid: its boss, its prize, and whether the free attempt is still there. Both scenes read it.</summary>
public sealed class DailyChallengeData
{
    const string keyPlayFree = "keyPlayMatchFree";
    const string keyIdBotInDay = "keyIdBotInDayChallenge";
    const int NoBot = -1;

    DailyChallengeData()
    {
    }

    public static DailyChallengeData instance { get; } = new();

    /// <summary>The hero ids of the bosses, weakest first.</summary>
    public IReadOnlyList<int> ID_DailyChallenger => field ??= Tables.Rows<int>("raid-bosses");

    public IReadOnlyList<DataGiftChallenge> dataChallenge => field ??= Tables.Rows<DataGiftChallenge>("raid-tiers");

    public IReadOnlyList<EnemyID> lstRdBot => field ??= [.. ID_DailyChallenger.Select(id => (EnemyID)id)];

    /// <summary>The player's tier.</summary>
    public int ID => TierOf(dataChallenge, VariableSystem.LevelMax);

    /// <summary>Today's boss, as a place in <see cref="lstRdBot"/>.</summary>
    public int IdBot
    {
        get => Math.Clamp(Prefs.Obscured.GetInt(keyIdBotInDay), 0, lstRdBot.Count - 1);
        set => Prefs.Obscured.SetInt(keyIdBotInDay, value);
    }

    public bool IsFree
    {
        get => Prefs.Obscured.GetBool(keyPlayFree, true);
        set => Prefs.Obscured.SetBool(keyPlayFree, value);
    }

    /// <summary>The hero id of today's boss.</summary>
    public int Boss => (int)lstRdBot[IdBot];

    public DataGiftChallenge Tier => dataChallenge[ID];

    /// <summary>What the present attempt wins.</summary>
    public GiftChallenge Prize => IsFree ? Tier.giftFree : Tier.giftPayer;

    /// <summary>A tier's lowest level still belongs to the tier before it.</summary>
    public static int TierOf(IReadOnlyList<DataGiftChallenge> tiers, int level)
    {
        for (var i = 0; i < tiers.Count; i++)
        {
            if (tiers[i].rangerLevelGift[1] >= level)
                return level <= tiers[i].rangerLevelGift[0] ? Math.Max(0, i - 1) : i;
        }
        return Math.Max(0, tiers.Count - 1);
    }

    /// <summary>Draws a boss for a player who has never had one.</summary>
    public void _Init()
    {
        if (Prefs.Obscured.GetInt(keyIdBotInDay, NoBot) == NoBot)
            IdBot = RandomBot();
    }

    public int RandomBot() => Math.Clamp(Rng.Range(Tier.rangerRdBot[0] - 1, Tier.rangerRdBot[1]), 0, lstRdBot.Count - 1);

    /// <summary>A new day: a free attempt at a newly drawn boss.</summary>
    public void Renew()
    {
        IsFree = true;
        IdBot = RandomBot();
    }
}
