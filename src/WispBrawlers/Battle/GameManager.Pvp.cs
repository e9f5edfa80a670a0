namespace WispBrawlers.Battle;

// The end of a PvP match.
public sealed partial class GameManager
{
    public FormResultPvp formResultPvp => Forms.Get<FormResultPvp>();

    public PopupDisconnect popupDisconnect => Forms.Get<PopupDisconnect>();

    /// <summary>A win counts only if the server could be reached after it.</summary>
    void OpenPvpResult(bool isWin)
    {
        formResultPvp._Init(isWin && isConnected);
        if (isWin && !isConnected)
            popupDisconnect.Open();
    }
}
