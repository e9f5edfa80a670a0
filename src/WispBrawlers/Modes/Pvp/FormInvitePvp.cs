/*
 * Shows an invitation to a league and closes it when its time runs out. Init sets the league and
 * the seconds before it opens the form, and Open starts the countdown, which ends in Close.
 * Accepting hands the league to FormPvP, which sets up the match.
 */
namespace WispBrawlers.Modes.Pvp;

/// <summary>Offers a match without a search, for half a minute.</summary>
public sealed class FormInvitePvp : FormBase<FormInvitePvpView>
{
    const int OfferSeconds = 30;

    Sequence? countdown;

    public int IdLeague { get; private set; }

    public bool isStarting { get; private set; }

    /// <summary>The seconds left.</summary>
    public int time { get; private set; }

    public void Init(int idLeague)
    {
        (IdLeague, time) = (idLeague, OfferSeconds);
        View.Show(Leagues.All[idLeague]);
        Open();
    }

    public override void Open()
    {
        base.Open();
        CC_Ads.Current.ShowMRec();
        Sfx.Play("ui/versus");
        StartShow();
    }

    public override void Close()
    {
        isStarting = false;
        countdown?.Stop();
        CC_Ads.Current.DestroyMREC();
        base.Close();
    }

    /// <summary>
    /// Stops an earlier countdown first, as two would both take seconds from the same time. It
    /// doesn't refill time; Init does.
    /// </summary>
    public void StartShow()
    {
        isStarting = true;
        countdown?.Stop();
        countdown = Run(IEShowInvite());
    }

    public IEnumerator<Wait> IEShowInvite()
    {
        // Counts down before it shows, so the first figure is 29 and the last is 0, which also
        // stays for a second: 30 steps in all.
        while (isStarting && time > 0)
        {
            View.txtTime.Say(--time);
            View.TimeLeft.Fill = (float)time / OfferSeconds;
            yield return Wait.Seconds(1);
        }
        Close();
    }

    /// <summary>Closes whatever the player had open under the invitation, front first: each may reopen the one it came from.</summary>
    public void CheckerFormOpened()
    {
        // Copied to a list, since closing forms may change the children. The state is tested at
        // each turn, so a form reopened by one in front of it is still closed.
        var forms = Forms.CanvasOf(FormLayer.Normal).Children.Select(node => node.Get<FormBase>()).Reverse().ToList();
        foreach (var form in forms)
        {
            if (form is { isOpened: true, IsClosing: false } && form != this)
                form.Close();
        }
    }

    public void _OnClickAccept()
    {
        // Must come before SetInitLeagueAuto, which opens the PvP screen: the sweep would
        // otherwise close that too.
        CheckerFormOpened();
        MenuManager.Required.formPvp.SetInitLeagueAuto(IdLeague);
        VariableSystem.IsMatchInvitePvp = true;
        Close();
    }

    protected override FormInvitePvpView BuildView() => new(this);
}
