using System.Globalization;

namespace WispBrawlers.Core.Timers;

/// <summary>Named countdowns whose ends survive a restart. An index outside the list is ignored.</summary>
public class CountDownTimes : Component
{
    public List<CountDown> countDowns { get; init; } = [];

    /// <summary>Starts every countdown from its saved end. One with no end saved, or an unreadable one, starts afresh.</summary>
    public virtual void Init(bool runOffGame)
    {
        for (var index = 0; index < countDowns.Count; index++)
        {
            var countDown = countDowns[index];
            countDown.runOffGame = runOffGame;
            var overdue = Resume(index);

            // Settled before the event, whose handler may start the countdown again.
            countDown.isRun = true;
            countDown.countDownTime = Math.Max(0, Math.Truncate(-overdue.TotalSeconds));
            if (overdue > TimeSpan.Zero)
                Finish(countDown);
            else
                Reopen(countDown);
        }
    }

    public virtual void CountDowUpdate()
    {
        for (var index = 0; index < countDowns.Count; index++)
        {
            var countDown = countDowns[index];
            if (!countDown.isRun)
                continue;

            if (countDown.countDownTime > 0)
                Advance(countDown);
            else if (!countDown.isDone)
                Finish(countDown);

            if (!countDown.runOffGame)
                SetTimePauseOrQuitGame(index, TimeSpan.FromSeconds(-countDown.countDownTime));
        }
    }

    /// <summary>Whether the save says that the time is up.</summary>
    public virtual bool GetDoneWithIndex(int index) => At(index) is { } countDown && SavedOverdue(countDown) > TimeSpan.Zero;

    /// <summary>Gives one countdown a new length and starts all of them again.</summary>
    public virtual void RunAgain(int index, float value)
    {
        if (At(index) is not { } countDown)
            return;

        countDown.initTime = value;
        ResetAllTime();
        countDown.isRun = true;
    }

    public virtual void ResetAllTime()
    {
        for (var index = 0; index < countDowns.Count; index++)
            ResetTime(index);
    }

    /// <summary>Saves a new end, a full length from now.</summary>
    public virtual void ResetTime(int index)
    {
        if (At(index) is not { } countDown)
            return;

        countDown.countDownTime = VariableSystem.TimeConvertToSeconds(countDown.initTime, (int)countDown.type);
        var end = Clock.Now.AddSeconds(countDown.countDownTime);
        Prefs.Obscured.SetString(countDown.keyName, end.ToString("O", CultureInfo.InvariantCulture));
        Reopen(countDown);
    }

    public virtual void SetInitTime(int index, float value) => At(index)?.initTime = value;

    public virtual void SetKeyName(int index, string key) => At(index)?.keyName = key.Trim();

    /// <summary>The whole seconds left.</summary>
    public virtual double GetCurrentTotalSeconds(int index) => Math.Truncate(At(index)?.countDownTime ?? 0);

    /// <summary>Stops a countdown where it stands, still showing.</summary>
    public virtual void SetDone(int index)
    {
        if (At(index) is not { } countDown)
            return;

        countDown.isRun = false;
        countDown.runOffGame = false;
        Utils.SetActiveObject(countDown.txtCountDownTime, true);
        countDown.ShowTimeLeft();
    }

    /// <summary>Saves how far a countdown that stops with the game is past its end; time left is negative.</summary>
    public void SetTimePauseOrQuitGame(int index, TimeSpan span)
    {
        if (At(index) is { } countDown)
            Prefs.Obscured.SetString(countDown.FrozenKey, span.ToString("c", CultureInfo.InvariantCulture));
    }

    /// <summary>For a developer: stops or resumes the first countdown.</summary>
    public void TEST()
    {
        if (At(0) is { } countDown)
            Log.Debug($"{countDown.isRun = !countDown.isRun}");
    }

    protected override void Update() => CountDowUpdate();

    CountDown? At(int index) => countDowns.ElementAtOrDefault(index);

    /// <summary>Repairs or creates what is saved for a countdown, and tells how far it is past its end.</summary>
    TimeSpan Resume(int index)
    {
        var countDown = countDowns[index];
        var frozenIsUnreadable = !countDown.runOffGame && Prefs.Obscured.HasKey(countDown.FrozenKey) && SavedFrozen(countDown) is null;
        if (SavedEnd(countDown) is null || frozenIsUnreadable)
        {
            ResetTime(index);
            Prefs.Obscured.DeleteKey(countDown.FrozenKey);
        }

        if (!countDown.runOffGame && SavedFrozen(countDown) is null)
            SetTimePauseOrQuitGame(index, Clock.Now - SavedEnd(countDown)!.Value);

        return SavedOverdue(countDown)!.Value;
    }

    static TimeSpan? SavedOverdue(CountDown countDown) =>
        countDown.runOffGame ? Clock.Now - SavedEnd(countDown) : SavedFrozen(countDown);

    static DateTime? SavedEnd(CountDown countDown) =>
        DateTime.TryParse(Prefs.Obscured.GetString(countDown.keyName), CultureInfo.InvariantCulture, out var end) ? end : null;

    static TimeSpan? SavedFrozen(CountDown countDown) =>
        TimeSpan.TryParse(Prefs.Obscured.GetString(countDown.FrozenKey), CultureInfo.InvariantCulture, out var span) ? span : null;

    static void Advance(CountDown countDown)
    {
        var shown = (long)countDown.countDownTime;
        countDown.countDownTime -= Time.Delta;
        if ((long)countDown.countDownTime != shown)
            countDown.ShowTimeLeft();
    }

    static void Reopen(CountDown countDown)
    {
        countDown.isDone = false;
        Utils.SetActiveObject(countDown.txtCountDownTime, true);
        countDown.ShowTimeLeft();
    }

    static void Finish(CountDown countDown)
    {
        countDown.isDone = true;
        Utils.SetActiveObject(countDown.txtCountDownTime, false);
        countDown.DoneCountDown?.Invoke();
    }
}
