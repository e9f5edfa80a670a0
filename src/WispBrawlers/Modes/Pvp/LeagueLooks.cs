using static WispBrawlers.Theme.Pictures.Collage;

namespace WispBrawlers.Modes.Pvp;

/// <summary>Each league's colour, and its crest, which gains laurels, blades, wings, a crown and a sun on the way up.</summary>
public static class LeagueLooks
{
    static readonly Color[] Colors =
        [.. new[] { "#c8733c", "#2aa64a", "#1f8fe8", "#8f45e8", "#e8354f", "#f2a014", "#e034c4" }.Select(Color.Hex)];

    public static Tone Tone(this LuagueType league) => Theme.Tone.From(Colors[(int)league]);

    public static Sprite Crest(this LuagueType league) => Collage.Of($"league {league}", () => Pieces(league));

    /// <summary>The badges of the ranks that a league admits.</summary>
    public static Row RankRow(this League league, float size) =>
        Kit.Row([.. league.rankCanPlay.Select(rank => Kit.Icon(RankBadges.Of(rank), size))]).Spaced(0);

    /// <summary>The gems, coins and points of a win, one to a line.</summary>
    public static IEnumerable<Widget> Prizes(this GiftMatch gift, float size) =>
    [
        Kit.Amount(Icons.Gem, Kit.Heading(gift.giftPvpCoins, size, Palette.Magenta)),
        Kit.Amount(Icons.Coin, Kit.Heading(gift.giftCoins, size, Palette.Gold)),
        Kit.Amount(Icons.Trophy, gift.PvpPoint, size),
    ];

    static IEnumerable<Piece> Pieces(LuagueType league)
    {
        var ink = Colors[(int)league];
        if (league >= LuagueType.God)
            yield return Inked("leagues/sun", ink);
        if (league is LuagueType.ProPlayer or LuagueType.Legend)
            yield return Inked("leagues/blades", ink);
        if (league is LuagueType.TopPlayer or LuagueType.Legend or LuagueType.AllAboves)
            yield return Inked("leagues/wings", ink);
        if (league is LuagueType.Amateur or LuagueType.ProPlayer)
            yield return Art.Get("leagues/laurel");
        if (league >= LuagueType.Legend)
            yield return new Piece(Inked("ranks/crown", ink), Scale: 0.8f, Y: -6);
        yield return Inked("leagues/crest", ink);
    }
}
