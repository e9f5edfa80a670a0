namespace WispBrawlers.Modes.Tower;

/// <summary>The start of a floor: the pick of one ability out of three on the floors that have one, and at times the trader.</summary>
public sealed class PopupSelectItem : FormBase<PopupSelectItemView>
{
    const int FloorsBetweenTraders = 10;

    /// <summary>Floors begun and picks offered in this scene.</summary>
    int countMatch, countSelect;

    int idSelected;

    /// <summary>The abilities on offer.</summary>
    public IReadOnlyList<ItemPCModeData> lstItems { get; private set; } = [];

    public PopupMoreItem popupMoreItems => Forms.Get<PopupMoreItem>();

    static GameManager Match => GameManager.Required;

    static DataTowerMode Tower => DataTowerMode.instance;

    /// <summary>Gives the climber an ability, with effect at once.</summary>
    public static void Collect(ItemPCMode item)
    {
        Tower.AddItem(item);
        Match.AddItem(item);
        Sfx.Play("reward/level-up");
    }

    public void _Init()
    {
        lstItems = Tower.ReachFloor(Tower.floorCurrent) ? Tower.PickItem(isFirstPick: ++countSelect == 1) : [];
        if (lstItems.Count > 0)
        {
            View.ShowOffer(lstItems);
            Open();
        }
        if (!CheckShowShopSpecial(++countMatch) && !isOpened)
            Match.StartFloor();
    }

    /// <summary>On every tenth floor of a scene the trader comes half of the time. True when the offer has opened.</summary>
    public bool CheckShowShopSpecial(int count) =>
        count % FloorsBetweenTraders == 0 && RandomByWeight.Choose(50, 50) == 0 && Match.formShopSpecial._Init();

    public void _OnClickSelectItems(int index)
    {
        View.arrItemSupPCmode[idSelected].OnDeselected();
        View.arrItemSupPCmode[idSelected = index].OnSelected();
        View.btnGet.Active = true;
        View.ShowChoice(index);
    }

    public void _OnClickGet()
    {
        Collect(lstItems[idSelected].item);
        Close();
        if (lstItems.Count > 1)
            popupMoreItems._Init(lstItems[RandomItemX2()].item);
        else
            Match.StartGame();
    }

    /// <summary>The place of one of the offered abilities that were not chosen.</summary>
    public int RandomItemX2() => (idSelected + Rng.Range(1, lstItems.Count)) % lstItems.Count;

    protected override PopupSelectItemView BuildView() => new(this);

    protected override void OnBuilt() => isDelayClose = false;
}
