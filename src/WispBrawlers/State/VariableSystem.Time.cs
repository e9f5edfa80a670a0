namespace WispBrawlers.State;

// The calendar, from the clock that the player cannot turn back.
public static partial class VariableSystem
{
    public static int CountOpenGame { get => Read(KeyData.keyCountOpenGame); set => Write(KeyData.keyCountOpenGame, value); }

    /// <summary>The matches played in this run of the game, which time the promotion popup.</summary>
    public static int CountMatchShowPush { get => Read(KeyData.keyCountMatchPush); set => Write(KeyData.keyCountMatchPush, value); }

    public static DateTime GetNow => Clock.Now;
    public static int GetDay => GetNow.Day;

    /// <summary>Sunday is 0.</summary>
    public static int GetDayOfWeek => (int)GetNow.DayOfWeek;
    public static int DayOfYear => GetNow.DayOfYear;

    public static float TimeConvertToSeconds(float time, int type) => time * GetTimeFactor(type);

    /// <summary>The seconds in one unit of a <see cref="TimeType"/>.</summary>
    public static int GetTimeFactor(int type) => (TimeType)type switch
    {
        TimeType.hours => 3600,
        TimeType.Minutes => 60,
        _ => 1,
    };

    public static int GetDaysWithTotalTime(double seconds) => (int)(seconds / 3600 / 24);

    public static int GetHoursWithTotalTime(double seconds) => (int)(seconds / 3600) % 24;

    public static int GetMinutesWithTotalTime(double seconds) => (int)(seconds / 60) % 60;

    public static int GetSecondsWithTotalTime(double seconds) => (int)seconds % 60;
}
