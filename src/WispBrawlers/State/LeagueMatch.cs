namespace WispBrawlers.State;

/// <summary>The PvP match being set up or played. The lobby fills it; the battle and the result screens read it.</summary>
public sealed class LeagueMatch
{
    public LuagueType luagueType;
    public GiftMatch giftMatch = new(0, 0, 0);

    /// <summary>The battle power of the player's hero.</summary>
    public int BPPlayer;
    public int matchWinInLeague;
    public int matchPlayedInLeague;

    /// <summary>The opponent's hero id.</summary>
    public int IdBot;
    public float LevelBot;
    public int BpBot;
    public string NameBot = "";
    public int IdAvtBot;
    public int IdNationalBot;
    public int WinRate;
    public TypeOppnent typeOppnent;

    /// <summary>The opponent wears the VIP badge.</summary>
    public bool IsComVip;

    /// <summary>The win rate to show for the opponent: near the player's, and higher for a stronger one.</summary>
    public int GetWinRateBot(int winRatePlayer) => Math.Clamp(typeOppnent switch
    {
        TypeOppnent.Strong => winRatePlayer + Rng.Range(1, 5),
        TypeOppnent.Normal => winRatePlayer + Rng.Range(-5, 5),
        TypeOppnent.Weak => winRatePlayer + Rng.Range(-5, -10),
        _ => 0,
    }, 0, 100);
}
