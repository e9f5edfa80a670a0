namespace WispBrawlers.Menus.Versus;

/// <summary>A hero's cell in the versus set-up, which either side or both can mark as theirs.</summary>
public sealed class ItemHeroSelectVerus : HeroCell
{
    readonly FormVerus formVerus;
    readonly Widget playerFlag;
    readonly Widget enemyFlag;

    public ItemHeroSelectVerus(int id, FormVerus form) : base(id, _ => form.arrItems[id]._OnClickSelected(), size: 96)
    {
        formVerus = form;
        AddChild(objSelectEnemy).MoveToIndex(1);
        playerFlag = AddFlag(Key.VersusYou, Tone.Cyan, Anchor.TopLeft);
        enemyFlag = AddFlag(Key.VersusFoe, Tone.Red).Floating(Anchor.BottomLeft, -4, -4);
    }

    /// <summary>The red rim of the enemy's hero.</summary>
    public Widget objSelectEnemy { get; } = Kit.Rim(Palette.Bad);

    /// <summary>Picks this hero for the side that is being chosen.</summary>
    public void _OnClickSelected()
    {
        var isPlayer = formVerus.IsPlayerSelect;
        if (!isUnlock || formVerus.isLockSelectedEnemy || ID == (isPlayer ? formVerus.IdSelect : formVerus.idSelectEnemy))
            return;
        FormTutorialVersus.Pass(isPlayer ? VersusLesson.PickHero : VersusLesson.PickEnemy);
        OpenSelectedFirst(active: true);
        formVerus.OnClickSelectHero(ID, isLoadEnemy: false, isFirstLoad: false);
    }

    /// <summary>Switches the mark of the side that is being chosen.</summary>
    public void OpenSelectedFirst(bool active) => OnChangeState(active, formVerus.IsPlayerSelect);

    public void OnDeselected() => OpenSelectedFirst(active: false);

    /// <summary>Switches one side's mark.</summary>
    public void OnChangeState(bool active, bool isPlayer)
    {
        var (rim, flag) = isPlayer ? (objSelected, playerFlag) : (objSelectEnemy, enemyFlag);
        rim.Active = flag.Active = active;
    }
}
