using WispBrawlers.Theme.Pictures;

namespace WispBrawlers.State;

/// <summary>The stats and prices that every hero of one rank takes.</summary>
public sealed class CharacterDataByRank : CharacterRecord
{
    /// <summary>The rank's badge.</summary>
    public Sprite sprRank => RankBadges.Of(rank);
}
