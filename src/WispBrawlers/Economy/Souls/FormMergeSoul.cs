/*
 * Lets the player choose a tier, then rolls one attempt or as many as the souls held allow.
 * Choosing a cell first turns away an empty one, the top tier and too small a stock, and only then
 * sets the result tier, the attempts and the chance. Both buttons pass their attempts to Merge,
 * which rolls them, books the souls won and spent, shows one popup for the whole batch and ends
 * with _Init.
 */
namespace WispBrawlers.Economy.Souls;

/// <summary>Turns two souls into one of the next tier, by chance. A failure costs one soul.</summary>
public sealed class FormMergeSoul : SoulBench<FormMergeSoulView>
{
    /// <summary>The souls that one of the next tier takes.</summary>
    public const int SoulsPerMerge = 2;

    /// <summary>The souls that a failed attempt costs.</summary>
    public const int SoulsPerFailure = 1;

    public static IReadOnlyList<float> lstProbability => SoulTables.MergeChances;

    public bool isCombine => HasChoice;

    /// <summary>The attempts that the souls held allow.</summary>
    public int soulsAdd { get; private set; }

    /// <summary>The chosen tier's chance in per cent.</summary>
    public float probabilityCur { get; private set; }

    public PopupMergeResult popupMergeResult => Forms.Get<PopupMergeResult>();

    public PopupNotEnoughPiece popupNotEnoughPiece => Forms.Get<PopupNotEnoughPiece>();

    public override void _OnClickChooseItem(int index)
    {
        var cell = View.arrItemSouls[index];
        var tier = (SoulsID)cell.ID;
        if (!cell.isHaveItem)
            return;

        if (tier == SoulsID.Soul10)
        {
            Menu.popupTitleNotify._Init(Key.CannotMergeSoul10);
        }
        else if (cell.countItem < SoulsPerMerge)
        {
            OpenPopupNotSouls(tier);
        }
        else if (!isCombine || index != idItemSelected)
        {
            // The next tier exists here, because Soul10 was turned away above.
            Choose(index, tier + 1);
            // With 7 souls, 7 / 2 = 3 attempts. Three wins would cost 6, so even the dearest
            // outcome is covered.
            soulsAdd = VariableSystem.GetCountSouls(tier) / SoulsPerMerge;
            // The table holds fractions: 0.25 becomes 25, which is shown as "25%" and later serves
            // as the weight of a win.
            probabilityCur = lstProbability[cell.ID] * 100;
            View.txtProbability.Text = FormattableString.Invariant($"{probabilityCur:0.##}%");
        }
    }

    public void OpenPopupNotSouls(SoulsID tier) => popupNotEnoughPiece._Init(tier);

    public void _OnClickMergeNormal() => Merge(attempts: 1);

    public void _OnClickMergeFast() => Merge(soulsAdd);

    protected override FormMergeSoulView BuildView() => new(this);

    void Merge(int attempts)
    {
        if (!isCombine)
            return;

        // Each attempt is rolled by itself; index 0, weighted with the chance, is the win.
        var won = Enumerable.Range(0, attempts).Count(_ => RandomByWeight.Choose(probabilityCur, 100 - probabilityCur) == 0);
        var lost = attempts - won;
        FormSoulManager.AddGift((int)soulsResult, won, showPopup: false);
        // Three attempts with 1 win and 2 failures cost 2 * 1 + 1 * 2 = 4 souls.
        VariableSystem.SpendSouls(soulsMergeCurrent, SoulsPerMerge * won + SoulsPerFailure * lost);
        if (won > 0)
        {
            popupMergeResult._Init(isSuccess: true, soulsResult, won, isHaveFailAttach: lost > 0, soulsMergeCurrent, lost);
            SoundController.Required.PlaySound(MenuSound.Grant);
        }
        else
        {
            popupMergeResult._Init(isSuccess: false, soulsMergeCurrent, lost);
        }
        _Init();
    }
}
