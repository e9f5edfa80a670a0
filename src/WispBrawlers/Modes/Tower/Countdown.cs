namespace WispBrawlers.Modes.Tower;

/// <summary>The 3, 2, 1 between the trader's offer and a floor's fight.</summary>
public sealed class Countdown : FormBase
{
    const int Seconds = 3;

    public Label txtCountDown { get; } = Kit.Label("", Styles.Shout.Sized(180)).PoppingIn();

    public override void Open()
    {
        base.Open();
        OnCountDown();
    }

    public void OnCountDown()
    {
        StopSequences();
        Run(IECountdown(Seconds));
    }

    public IEnumerator<Wait> IECountdown(int timeStart)
    {
        for (var count = timeStart; count > 0; count--)
        {
            txtCountDown.Say(count).Reenter();
            Sfx.Play("ui/countdown");
            yield return Wait.Seconds(1);
        }
        // An open pick starts the fight by itself: the count stays at its last number, and goes once the fight is on.
        if (Forms.IsOpen<PopupSelectItem>())
            yield return Wait.Until(() => GameManager.Required.IsFighting);
        else
            GameManager.Required.StartFloor();
        Close();
    }

    protected override Widget Build() =>
        Kit.Stack(Kit.Glow(Palette.Ink.WithAlpha(0.8f), 420), txtCountDown).At(Anchor.Top, y: 90);
}
