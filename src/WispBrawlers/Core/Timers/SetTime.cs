using System.Globalization;

namespace WispBrawlers.Core.Timers;

/// <summary>The menu's two deadlines: the end of the three-day event and the end of the flash sale.</summary>
public sealed class SetTime : Singleton<SetTime>
{
    public const string NextResetKey = "nextTimeReset";
    public const string FlashSaleEndKey = "endTimeFlashSale";
    public const string InstallKey = "BeginInstal";

    public static SetTime instant => Required;

    public DateTime nextTimeReset { get; private set; }
    public DateTime endTimeFlashSale { get; private set; }

    /// <summary>The time left of the three-day event.</summary>
    public TimeSpan newTimes => nextTimeReset - Clock.Now;
    public TimeSpan timeSpanFlashSale => endTimeFlashSale - Clock.Now;

    /// <summary>Negative once the sale is over.</summary>
    public int secondsFlashSale => int.CreateSaturating(timeSpanFlashSale.TotalSeconds);

    /// <summary>Shows <see cref="newTimes"/>, and nothing once it has run out.</summary>
    public Label? time3day { get; set; }

    /// <summary>A saved date; the fallback when there is none or it is unreadable.</summary>
    public DateTime ReadTimestamp(string key, DateTime fallback)
    {
        try
        {
            return Utils.GetLong(Prefs.Plain.GetString(key)) is var binary and not 0 ? DateTime.FromBinary(binary) : fallback;
        }
        catch (ArgumentException)
        {
            return fallback;
        }
    }

    public void WriteTimestamp(string key, DateTime time)
    {
        Prefs.Plain.SetString(key, time.ToBinary().ToString(CultureInfo.InvariantCulture));

        // The copies are written back at a pause, so they must never be older than the save.
        if (key == NextResetKey)
            nextTimeReset = time;
        else if (key == FlashSaleEndKey)
            endTimeFlashSale = time;
    }

    public void DefaultRead()
    {
        nextTimeReset = ReadTimestamp(NextResetKey, Clock.Now);
        endTimeFlashSale = ReadTimestamp(FlashSaleEndKey, Clock.Now);
    }

    protected override void Awake()
    {
        base.Awake();
        DefaultRead();
    }

    protected override void Update()
    {
        if (time3day is not { IsActiveInScene: true })
            return;

        var left = newTimes;
        time3day.Text = left > TimeSpan.Zero ? left.ToString(@"dd\:hh\:mm\:ss", CultureInfo.InvariantCulture) : "";
    }

    protected override void OnSuspend(bool suspended)
    {
        if (!suspended)
        {
            DefaultRead();
            return;
        }

        WriteTimestamp(NextResetKey, nextTimeReset);
        WriteTimestamp(FlashSaleEndKey, endTimeFlashSale);
    }
}
