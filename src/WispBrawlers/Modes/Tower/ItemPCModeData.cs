namespace WispBrawlers.Modes.Tower;

/// <summary>An ability that a climber can be offered.</summary>
/// <param name="item">Which one.</param>
/// <param name="percent">Its weight in a draw.</param>
/// <param name="keyItem">Its name.</param>
/// <param name="keyDesItem">What it does.</param>
/// <param name="icon">Its picture, in content/art/abilities.</param>
public sealed record ItemPCModeData(ItemPCMode item, float percent, Key keyItem, Key keyDesItem, string icon)
{
    const int Grades = 3;

    public Sprite sprItem => Art.Get("abilities/" + icon);

    /// <summary>It can be had only once in a climb.</summary>
    public bool IsUnique => item >= ItemPCMode.Bloodthirst;

    /// <summary>It restores HP once, rather than lasting for the climb.</summary>
    public bool IsHeal => item <= ItemPCMode.RegenHPLv3;

    /// <summary>1 to 3; 0 for a unique ability, which has no grades.</summary>
    public int Grade => IsUnique ? 0 : (int)item % Grades + 1;
}
