namespace WispBrawlers.Core.Timers;

/// <summary>Counts play time, in every scene, toward the next of the day's online rewards.</summary>
public sealed class TimerOnlineReward : Singleton<TimerOnlineReward>
{
    public TimerOnlineReward() => IsDontDestroyOnLoad = true;

    public static TimerOnlineReward instance => Required;

    /// <summary>The seconds of play that each reward needs.</summary>
    public static IReadOnlyList<float> timerTarget => field ??= Tables.Rows<float>("online-reward-times");

    /// <summary>The reward being counted toward; past the last once all are taken.</summary>
    public int indexOnlineReward { get; set; }

    /// <summary>The reward's time is reached and it waits to be claimed.</summary>
    public bool isDoneRunTime { get; set; }
    public bool isRunning { get; private set; }

    /// <summary>The seconds counted so far.</summary>
    public float countdowntime { get; private set; }

    /// <summary>The seconds left.</summary>
    public float timerCountdown => Math.Max(0, timerTarget.ElementAtOrDefault(indexOnlineReward) - countdowntime);

    public int minute => VariableSystem.GetMinutesWithTotalTime(timerCountdown);

    public int second => VariableSystem.GetSecondsWithTotalTime(timerCountdown);

    /// <summary>The main menu's label, while there is one.</summary>
    public Label? txtTimer
    {
        get => field.Alive();
        set
        {
            field = value;
            ShowTimeLeft();
        }
    }

    public static void Create() => Scene.Add(new Node(nameof(TimerOnlineReward))).Add<TimerOnlineReward>();

    /// <summary>Goes on from what is saved. Runs at every load of the menu and after each claim.</summary>
    public void Init()
    {
        var store = Prefs.Obscured;
        if (store.GetInt(KeyData.keyOnlineRewardIndex) < 0)
            store.DeleteKey(KeyData.keyOnlineRewardIndex);

        indexOnlineReward = store.GetInt(KeyData.keyOnlineRewardIndex);
        isDoneRunTime = store.GetInt(KeyData.keyOnlineRewardDone) != 0;
        countdowntime = store.GetFloat(KeyData.keyTimerOnlineReward) is var counted and > 0 and < float.PositiveInfinity ? counted : 0;
        isRunning = indexOnlineReward < timerTarget.Count && !isDoneRunTime;
        ShowTimeLeft();
    }

    protected override void Update()
    {
        if (!isRunning || isDoneRunTime)
            return;

        if (timerCountdown <= 0)
        {
            Finish();
            return;
        }

        // Saving and formatting once a second keeps a fight free of garbage and of disk writes.
        var shown = (int)timerCountdown;
        countdowntime += Time.Delta;
        if ((int)timerCountdown == shown)
            return;

        Keep();
        ShowTimeLeft();
    }

    /// <summary>The time counted since the last whole second is kept too when the game pauses.</summary>
    protected override void OnSuspend(bool suspended)
    {
        if (suspended)
            Keep();
    }

    /// <summary>The timer lives until the game quits, and keeps its time then.</summary>
    protected override void OnDestroy()
    {
        Keep();
        base.OnDestroy();
    }

    void Keep()
    {
        if (isRunning && !isDoneRunTime)
            Prefs.Obscured.SetFloat(KeyData.keyTimerOnlineReward, countdowntime);
    }

    void Finish()
    {
        Prefs.Obscured.SetFloat(KeyData.keyTimerOnlineReward, 0);
        Prefs.Obscured.SetInt(KeyData.keyOnlineRewardDone, 1);
        isRunning = false;
        isDoneRunTime = true;
        MenuManager.Instance?.formMenu.OnDoneOnlineReward(isDone: true);
    }

    void ShowTimeLeft()
    {
        if (isRunning)
            txtTimer?.Text = $"0:{minute:D2}:{second:D2}";
    }
}
