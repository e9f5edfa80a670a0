namespace WispBrawlers.Modes.Tower;

/// <summary>After a pick, offers one of the other abilities for a video, and then starts the fight.</summary>
public sealed class PopupMoreItem : FormBase
{
    readonly ItemSupportPCMode card = new(isLarge: true);
    readonly Label title = Kit.Title("", 46);
    readonly Widget objSelected = Kit.Icon(Icons.Check, 96).Floating(Anchor.TopRight, -30, -24).PoppingIn();
    readonly Button objBtnAds;

    public PopupMoreItem() => objBtnAds = Kit.VideoButton(Key.WatchVideo, _OnClickWatchAds);

    public ItemPCMode itemCurrent => card.item;

    public void _Init(ItemPCMode item)
    {
        card._Init(item);
        ShowTaken(false);
        Open();
    }

    public void _OnClickWatchAds() => CC_Interface.current.ShowRewardAds(CallbackWatchAds, "moreitempcmode", VariableSystem.LevelMax);

    public void CallbackWatchAds()
    {
        PopupSelectItem.Collect(itemCurrent);
        ShowTaken(true);
    }

    public void _OnClickFight()
    {
        Close();
        GameManager.Required.StartGame();
    }

    protected override Widget Build() => Kit.Overlay(Kit.Column(
        title,
        card.Holding(objSelected),
        Kit.Row(objBtnAds, Kit.MainButton(Key.Fight, _OnClickFight, Icons.Swords).Bound(KeyCode.Enter)).Spaced(20)).Spaced(28));

    // The fight begins at once, so the controls must not wait for a fade.
    protected override void OnBuilt() => isDelayClose = false;

    void ShowTaken(bool isTaken)
    {
        title.Say(isTaken ? Key.Areyouready : Key.Doyouwantmore);
        (objSelected.Active, objBtnAds.Active) = (isTaken, !isTaken);
    }
}
