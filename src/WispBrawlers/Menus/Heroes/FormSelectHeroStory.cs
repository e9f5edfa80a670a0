using WispBrawlers.Battle.Arenas;

namespace WispBrawlers.Menus.Heroes;

/// <summary>The pick of a hero for a fight whose opponent is fixed: story, training, the raid boss and the tower.</summary>
public sealed class FormSelectHeroStory : HeroForm<FormSelectHeroStoryView>
{
    const string SparringPartnerKey = "IDEnemyTest";
    const int SparringPartner = 14;
    const float CloseDelay = 0.2f;
    const float TowerLoadDelay = 0.6f;

    public IReadOnlyList<ListItemHeroSelectStory> listPositionRankAvatas { get; private set; } = [];

    /// <summary>The hero on show.</summary>
    public int idHero { get; private set; }

    /// <summary>By hero id.</summary>
    public IReadOnlyList<ItemHeroSelectStory> arrItems => View.Grid.Cells;

    /// <summary>In rank order.</summary>
    public IEnumerable<ItemHeroSelectStory> NewListAva => listPositionRankAvatas.SelectMany(row => row.listAva);

    public override void Open()
    {
        VariableSystem.GetStrongestHeroBP();
        var mode = VariableSystem.gameMode;

        // The raid and the tower have taken their fee by now.
        View.btnBack.Active = mode is not (GameMode.Challenge or GameMode.PowerChallenge);
        base.Open();
        Root.Interactable = true;
        _Init();
        idHero = VariableSystem.idSelected;
        _OnClickSelectedHero(FirstChoice(mode));
        View.Grid.ScrollTo(idHero);
    }

    /// <summary>
    /// The hero whom the pick begins on, who fights unless the player takes another: the last one chosen, or the
    /// strongest for the raid boss, whose strength is reckoned from it. It is up to date once the strongest is sought.
    /// </summary>
    public static int FirstChoice(GameMode mode)
    {
        var chosen = VariableSystem.idSelected;
        return mode != GameMode.Challenge && DataCache.arrCharData[chosen].isUnlock ? chosen : VariableSystem.idHeroStrongestAll;
    }

    /// <summary>Refreshes the cells and brings the owned heroes to the front.</summary>
    public void _Init()
    {
        View.Grid.Refresh();
        View.Grid.MoveOpenToFront();
        foreach (var cell in arrItems)
            cell.OnDeselected();
    }

    public override void GetItemOnUpdateGame() =>
        listPositionRankAvatas = [.. View.Grid.ByRank.Select(row => new ListItemHeroSelectStory(row.Key, [.. row]))];

    public override void SetItem()
    {
        foreach (var cell in NewListAva)
            cell.MoveToFront();
    }

    public void _OnClickSelectedHero(int id)
    {
        PlaySoundClick();
        var hero = DataCache.arrCharData[id];
        if (!hero.isUnlock)
            return;
        arrItems[idHero].OnDeselected();
        VariableSystem.IDSelected = idHero = id;
        ShowSheet(View.Sheet, hero);
        SetActiveHero(id);
        arrItems[id]._OnClickSelected();
        var strongest = arrItems[VariableSystem.idHeroStrongestAll];
        if (strongest.ID == id)
            strongest.DeAutoSelected();
        else
            strongest.AutoSelected();
    }

    public void SetActiveHero(int id) => View.Stage.Show(id, Attachments.HeroPick(id));

    /// <summary>Fixes the arena to the number in the developer's field.</summary>
    public void _OnClickSelectMap()
    {
        VariableSystem.idMapSelected = Math.Clamp(Utils.GetInt(View.inputField.Text), 0, Arena.All.Count - 1);
        VariableSystem.IsSelectedMap = true;
        View.txtMapSelected.Say(Arena.All[VariableSystem.idMapSelected].Name).Active = true;
    }

    public void _OnClickPlay()
    {
        PlaySoundClick();
        Root.Interactable = false;
        if (VariableSystem.gameMode == GameMode.Trainning)
            VariableSystem.idEnemyVerus = Prefs.Plain.GetInt(SparringPartnerKey, SparringPartner);
        After(CloseDelay, Close);
        if (VariableSystem.gameMode == GameMode.PowerChallenge)
            Menu.formLoading._Init(SceneNames.GamePlay, TowerLoadDelay);
        else
            Menu.formVS.Open();
    }

    public void _OnClickClose()
    {
        PlaySoundClick();
        if (VariableSystem.gameMode == GameMode.Trainning)
            Menu.formSelectMode.Open();
        else
            Menu.formStory.Open();
        Close();
    }

    protected override FormSelectHeroStoryView BuildView() => new(this);
}
