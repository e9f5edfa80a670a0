/*
 * Prepares a tower run that begins above the bottom. _Init fills the texts and gifts, opens the
 * popup and calls RandomizeItems, which begins the run again and draws abilities for the floors
 * below the current one. A finished video repeats that whole draw, while both fight paths end in
 * _OnClickFightNow, which hands over to the hero pick.
 */
namespace WispBrawlers.Modes.Tower;

/// <summary>The start from a checkpoint, with one random ability for each pick that is skipped.</summary>
public sealed class PopupReadyFightPCMode : FormBase<PopupReadyFightPCModeView>
{
    static DataTowerMode Tower => DataTowerMode.instance;

    public void _Init()
    {
        View.txtCurrentStage.Say(TowerKit.Stage(VariableSystem.IndexFloorPowerChallenge));
        View.txtYourRecord.Say(TowerKit.Stage(VariableSystem.IndexFloorSaved));
        View.ShowGifts(Tower.coinGiftsAll, Tower.lstGiftsInTower);
        Open();
        RandomizeItems();
    }

    public void RandomizeItems()
    {
        Tower.BeginRun();
        Tower.OnSetNotDetectRegen(isDetect: false);
        // The current floor is left out: at floorCurrent 11 the loop asks ReachFloor about floors
        // 1 to 10, and at 1 it draws nothing.
        for (var floor = 1; floor < Tower.floorCurrent; floor++)
        {
            if (Tower.ReachFloor(floor))
                RandomItem();
        }
        Tower.OnSetNotDetectRegen(isDetect: true);
        CreateListItem();
    }

    public void RandomItem() => Tower.AddItem(Tower.PickSingleItem().item);

    public void CreateListItem() => View.ShowAbilities(Tower.lstItemsCurrent);

    public void _OnClickWatchAds() =>
        CC_Interface.current.ShowRewardAds(CallbackWatchAds, "ReRandommizePowerMode", VariableSystem.LevelMax);

    public void CallbackWatchAds() => RandomizeItems();

    public void _OnClickFightNow()
    {
        MenuManager.Required.formTowerMode.OpenHeroPick();
        Close();
    }

    public void _OnRestart()
    {
        Tower.StartFromBottom();
        _OnClickFightNow();
    }

    protected override PopupReadyFightPCModeView BuildView() => new(this);
}
