namespace WispBrawlers.State;

/// <summary>The PvP leagues, lowest first.</summary>
public enum LuagueType
{
    Beginner,
    Amateur,
    ProPlayer,
    TopPlayer,
    Legend,
    God,
    AllAboves,
}
