/*
 * Keeps the arena in view and whether the roulette runs, and hands the choice on through
 * VariableSystem. A cell's click and the roulette both change that state and then call Show, which
 * redraws the scenery, the name and the highlight from it. Fight takes the arena in view at that
 * moment, even while the roulette runs.
 */
using WispBrawlers.Battle.Arenas;

namespace WispBrawlers.Menus.Versus;

/// <summary>The choice of arena for a versus match, by hand or by a roulette.</summary>
public sealed class FormSelectMap : FormBase<FormSelectMapView>
{
    const float RouletteSeconds = 0.7f;

    float timerChange;

    /// <summary>The arena in view.</summary>
    public int IdSelect { get; private set; } = 3;

    /// <summary>The roulette runs.</summary>
    public bool isRandom { get; private set; }

    public override void Open()
    {
        base.Open();
        View.ShowFighters(VariableSystem.IDSelected, VariableSystem.idEnemyVerus);
        Show();
    }

    public void SelectMap(int id)
    {
        (IdSelect, isRandom, timerChange) = (id, false, 0);
        Show();
    }

    public void _OnClicKRdMap()
    {
        (isRandom, timerChange) = (true, 0);
        Show();
    }

    public void _OnClickFight()
    {
        VariableSystem.idMapSelected = IdSelect;
        VariableSystem.IsSelectedMap = true;
        FormTutorialVersus.Pass(VersusLesson.EnterArena);
        MenuManager.Required.formVS.Open();
        Close();
    }

    public void _OnClickClose()
    {
        MenuManager.Required.formVerus.Open();
        Close();
    }

    protected override FormSelectMapView BuildView() => new(this);

    protected override void Update()
    {
        if (!isRandom || (timerChange += Time.Delta) <= RouletteSeconds)
            return;
        var drawn = Rng.Range(0, Arena.All.Count);
        // A repeated draw leaves the timer past its limit, so the next update draws again instead
        // of waiting another 0.7 seconds.
        if (drawn == IdSelect)
            return;
        PlaySoundClick();
        (IdSelect, timerChange) = (drawn, 0);
        Show();
    }

    void Show()
    {
        var arena = Arena.All[IdSelect];
        View.Scenery.Arena = arena;
        View.txtNameMap.Say(isRandom ? Key.MapRandom : arena.Name);
        // Clears all the cells, the roulette's too, because Show isn't told which one was lit
        // before.
        foreach (var cell in View.arrItemMap.Append(View.itemRd))
            cell.OnDeselect();
        (isRandom ? View.itemRd : View.arrItemMap[IdSelect]).OpenHighlight();
    }
}
