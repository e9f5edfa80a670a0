namespace WispBrawlers.Economy.MiniGames;

/// <summary>Runs a mini-game round after round.</summary>
public sealed partial class MiniGame_Controller : Component
{
    public required MiniGame _Game { get; init; }

    public bool _StartGameOnEnable { get; init; }

    /// <summary>The seconds from the game's start to its first round; negative for never.</summary>
    public float _TimeBeforeStartRound { get; init; }

    public bool mIsPlaying { get; private set; }

    /// <summary>From the start of a spin until its prize shows.</summary>
    public bool spinning { get; set; }

    public void InitMinigame()
    {
        if (spinning)
            return;
        StartGame();
        InitTimer();
    }

    public void StartGame()
    {
        mIsPlaying = true;
        _Game.SetupGame();
        if (_TimeBeforeStartRound > 0)
            After(_TimeBeforeStartRound, OnReadyForNextRound);
        else if (_TimeBeforeStartRound == 0)
            OnReadyForNextRound();
    }

    public void StopGame() => mIsPlaying = false;

    public void ResetGame()
    {
        StopGame();
        StartGame();
    }

    public void ValidateRound()
    {
        if (mIsPlaying)
            AllowRound();
        else
            DenyRound();
    }

    public void DenyRound() => _Game.CancelRound();

    public void OnReadyForNextRound()
    {
        if (!mIsPlaying)
            return;
        if (!_Game.CanPlayAnotherRound())
        {
            StopGame();
            return;
        }

        // The wait was stored when the spin began; it counts from here.
        StartWait();
        spin = SpinKind.None;
        InitTimer();
        Buttons.btnPay.Interactable = true;
    }

    protected override void OnEnable()
    {
        Buttons.txtCoinPay.Text = Buttons.txtFly.Text = FormattableString.Invariant($"-{SpinPrice}");
        Buttons.txtFly.Active = false;
        if (_StartGameOnEnable)
            InitMinigame();
    }

    protected override void OnDisable() => (spinning, spin) = (false, SpinKind.None);

    protected override void OnSuspend(bool suspended)
    {
        if (!suspended)
            InitMinigame();
    }
}
