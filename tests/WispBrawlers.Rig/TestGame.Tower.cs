namespace WispBrawlers.Rig;

public sealed partial class TestGame
{
    public DataTowerMode Tower => DataTowerMode.instance;

    /// <summary>Goes from the main menu to the tower's screen, as a player who has a name.</summary>
    public FormTowerMode VisitTower()
    {
        if (!PlayerProfile.HasName)
            Prefs.Obscured.SetString(KeyData.keyNamePlayer, "Emberkin");
        Click(Key.Play);
        Click(Key.PowerChallenge);
        return WaitForEntrance<FormTowerMode>();
    }

    /// <summary>Confirms the hero pick that is opening, and runs until the battle scene has loaded.</summary>
    public void ConfirmHero()
    {
        WaitForEntrance<FormSelectHeroStory>();
        Run(seconds: 0.2);
        Click(Key.Fight);
        RunUntil(() => GameManager.Instance?.charController is not null, 10, "the battle loads");
    }

    /// <summary>Runs until the next floor's fight, taking the first ability on offer and nothing from the trader.</summary>
    /// <returns>Whether the floor had a pick.</returns>
    public bool StartFloor()
    {
        RunUntil(() => Match.IsFighting || IsOpen<PopupSelectItem>() || IsOpen<FormShopSpecial>(), 20, "the floor begins");
        if (IsOpen<FormShopSpecial>())
        {
            WaitForEntrance<FormShopSpecial>();
            Back();
        }
        var hasPick = IsOpen<PopupSelectItem>();
        if (hasPick)
        {
            Click(WaitForEntrance<PopupSelectItem>().View.arrItemSupPCmode[0].Find<Tile>()!);
            Click(Key.Get);
            Click(Key.Fight);
        }
        RunUntil(() => Match.IsFighting, 5, "the floor's fight begins");
        return hasPick;
    }
}
