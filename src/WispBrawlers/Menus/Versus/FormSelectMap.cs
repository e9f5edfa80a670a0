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

    /// <summary>A click on an arena's cell. The one in view takes none, even while the roulette runs.</summary>
    public void _OnClickSelected(int id)
    {
        if (id == IdSelect)
            return;
        PlaySoundClick();
        SelectMap(id);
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
        View.itemRd.objSelected.Active = isRandom;
        for (var id = 0; id < View.arrItemMap.Count; id++)
            View.arrItemMap[id].objSelected.Active = id == IdSelect && !isRandom;
    }
}
