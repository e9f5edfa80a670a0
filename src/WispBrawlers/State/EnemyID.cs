/*
 * Numbers the opponents from 0 to 83 without a gap and closes with None at 84; LevelData keeps one
 * of them as the enemy of a story level. One name's numbers can lie apart: Korvath0 to Korvath3
 * are 0 to 3, but Korvath4 to Korvath7 are 53 to 56. An id therefore cannot be worked out from a
 * name and its suffix.
 */
namespace WispBrawlers.State;

/// <summary>The heroes as opponents, value for value with <see cref="HeroID"/>.</summary>
public enum EnemyID
{
    Korvath0 = 0, Korvath1 = 1, Korvath2 = 2, Korvath3 = 3, Skarn0 = 4, Skarn1 = 5, Skarn2 = 6, Skarn3 = 7, Braxo0 = 8,
    Braxo1 = 9, Braxo2 = 10, Velgard0 = 11, Velgard1 = 12, Velgard2 = 13, Quorin0 = 14, Altrex0 = 15, Altrex1 = 16,
    Altrex2 = 17, Altrex3 = 18, Altrex4 = 19, Nocthar0 = 20, Nocthar1 = 21, Nocthar2 = 22, Zelkor0 = 23, Zelkor1 = 24,
    Zelkor2 = 25, Zelkor3 = 26, Morvane0 = 27, Morvane1 = 28, Morvane2 = 29, Fenwyth0 = 30, Fenwyth1 = 31,
    Glimbor0 = 32, Glimbor1 = 33, Tashvek0 = 34, Tashvek1 = 35, Gronmar0 = 36, Gronmar1 = 37, Gronmar2 = 38,
    Oszmir0 = 39, Pyrrel0 = 40, Pyrrel1 = 41, Pyrrel2 = 42, Braxo3 = 43, Velgard3 = 44, Wyllix0 = 45, Wyllix1 = 46,
    Dremma0 = 47, Dremma1 = 48, Tavish0 = 49, Tavish1 = 50, Tavish2 = 51, Sorvik0 = 52, Korvath4 = 53, Korvath5 = 54,
    Korvath6 = 55, Korvath7 = 56, Skarn4 = 57, Skarn5 = 58, Skarn6 = 59, Skarn7 = 60, Skarn8 = 61, Skarn9 = 62,
    Braxo4 = 63, Braxo5 = 64, Braxo6 = 65, Braxo7 = 66, Vorgul0 = 67, Vorgul1 = 68, Vorgul2 = 69, Brannock0 = 70,
    Brannock1 = 71, Brannock2 = 72, Aelvira0 = 73, Aelvira1 = 74, Aelvira2 = 75, Aelvira3 = 76, Kranex0 = 77,
    /// <summary>
    /// None comes after the heroes and is not 0, so a field left at its default means Korvath0, not
    /// None.
    /// </summary>
    Umbrax0 = 78, Umbrax1 = 79, Umbrax2 = 80, Zentrel0 = 81, Zentrel1 = 82, Grimwald0 = 83, None = 84,
}
