namespace WispBrawlers.Cast;

/// <summary>By screen, the number of the attachment that a <see cref="HeroFigure"/> shows with each hero; 0 is none.</summary>
public static class Attachments
{
    public static int HeroScreen(int heroId) => heroId switch
    {
        6 or 17 or 18 or 26 or 55 => 2,
        8 or 9 or 10 or 19 => 3,
        _ => 1,
    };

    /// <summary>The hero pick before a battle, and the flash sale.</summary>
    public static int HeroPick(int heroId) => heroId switch
    {
        0 or 4 or 7 or 11 => 0,
        5 => 3,
        6 => 4,
        _ => 1,
    };

    public static int VersusPlayer(int heroId) => heroId switch
    {
        1 or 2 or 3 or 8 or 9 or 10 or 12 or 13 or 19 or (>= 63 and <= 83) => 1,
        4 => 2,
        _ => 0,
    };

    public static int VersusEnemy(int heroId) => heroId == 18 ? 1 : VersusPlayer(heroId);

    public static int PvpLobby(int heroId) => heroId switch
    {
        16 or 18 or 19 or 20 or 21 or 24 or 25 or 26 or 32 or 35 or 43 or 46 or 48 or 50 => 0,
        4 => 2,
        _ => HeroPick(heroId),
    };
}
