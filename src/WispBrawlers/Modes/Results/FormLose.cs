/*
 * Shows a lost match with its score and a coin line of zero. Open dresses the view, lets the base
 * show and log the match, then fills in the figures. Half a second later a coroutine calls
 * OnCheckPush, which counts the match and may open the promotion.
 */
using System.Globalization;

namespace WispBrawlers.Modes.Results;

/// <summary>The end of a lost story, versus or training match. It pays nothing. Training keeps an untitled page.</summary>
public sealed class FormLose : FormMatchResult<FormLoseView>
{
    const float PushDelay = 0.5f;

    protected override PassLevelStatus Status => PassLevelStatus.Fail;

    public override void Open()
    {
        View.Present(isWin: false);
        base.Open();
        _Init(coinAdd: 0, Score);
        Match.Sound.PlaySoundUI(BattleUiSound.LoseScreen);
        // Copied so that the remark keeps this match's level even if it is composed after
        // levelCurrent has moved on.
        var level = VariableSystem.levelCurrent;
        if (Mode == GameMode.Story)
            View.txtTitle.Say(new Phrase(() => StoryRemarks.AlsoFell(level)));
        else if (Mode == GameMode.Versus)
            View.txtTitle.Say(Key.TitleLoseVersus);
        Run(IECheckPush());
    }

    public void _Init(int coinAdd, int score)
    {
        View.txtCoin.Text = coinAdd.ToString(CultureInfo.InvariantCulture);
        View.txtScore.Text = score.ToString(CultureInfo.InvariantCulture);
    }

    public IEnumerator<Wait> IECheckPush()
    {
        yield return Wait.Seconds(PushDelay);
        OnCheckPush();
    }

    public void _OnClickRetry() => Match.LeaveFor(SceneNames.GamePlay);

    public void _OnClickUpgrade()
    {
        VariableSystem.isOpenShopHeroFromGame = true;
        Match.LeaveFor(SceneNames.Menu, delay: 2);
    }

    public void _OnClickHome() => Match.LeaveFor(SceneNames.Menu);

    protected override FormLoseView BuildView() => new(this);
}
