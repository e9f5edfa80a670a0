using static System.FormattableString;

namespace WispBrawlers.Core.Timers;

/// <summary>One countdown of a <see cref="CountDownTimes"/>.</summary>
public sealed class CountDown
{
    /// <summary>The key under which the end is saved.</summary>
    public string keyName = "";

    /// <summary>The length, in units of <see cref="type"/>.</summary>
    public float initTime;
    public TimeType type;

    /// <summary>Time passes while the game is closed; otherwise what is left is kept for the next start.</summary>
    public bool runOffGame;

    /// <summary>Shows the time left, and is hidden once there is none.</summary>
    public Label? txtCountDownTime;
    public Action? DoneCountDown;

    public bool isRun;
    public bool isDone;

    /// <summary>The seconds left.</summary>
    public double countDownTime;

    public int day => VariableSystem.GetDaysWithTotalTime(countDownTime);
    public int hours => VariableSystem.GetHoursWithTotalTime(countDownTime);
    public int minutes => VariableSystem.GetMinutesWithTotalTime(countDownTime);
    public int seconds => VariableSystem.GetSecondsWithTotalTime(countDownTime);

    /// <summary>The key under which a countdown that stops with the game saves how far it is past its end.</summary>
    internal string FrozenKey => keyName + "On";

    /// <summary>"01:59:59", or "1d 05h" with a day or more to go.</summary>
    public string TimeLeftText => day > 0 ? Invariant($"{day}d {hours:D2}h") : Invariant($"{hours:D2}:{minutes:D2}:{seconds:D2}");

    internal void ShowTimeLeft() => txtCountDownTime?.Text = $"<i>{Key.EndsIn.Text()} : {TimeLeftText}</i>";
}
