/*
 * Lists the packs still to be had by hiding the posters of owned ones, and opens a pack's own form
 * on a click.
 */
namespace WispBrawlers.Economy.Packs;

/// <summary>The packs that the player doesn't have yet.</summary>
public sealed class FormSelectPack : FormBase<FormSelectPackView>
{
    public override void Open()
    {
        base.Open();
        _Init();
    }

    public override void Close()
    {
        Underneath.Restore();
        PlaySoundClick();
        base.Close();
    }

    public void _Init()
    {
        // Ownership is read again at each opening, so a pack bought since then drops out.
        foreach (var (type, cell) in View.arrPacks)
            cell.Active = !GiftPack.Of(type)!.IsOwned;
        View.objTxtCommingSoon.Active = !View.arrPacks.Values.Any(cell => cell.Active);
    }

    public void _OnClickPack(PACK id) => Forms.Get<UIPack>().Init(id);

    protected override FormSelectPackView BuildView() => new(this);
}
