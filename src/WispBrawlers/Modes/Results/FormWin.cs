/*
 * Closes a won match: pays it, unlocks the next story level and leads on to another scene. Open
 * settles the payout before it moves the level, since the reward, the title and the win count
 * belong to the level just won. After a short delay IECheckMatchWin counts the win and opens what
 * is due. The fields payments, isAddLevel and isCountMatchWin keep these steps from running twice
 * if the form opens again.
 */
namespace WispBrawlers.Modes.Results;

/// <summary>The end of a won story or versus match. It pays as it opens; its offers only add to that.</summary>
public sealed partial class FormWin : FormMatchResult<FormWinView>, ISeller, IPrizeScreen
{
    const string BestScoreKey = "highestDPS";
    const string LevelWinsKey = "countMatchInLevel_";
    const float OffersDelay = 0.7f;
    const int WinsBetweenRatings = 4;
    const int LevelsPerPraise = 20;

    /// <summary>The first wins all come with the gift.</summary>
    const int GiftedWins = 2;

    /// <summary>The words of praise in the player's language.</summary>
    string[] lstStr = [];

    bool isAddLevel, isCountMatchWin;

    /// <summary>The win has already made the next level the current one.</summary>
    bool isAddMaxLevel;

    /// <summary>
    /// Winning the newest level is a Pass, replaying an older one a Repass. The base Open reads
    /// this before CheckUnlockNewLevel raises LevelMax.
    /// </summary>
    protected override PassLevelStatus Status =>
        VariableSystem.levelCurrent == VariableSystem.LevelMax ? PassLevelStatus.Pass : PassLevelStatus.Repass;

    public override void Open()
    {
        // Fills lstStr before a title is composed; on an empty array the Math.Clamp in
        // CheckShowText would get a maximum of -1 and throw.
        LocalStrText();
        View.Present(isWin: true);
        base.Open();
        if (payments == 0)
            Settle();
        View.objbtnUpgrade.Active = Mode != GameMode.Versus;
        View.objbtnVerusMenu.Active = View.objbtnRematch.Active = Mode == GameMode.Versus;
        CheckUnlockNewLevel();
        Match.Sound.PlaySoundUI(BattleUiSound.WinScreen);
        Run(IECheckMatchWin());
    }

    public void _Init(int coinAdd, int score)
    {
        View.txtCoin.Say(coinAdd);
        View.txtScore.Say(score);
    }

    public void LocalStrText() => lstStr = [.. StoryRemarks.Praise.Select(key => key.Text())];

    /// <summary>
    /// Levels up to 19 take the first entry, 20 to 39 the second; beyond the list the last one is
    /// kept.
    /// </summary>
    public string CheckShowText(int level) => lstStr[Math.Clamp(level / LevelsPerPraise, 0, lstStr.Length - 1)];

    public void CheckUnlockNewLevel()
    {
        if (isAddLevel || Mode != GameMode.Story)
            return;
        isAddLevel = true;
        var won = VariableSystem.levelCurrent;
        View.objbtnNext.Active = won < VariableSystem.levelStoryLimit;
        if (won != VariableSystem.LevelMax)
            return;
        if (won < VariableSystem.levelStoryLimit)
        {
            VariableSystem.LevelMax++;
            if (StoryTable.SagaOf(won)?.levelMax == won)
                VariableSystem.isOpenNewEpisode = View.objbtnNewEpisode.Active = true;
        }
        else
        {
            Prefs.Obscured.SetInt(KeyData.keyPassLevelLimited, VariableSystem.levelStoryLimit);
        }
        isAddMaxLevel = true;
        // Winning the newest level 12 makes levelCurrent 13 here, so Next must not add to it.
        // After a replay of level 5 it is still 5, and Next takes the step itself.
        VariableSystem.levelCurrent = VariableSystem.LevelMax;
        DataCache.SaveLevelData(VariableSystem.LevelMax);
    }

