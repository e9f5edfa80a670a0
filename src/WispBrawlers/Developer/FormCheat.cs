/*
 * Applies nothing until _OnClickOk runs, which goes through the three Edit methods, sets the
 * reporter, gift button and test screen switches, and closes. Number fields are read through
 * NumberIn, where null means that the value is left alone. Some edits set a value and others add
 * to it, so a second OK with the same amounts adds them again.
 */
namespace WispBrawlers.Developer;

/// <summary>The developer's panel, which edits saved values. Empty fields change nothing.</summary>
public sealed class FormCheat : FormBase<FormCheatView>
{
    const int SoulsOfEachTier = 1000;

    public Node objReporter => LogViewer.Shared;

    public Button? btnGetDailyGift => MenuManager.Required.formMenu.View.btnGetDailyGift;

    public override void Open()
    {
        base.Open();
        // Blanked at each opening so that old points or an old league record are not applied again
        // by the next OK.
        View.inputPointPvp.Text = View.inputIdLeague.Text = View.inputMatchWinLeague.Text = "";
    }

    public void _OnClickOk()
    {
        EditStory();
        // Can only switch the flag on; an unticked box leaves an earlier true in place.
        VariableSystem.IsHackGame |= View.tgOpenHackGame.IsOn;
        EditModes();
        EditRewards();
        objReporter.Active = View.tgOpenReporter.IsOn;
        btnGetDailyGift?.Active = View.tgShowBtnGetDaily.IsOn;
        Prefs.Plain.SetBool(CC_Ads.TestScreenKey, View.enableMediation.IsOn);
        Close();
    }

    protected override FormCheatView BuildView() => new(this);

    /// <summary>
    /// Null for an empty field, but 0 for text that is not an integer.
    /// </summary>
    static int? NumberIn(InputField field) => field.Text.Length > 0 ? Utils.GetInt(field.Text) : null;

    void EditStory()
    {
        // Runs before the typed level below, which therefore wins when both are given.
        if (View.tgCheatFullLevel.IsOn)
            VariableSystem.LevelMax = VariableSystem.levelCurrent = VariableSystem.levelStoryLimit;
        if (View.tgCheatUnlockFull.IsOn)
        {
            foreach (var hero in DataCache.arrCharData)
                (hero.isUnlock, hero.level) = (true, hero.levelMax);
            DataCache.SaveDataChar();
        }

        // A saved level that the story lacks would break the menu at every later start.
        if (NumberIn(View.inputField) is { } level)
            VariableSystem.LevelMax = VariableSystem.levelCurrent = Math.Clamp(level, 1, VariableSystem.levelStoryLimit);
    }

    void EditModes()
    {
        // Null fails this pattern too, so an empty, zero or negative entry adds nothing.
        if (NumberIn(View.inputCoinPvp) is > 0 and var gems)
        {
            VariableSystem.AddGems(gems);
            VariableSystem.CoinPvpGiftInDay += gems;
        }
        if (NumberIn(View.inputPointPvp) is > 0 and var points)
            VariableSystem.PointPvp += points;
        if (NumberIn(View.inputIdLeague) is { } league)
        {
            // A league without a win count saves 0 wins of 0; a count of 7 saves 7 of 7.
            var wins = NumberIn(View.inputMatchWinLeague) ?? 0;
            new MatchRecord(Won: wins, Played: wins).Save((LuagueType)league);
        }
        if (NumberIn(View.inputStage) is { } floor)
            VariableSystem.IndexFloorSaved = floor;
    }

    void EditRewards()
    {
        for (var tier = SoulsID.Soul1; View.tgAddSouls.IsOn && tier <= SoulsID.Soul10; tier++)
            VariableSystem.AddSouls(tier, SoulsOfEachTier);
        // An entry above Days is saved as Days, and a negative one as 0.
        if (NumberIn(View.ipDayDaily) is { } day)
            Prefs.Obscured.SetInt(KeyData.keygiftDailyPresent, Math.Clamp(day, 0, FormDailyGift.Days));
        if (NumberIn(View.ipMonth) is { } month)
            Prefs.Obscured.SetInt(FormDailyGift.SecondTableKey, month);
        // An entry of -5 takes 5 away, unlike gems and points, which must be above 0.
        VariableSystem.StarCollect += NumberIn(View.inputStar) ?? 0;
    }
}
