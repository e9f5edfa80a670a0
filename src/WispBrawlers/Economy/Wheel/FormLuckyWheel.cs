/*
 * Opens the wheel, joins it to the controller that runs its rounds, and shows a balance that holds
 * back a prize until the wheel reaches it. OnBuilt connects the two, and the controller's spinning
 * flag then blocks both closing and a new video.
 */
using WispBrawlers.Economy.MiniGames;

namespace WispBrawlers.Economy.Wheel;

/// <summary>The prize wheel's screen. It can't be left while the wheel turns.</summary>
public sealed class FormLuckyWheel : FormBase<FormLuckyWheelView>, IPrizeScreen
{
    public MiniGame_Controller miniGame_Controller { get; private set; } = null!;

    public PrizeWheel Wheel => View.Face.Wheel;

    /// <summary>The balance without a prize that the wheel has yet to reach.</summary>
    public int CoinsShown => VariableSystem.Coins - Wheel.HiddenCoins;

    public override void Open()
    {
        base.Open();
        CC_Ads.Current.ShowMRec();
        UpdateTxtCoin();
    }

    /// <summary>
    /// With 1000 coins of which the wheel still hides 200, this writes 800, so the label doesn't
    /// give the prize away.
    /// </summary>
    public void UpdateTxtCoin() => View.txtCoin.Say(CoinsShown);

    public void _OnClickWatchAds()
    {
        if (miniGame_Controller.spinning)
            return;
        CC_Interface.current.ShowRewardAds(miniGame_Controller.AllowVideoRound, "rewardads_luckywheel", VariableSystem.LevelMax);
    }

    public override void Close()
    {
        if (miniGame_Controller.spinning)
            return;
        Underneath.RestoreHeroes();
        CC_Ads.Current.DestroyMREC();
        base.Close();
    }

    protected override FormLuckyWheelView BuildView() => new(this);

    protected override void OnBuilt()
    {
        // The wheel and the controller refer to each other, so both links are set before either
        // joins the node.
        miniGame_Controller = new MiniGame_Controller { _Game = Wheel, Buttons = View.Buttons, _StartGameOnEnable = true };
        Wheel._Controller = miniGame_Controller;
        Node.Add(Wheel);
        Node.Add(miniGame_Controller);
    }
}