    /// <summary>Counts the win, and opens what is due with it: the rating, the gift, the promotion.</summary>
    public void CheckCountMatchWin()
    {
        if (isCountMatchWin)
            return;
        isCountMatchWin = true;
        var wins = ++VariableSystem.CountMatchWin;
        // Must come before OnCheckPush, which holds the promotion back while FormRate is open.
        if (wins % WinsBetweenRatings == 0 && Prefs.Obscured.GetInt(FormRate.RatedKey) != 1)
            Match.formRate.Open();

        var schedulesGift = wins == GiftedWins || (wins > GiftedWins && !VariableSystem.IsRdShowX2)
            || wins == VariableSystem.IndexShowx2;
        View.popupGiftRandom.Active = wins <= GiftedWins || schedulesGift;
        if (schedulesGift)
        {
            VariableSystem.IsRdShowX2 = true;
            // A draw of 3 at win 2 sets the next gift at win 5: wins 3 and 4 go without, and win 5
            // draws again.
            VariableSystem.IndexShowx2 = wins + Rng.Range(2, 4);
        }
        OnCheckPush();
    }

    public void _OnClickHome() => Leave(SceneNames.Menu);

    public void _OnClickUpgrade() => ReturnTo(ref VariableSystem.isOpenShopHeroFromGame);

    public void _OnClickVerusMenu() => ReturnTo(ref VariableSystem.isOpenVerusMode);

    public void _OnClickNewEpisode() => ReturnTo(ref VariableSystem._isOpenNewEpisodeOnClickbtn);

    public void _OnClickRematch() => Leave(SceneNames.GamePlay);

    public void _OnClickNext()
    {
        if (!isAddMaxLevel)
            VariableSystem.levelCurrent++;
        // Levels count from 1, the array from 0.
        VariableSystem.levelStoryCurrent = DataCache.arrLevelData[VariableSystem.levelCurrent - 1];
        Leave(SceneNames.GamePlay);
    }

    protected override FormWinView BuildView() => new(this);

    static void ReturnTo(ref bool returnFlag)
    {
        returnFlag = true;
        Leave(SceneNames.Menu);
    }

    static void Leave(string scene)
    {
        // Takes down the rectangle ad that IECheckMatchWin put up, before the scene changes.
        CC_Ads.Current.DestroyMREC();
        Match.LeaveFor(scene);
    }

    /// <summary>Pays the win with its standing multipliers, and keeps the score.</summary>
    void Settle()
    {
        if (Mode == GameMode.Story)
        {
            SettleLevel(VariableSystem.levelCurrent);
        }
        else if (Mode == GameMode.Versus)
        {
            View.txtTitle.Say(Key.TitleWinVersus);
            coinAdd = VariableSystem.coinRewardVerus;
        }
        // Raises payments to 1, which keeps a second Open from settling again.
        Pay();
        VariableSystem.LogResource("source", $"wingame_{Mode}", coinAdd);

        View.objNewRecord.Active = Score > Prefs.Obscured.GetInt(BestScoreKey);
        if (View.objNewRecord.Active)
            Prefs.Obscured.SetInt(BestScoreKey, Score);
        // Must come before the extra payments below, or it would overwrite the raised total with
        // the base sum.
        _Init(coinAdd, Score);

        if (VariableSystem.IsDoubleCoin)
            CallbackWatchAdsAuto();
        AddCoinBySub();
    }

    void SettleLevel(int level)
    {
        CC_Interface.current.LogEventWin(level);
        View.txtTitle.Say(new Phrase(() => $"{CheckShowText(level)} {StoryRemarks.Outshone(level)}"));
        var key = KeyData.Indexed(LevelWinsKey, level);
        // Read before the increment, so a level's first win is rewarded as having 0 earlier wins.
        var earlierWins = Prefs.Obscured.GetInt(key);
        coinAdd = StoryRemarks.Reward(VariableSystem.levelStoryCurrent!.coinAdd, earlierWins);
        Prefs.Obscured.SetInt(key, earlierWins + 1);
    }

    IEnumerator<Wait> IECheckMatchWin()
    {
        yield return Wait.Seconds(OffersDelay);
        // The player may have left during the delay, so the ad is not put over a loading form; the
        // win is counted either way.
        if (!Forms.IsOpen<FormLoading>())
            CC_Ads.Current.ShowMRec();
        CheckCountMatchWin();
    }
}
