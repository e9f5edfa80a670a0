using static System.FormattableString;

namespace WispBrawlers.Economy;

/// <summary>How the time left of a wait is written.</summary>
public static class WaitText
{
    /// <summary>"03:59:59". The hours go on past 24.</summary>
    public static string WithHours(double seconds) =>
        Invariant($"{(int)seconds / 3600:D2}:{(int)seconds / 60 % 60:D2}:{(int)seconds % 60:D2}");

    /// <summary>"29:59", with the hours only when there are any.</summary>
    public static string Short(double seconds) => seconds >= 3600 ? WithHours(seconds) : WithHours(seconds)["00:".Length..];
}
