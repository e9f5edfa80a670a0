namespace WispBrawlers.Economy.Souls;

/// <summary>Reports a merge: what was gained, what was lost, or one after the other.</summary>
public sealed class PopupMergeResult : FormBase<PopupMergeResultView>
{
    const float SecondsBeforeOk = 2;

    /// <summary>The loss that waits for its page.</summary>
    ItemSoulPack? attached;

    public bool isAttach => attached is not null;

    public void _Init(bool isSuccess, SoulsID tier, int countMain,
        bool isHaveFailAttach = false, SoulsID soulsAttach = SoulsID.NOTHING, int countAttach = 0)
    {
        attached = isHaveFailAttach ? new(soulsAttach, countAttach) : null;
        View.btnOk.Active = false;
        View.ShowPage(isSuccess, tier, countMain);
        Open();
    }

    public override void Open()
    {
        base.Open();
        Run(IEWaitClose());
    }

    public void _OnClickReceived()
    {
        if (attached is null)
        {
            Close();
            return;
        }

        View.ShowPage(isSuccess: false, attached.soulId, attached.value);
        attached = null;
    }

    protected override PopupMergeResultView BuildView() => new(this);

    IEnumerator<Wait> IEWaitClose()
    {
        yield return Wait.Seconds(SecondsBeforeOk);
        View.btnOk.Active = true;
    }
}
