namespace WispBrawlers.State;

/// <summary>One PvP league: who may enter, whom they meet and what a win pays.</summary>
public sealed class League
{
    public LuagueType luagueType;

    /// <summary>The players-online figure is drawn from the first number up to, but not including, the second.</summary>
    public int[] minMaxFakeUserOnline = [0, 0];

    /// <summary>All must hold for the league to open.</summary>
    public ConditionLeague[] condition = [];
    public RankID[] rankCanPlay = [];

    /// <summary>The wins that the league's tile shows as its target.</summary>
    public int pointNeedToNextLuague;
    public GiftMatch giftMatch = new(0, 0, 0);
    public BpOppnent[] lstBgOppnentData = [];
}

/// <summary>One requirement of a league; its type says how the values read.</summary>
public sealed record ConditionLeague(ConditionType conditionType, string value, string value2 = "")
{
    /// <summary>Tells it to the player, with the value in place of {0}.</summary>
    public Key text { get; init; }
}

/// <summary>The gems, coins and league points that a won match pays.</summary>
public sealed record GiftMatch(int giftPvpCoins, int giftCoins, int PvpPoint);

/// <summary>The band of battle power, relative to the player's, of one class of opponent.</summary>
public sealed record BpOppnent(TypeOppnent type, float minValue, float maxValue);
