/*
 * Opens the screens that pause, continue or close a match. A fallen hero whose revive is unused
 * goes to OpenSaveMe, which shows the offer after a delay; OnOpenAreyouReady takes over if it is
 * granted. OpenResult picks the final screen from the game mode. The form properties ask Forms on
 * each access, so no form is stored here.
 */
namespace WispBrawlers.Battle;

// The screens that interrupt or end a match.
public sealed partial class GameManager
{
    const float SaveMeDelay = 1.5f;

    public FormWin formWin => Forms.Get<FormWin>();

    public FormLose formLose => Forms.Get<FormLose>();

    public FormResultChallengeDaily formResultChallenge => Forms.Get<FormResultChallengeDaily>();

    public FormPause formPause => Forms.Get<FormPause>();

    public FormSaveMe formSaveMe => Forms.Get<FormSaveMe>();

    public FormRate formRate => Forms.Get<FormRate>();

    public FormPush formPush => Forms.Get<FormPush>();

    public PopupGetCoin popupGetGift => Forms.Get<PopupGetCoin>();

    public PopupPackDoubleCoin popupPackDoubleCoin => Forms.Get<PopupPackDoubleCoin>();

    public FormTutorialInGame formTutorial => Forms.Get<FormTutorialInGame>();

    /// <summary>The first battle's tutorial while it runs, else null.</summary>
    public FormTutorialInGame? Lesson { get; private set; }

    /// <summary>Loads the menu, or this scene anew, behind the loading screen.</summary>
    public void LeaveFor(string scene, float delay = 1) => formLoading._Init(scene, delay);

    /// <summary>Uses up the revive and offers it shortly.</summary>
    public void OpenSaveMe()
    {
        // Set at once rather than when the form opens, because CharController.Die reads it: the
        // next fall in this scene goes to OnLose.
        isSaveMe = true;
        Run(IEDelayShowSaveMe());
    }

    /// <summary>A revive was granted.</summary>
    public void OnOpenAreyouReady()
    {
        formSaveMe.StopCount();
        formSaveMe.isDelayClose = false;
        formSaveMe.Close();
        formSaveMe.objPnAreyouready.Open();
    }

    IEnumerator<Wait> IEDelayShowSaveMe()
    {
        yield return Wait.Seconds(SaveMeDelay);
        formSaveMe.Open();
    }

    void OpenResult(bool isWin)
    {
        // A case whose guard fails matches nothing further, so a second call for a challenge with
        // its form already open does nothing. A mode without a case here opens no screen.
        switch (Mode)
        {
            case GameMode.Pvp:
                OpenPvpResult(isWin);
                break;
            case GameMode.Challenge when !formResultChallenge.isOpened:
                formResultChallenge._Init(isWin);
                break;
            case GameMode.PowerChallenge when !formResultPCMode.isOpened:
                // The tower shows the same form whatever isWin says.
                formResultPCMode.Open();
                break;
            case GameMode.Story or GameMode.Versus or GameMode.Trainning when isWin:
                formWin.Open();
                break;
            case GameMode.Story or GameMode.Versus or GameMode.Trainning when !formLose.isOpened:
                formLose.Open();
                break;
        }
    }
}
