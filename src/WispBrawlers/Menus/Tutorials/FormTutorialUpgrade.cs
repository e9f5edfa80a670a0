namespace WispBrawlers.Menus.Tutorials;

/// <summary>
/// Walks a new player through the hero screen: a free hero, then a free level. Switched on without <see cref="Open"/>,
/// it only points the way to that screen.
/// </summary>
public sealed class FormTutorialUpgrade : FormBase<FormTutorialUpgradeView>
{
    const string Script = "Tutorial/TutorialUpgradeHero";

    /// <summary>Whoever owns this hero has found their way round the shops.</summary>
    const int VeteransHero = 7;

    /// <summary>Whether the player has yet to be offered the tutorial, and needs it.</summary>
    public static bool IsDue => Prefs.Obscured.GetInt(KeyData.keyTutorialUpgrade) == 0
        && DataCache.arrCharData[0].level == 0 && !DataCache.arrCharData[VeteransHero].isUnlock;

    public static FormTutorialUpgrade? Running => Forms.Find<FormTutorialUpgrade>() is { isTutorial: true } form ? form : null;

    public override FormLayer Layer => FormLayer.Guide;

    public int indexTut { get; private set; }

    public bool isTutorial { get; private set; }

    public IReadOnlyList<TutorialUpgrade> lstTutUpgrade { get; private set; } = [];

    /// <summary>The pointer at the main menu's hero button.</summary>
    public Widget objBtnHero => View.objBtnHero;

    static FormHero Screen => MenuManager.Required.formHero;

    /// <summary>What the script's steps point at, and what a press there does; nothing for what is only to be looked at.</summary>
    (Widget Target, Action? Press)[] lstObjTut => field ??=
    [
        Cell(FormHero.FreeHero),
        (Screen.View.Actions.Slot, Screen._OnClickUnlock),
        Cell(heroId: 0),
        (Screen.View.Actions.Slot, Screen._OnClickUpgrade),
        (Screen.View.Sheet, null),
        (Screen.View.Skills, null),
    ];

    /// <summary>The tutorial, if it waits at this step.</summary>
    public static FormTutorialUpgrade? At(int step) => Running is { } form && form.indexTut == step ? form : null;

    /// <summary>Reads the script in the player's language.</summary>
    public void _Init()
    {
        var textGuideXML = new ReadXML(Script);
        var language = LocalizationManager.instance.language;
        lstTutUpgrade =
            [.. Enumerable.Range(0, TutorialUpgrade.Count).Select(id => TutorialUpgrade.Read(textGuideXML, id, language))];
    }

    public override void Open()
    {
        _Init();
        base.Open();

        // Wherever the player had got to, even in the middle of a drag, the lesson starts from the first hero.
        foreach (var popup in Scene.All<ShortagePopup>().ToList())
            popup.Close();
        Screen.objLstHero.Interactable = false;
        Screen.SnapTo(Screen.arrItemHeroShop[0]);
        (objBtnHero.Active, View.Cover.Active) = (false, true);
        (indexTut, isTutorial) = (0, true);
        OnNextGuide(isIncIndex: false);
    }

    public override void Close()
    {
        isTutorial = false;
        Screen.objLstHero.Interactable = true;
        base.Close();
    }

    public void OnNextGuide(bool isIncIndex)
    {
        if (isIncIndex)
            indexTut++;
        if (indexTut >= lstTutUpgrade.Count)
        {
            Close();
            return;
        }

        // An offer that has opened meanwhile waits behind the screen.
        Screen.Node.MoveToFront();
        Screen.objLstHero.Active = true;
        var step = lstTutUpgrade[indexTut];
        if (step.idObject == TutorialUpgrade.Narrated)
        {
            View.Cover.Narrate(indexTut == 0 ? $"<i>{step.strInfor}</i>" : step.strInfor);
            return;
        }
        var (target, press) = lstObjTut[step.idObject];
        View.Cover.PointAt(target, step.strInfor, step.vtPos, isToPress: press is not null);
    }

    /// <summary>Counts the step at once, and leaves the screen in view for a while before the next.</summary>
    public void OnNextGuideDelay(float time)
    {
        indexTut++;
        View.Cover.Clear();
        After(time, () => OnNextGuide(isIncIndex: false));
    }

    /// <summary>Presses what the step points at. The step ends even if the press does nothing, as with an owned hero.</summary>
    public void OnClickStep()
    {
        var step = lstTutUpgrade[indexTut];
        if (step.idObject != TutorialUpgrade.Narrated)
            lstObjTut[step.idObject].Press?.Invoke();
        if (indexTut == step.id)
            OnNextGuide(isIncIndex: true);
    }

    protected override FormTutorialUpgradeView BuildView() => new(this);

    protected override void Update()
    {
        if (objBtnHero.Active)
            View.PointTheWay(MenuManager.Required.formMenu.View.rectBtnHeroes);
    }

    static (Widget, Action?) Cell(int heroId) =>
        (Screen.arrItemHeroShop[heroId], () => Screen.SnapTo(Screen.arrItemHeroShop[heroId]));
}
