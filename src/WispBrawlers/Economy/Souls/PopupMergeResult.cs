/*
 * Shows a merge's outcome on one page, or a gain followed by a loss on two. `_Init` stores the
 * loss, fills the first page and opens the popup, which starts the timer that reveals the OK
 * button. Each press of OK then either turns to the waiting loss or closes.
 */
namespace WispBrawlers.Economy.Souls;

/// <summary>Reports a merge: what was gained, what was lost, or one after the other.</summary>
public sealed class PopupMergeResult : FormBase<PopupMergeResultView>
{
    const float SecondsBeforeOk = 2;

    SoulsID soulsIDAttach;
    int countAttach;

    /// <summary>A loss waits for its page.</summary>
    public bool isAttach { get; private set; }

    public void _Init(bool isSuccess, SoulsID tier, int countMain,
        bool isHaveFailAttach = false, SoulsID soulsAttach = SoulsID.NOTHING, int countAttach = 0)
    {
        (isAttach, soulsIDAttach, this.countAttach) = (isHaveFailAttach, soulsAttach, countAttach);
        View.btnOk.Active = false;
        View.ShowPage(isSuccess, tier, countMain);
        Open();
    }

    public override void Open()
    {
        base.Open();
        Run(IEWaitClose());
    }

    /// <summary>
    /// Clearing `isAttach` after the second page is shown makes the next press close the popup. The
    /// button stays visible there, because the two-second delay runs only on opening.
    /// </summary>
    public void _OnClickReceived()
    {
        if (!isAttach)
        {
            Close();
            return;
        }

        View.ShowPage(isSuccess: false, soulsIDAttach, countAttach);
        isAttach = false;
    }

    protected override PopupMergeResultView BuildView() => new(this);

    IEnumerator<Wait> IEWaitClose()
    {
        yield return Wait.Seconds(SecondsBeforeOk);
        View.btnOk.Active = true;
    }
}
