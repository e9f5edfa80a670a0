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
}
