/*
 * Runs one free-soul cell, whose wait is kept in a `StoredWait` under a key of its own tier. A
 * finished video calls `OnCallbackWatchAds`, which starts the wait and grants the soul. From then
 * on `Step` calls `InitTime` to redraw the countdown, until no time is left and the cover is
 * lifted. The cover is both the picture of waiting and the flag for it: the button and `Step` both
 * test whether it is active.
 */
namespace WispBrawlers.Economy.Souls;

/// <summary>A free soul: ready for a video, or dark and counting down.</summary>
public sealed class ItemSoulFreeShop : Widget
{
    const string keyData = "keyTimerSoul_";

    readonly FormFreeSoul form;
    readonly StoredWait wait;
    readonly SoulFace face = new(140);
    readonly Label txtTimer = Kit.Heading("", 24, Palette.Cyan);

    public ItemSoulFreeShop(FreeSoulData row, FormFreeSoul form)
    {
        (this.form, ID, timeWait) = (form, (int)row.soulId, row.timeWait);
        // The key is built from `ID`, so `ID` has to be assigned before this line.
        wait = new StoredWait(KeyData.Indexed(keyData, ID));
        Watch = Kit.SmallButton(Key.Free, _OnClickWatchAds, Tone.Cyan, Icons.Video).Wide().Sized(height: 54);
        var countdown = Kit.Strip(Kit.Icon(Icons.Clock, 30), txtTimer).Spaced(4).Pad(8, 0);
        // Starts hidden, so a new cell looks ready until `InitTime` has compared it with the
        // stored wait.
        objFrameBlack = Kit.Stack(countdown.At(Anchor.Bottom).Wide().Sized(height: 56)).Pad(10, 19).Covering().Blocking().Hidden()
            .On(new Plate(Palette.Ink.WithAlpha(0.45f), Palette.Ink.WithAlpha(0.7f), PlateShape.Cut) { Edge = 0 });
        var card = Kit.Column(
            Kit.Column(face.Before(SoulKit.Seal(168)), SoulKit.Figure(44).Say(Showcase.Plus(1))).Grow(),
            Kit.Row(Kit.Icon(Icons.Clock, 22), Kit.Text(Key.SoulsFreeEvery.With(timeWait), 17)).Spaced(5),
            Watch).Spaced(10).Pad(14, 10, 14, 20).On(SoulKit.CardOf(row.soulId));
        AddRange(card.Stretched(), objFrameBlack);
        this.Stretched().Grow();
        _Init();
    }

    /// <summary>The tier, from 0.</summary>
    public int ID { get; }

    /// <summary>The hours between videos.</summary>
    public int timeWait { get; }

    public double countdownTimer => wait.SecondsLeft;

    public Button Watch { get; }

    /// <summary>The cover of a cell that waits.</summary>
    public Widget objFrameBlack { get; }

    public void _Init() => face.Show((SoulsID)ID);

    /// <summary>
    /// Chooses the state from the time left, so it serves both to restore a wait and to advance
    /// one. At exactly 0 seconds the wait counts as over.
    /// </summary>
    public void InitTime()
    {
        if (countdownTimer > 0)
            OnCountDownTime();
        else
            OnCompletedTimer();
    }

    /// <summary>
    /// Shows the cover at once, without waiting for the next `Step`; that also sets the polling
    /// going.
    /// </summary>
    public void AddTime(float hours)
    {
        wait.Start(VariableSystem.TimeConvertToSeconds(hours, (int)TimeType.hours));
        OnCountDownTime();
    }

    public void OnCountDownTime() => (objFrameBlack.Active, txtTimer.Text) = (true, WaitText.WithHours(countdownTimer));

    /// <summary>
    /// Hiding the cover also stops `Step` from calling `InitTime`, so the stored wait is cleared
    /// once and not on every step.
    /// </summary>
    public void OnCompletedTimer()
    {
        wait.Clear();
        objFrameBlack.Active = false;
    }

    /// <summary>
    /// A press during the wait is ignored here as well, whatever the cover lets through.
    /// </summary>
    public void _OnClickWatchAds()
    {
        if (!objFrameBlack.Active)
            CC_Interface.current.ShowRewardAds(OnCallbackWatchAds, "watchadsfreesoul", VariableSystem.LevelMax);
    }

    /// <summary>
    /// The wait starts before the gift is granted, and the counts are refreshed after it so that
    /// they can take in the new soul.
    /// </summary>
    public void OnCallbackWatchAds()
    {
        AddTime(timeWait);
        AddGifts();
        form.SetCountItems();
        SoundController.Required.PlaySound(MenuSound.Grant);
    }

    public void AddGifts() => FormSoulManager.AddGift(ID, count: 1, showPopup: true);

    protected override void Step(float seconds)
    {
        if (objFrameBlack.Active)
            InitTime();
    }
}
