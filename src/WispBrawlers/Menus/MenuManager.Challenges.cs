namespace WispBrawlers.Menus;

// The tower and the daily raid boss.
public sealed partial class MenuManager
{
    const float TowerInitDelay = 5;
    const int FirstRaidLevel = 6;

    public FormTowerMode formTowerMode => Forms.Get<FormTowerMode>();

    public PopupDaillyChallenge popupDailyChallenge => Forms.Get<PopupDaillyChallenge>();

    public static bool IsRaidBossDue => VariableSystem.IsPlayedChallenge == RaidDay.Unanswered && VariableSystem.LevelMax >= FirstRaidLevel;

    public void OpenTower()
    {
        VariableSystem.gameMode = GameMode.PowerChallenge;
        formTowerMode.Open();
    }

    /// <summary>Puts the tower back on its checkpoint, unless a quick player has been there first and chosen a floor.</summary>
    public IEnumerator<Wait> OpenDelay()
    {
        yield return Wait.Seconds(TowerInitDelay);
        if (Forms.Find<FormTowerMode>() is null)
            DataTowerMode.instance._Init(isLoadStartGame: true);
    }

    void OfferRaidBoss()
    {
        var isBusy = Forms.IsOpen<FormDailyGift>() || Forms.IsOpen<FormHero>() || Forms.IsOpen<FormPvP>()
            || Forms.Find<FormTutorialUpgrade>() is { Node.Active: true };
        if (!isBusy && IsRaidBossDue)
            popupDailyChallenge.Open();
    }
}
