namespace WispBrawlers.Menus;

// What a player meets on entering the menu.
public sealed partial class MenuManager
{
    const float LaunchWait = 6;
    const float ReturnWait = 1.5f;
    const float SettleWait = 1.1f;

    /// <summary>Prompts for an update, at most once in a run.</summary>
    public void CheckUpdateVersion()
    {
        if (!AppVersion.IsOutOfDate || VariableSystem.IsCheckShowUpdate)
            return;
        VariableSystem.IsCheckShowUpdate = true;
        formUpdate.Open();
    }

    IEnumerator<Wait> IEStartCheckOpenNext()
    {
        var services = CC_Interface.current;
        var wait = services.isJustLaunch ? LaunchWait : ReturnWait;
        Cover.FillOver(wait + SettleWait);
        yield return Wait.Seconds(wait);

        if (services.isJustLaunch)
        {
            services.ShowAppOpenAd();
            services.isJustLaunch = false;
        }
        yield return Wait.Seconds(SettleWait);

        if (Prefs.Obscured.GetInt(KeyData.keyTutorialInGame) == 0 && VariableSystem.LevelMax == 1)
        {
            StartFirstBattle();
            yield break;
        }

        Cover.Close();
        formMenu.SetEnableOutline(isActive: true, timeDelay: 1, isRandom: true);
        var holdsBackUpdate = ReopenAfterBattle();
        CheckDailyGift();

        OfferRaidBoss();
        formMenu.OnCheckShowDailyChangllenge();
        VariableSystem.GetStrongestHeroBP();

        if (!holdsBackUpdate)
            CheckUpdateVersion();
        if (!Forms.IsOpen<FormUpdate>() && !Forms.IsOpen<PopupDaillyChallenge>() && !Forms.IsOpen<FormTowerMode>())
            CheckShowInvitePvp();
    }

    void StartFirstBattle()
    {
        VariableSystem.IsTutorialIngame = true;

        // Marked before the fight, so that a player who quits the lesson isn't sent back into it.
        Prefs.Obscured.SetInt(KeyData.keyTutorialInGame, 1);
        VariableSystem.levelStoryCurrent = DataCache.arrLevelData[0];
        formLoading._Init(SceneNames.GamePlay, _timeDelay: 1);
    }

    /// <summary>Opens the screens that a result screen asked for. True when the update prompt should not cover them.</summary>
    bool ReopenAfterBattle()
    {
        var holdsBackUpdate = false;
        if (TakeReturnFlag(ref VariableSystem.isOpenShopHeroFromGame))
        {
            // A player who has never been there is led in from the main menu instead, by the tutorial.
            if (Prefs.Obscured.GetInt(KeyData.keyTutorialUpgrade) == 1)
                formHero.Open();
            else
                PointToHeroes();
            holdsBackUpdate = true;
        }

        if (TakeReturnFlag(ref VariableSystem.isOpenVerusMode))
        {
            formVerus.Open();
            holdsBackUpdate = true;
        }

        if (TakeReturnFlag(ref VariableSystem.isOpenPvpModeFormGame))
        {
            formPvp.Open();
            VariableSystem.gameMode = GameMode.Pvp;
        }

        if (TakeReturnFlag(ref VariableSystem._isOpenNewEpisodeOnClickbtn))
        {
            formStory.Open();
            VariableSystem.gameMode = GameMode.Story;
        }

        if (TakeReturnFlag(ref VariableSystem.isOpenPowerChallengeMode))
            OpenTower();
        return holdsBackUpdate;
    }

    /// <summary>Clears a flag that is set, and the main menu's heroes with it, since a screen is about to cover them.</summary>
    bool TakeReturnFlag(ref bool flag)
    {
        if (!flag)
            return false;
        flag = false;
        formMenu.HideHeroes();
        return true;
    }
}
