/*
 * Writes the fighters' state into the HUD widgets. Update calls RefreshHud in each frame while
 * isStartMatch is set, and LateUpdate copies the combo counts whether or not a match runs. Enemy
 * health is not in that loop: ShowEnemyHp has to be called when it changes. The image and button
 * properties are aliases into the Hud tree and hold nothing themselves.
 */
namespace WispBrawlers.Battle;

// Keeping the HUD in step with the fight.
public sealed partial class GameManager
{
    const float NotEnoughKiSeconds = 0.5f;

    Tween? hudFade;

    public BattleHud Hud { get; } = new();

    /// <summary>Lock it through <see cref="Holds"/>.</summary>
    public Widget canvasGroup => Hud;

    public Knob Knob => Hud.Controls.Knob;
    public Button imgPause => Hud.Pause;
    public Image imgHealthChar => Hud.Hero.Health;
    public Image imgHealthEnemy => Hud.Enemy.Health;
    public Image imgKiChar => Hud.Hero.Ki;
    public Image imgKIEnemy => Hud.Enemy.Ki;
    public Image imgNationalPlayer => Hud.Hero.Flag;
    public Image imgNationalBot => Hud.Enemy.Flag;
    public Widget objNotEnoughKI => Hud.NotEnoughKi;

    /// <summary>Shows one side's combo counter and makes it jump.</summary>
    public void ShowHitDame(bool isPlayer) => (isPlayer ? Hud.Hero : Hud.Enemy).Combo.Pop();

    /// <summary>Ends one side's combo.</summary>
    public void HideTxtHitDame(bool isPlayer)
    {
        (isPlayer ? Hud.Hero : Hud.Enemy).Combo.Active = false;
        (isPlayer ? ref countHitDamePlayer : ref countHitDameEnemy) = 0;
    }

    public void PlayNotEnoughKI()
    {
        // While the message is up, further failed payments change nothing, so one timer is pending
        // and the message goes 0.5 s after the first of them.
        if (objNotEnoughKI.Active)
            return;

        objNotEnoughKI.Active = true;
        Utils.DelayActiveObj(this, objNotEnoughKI, isActive: false, NotEnoughKiSeconds);
    }

    public void ShowEnemyHp() => imgHealthEnemy.Fill = enemyController.Hp / enemyController.MaxHp;

    public void FadeHud(float alpha, float seconds)
    {
        // Without this an earlier fade would keep running, and both would write the same alpha.
        hudFade?.Kill();
        hudFade = Tween.Fade(Hud, alpha, seconds);
    }

    /// <summary>Switches the hero's movement between four and eight directions.</summary>
    public void OnChangeMoveDir()
    {
        isMove8Direction = !isMove8Direction;
        ShowMoveMode();
    }

    void ShowMoveMode() => Hud.Controls.txtModeMove.Text = (isMove8Direction ? Key.HudMove8 : Key.HudMove4).Text();

    void DressHudForMode()
    {
        imgPause.Active = Mode is not (GameMode.Pvp or GameMode.Challenge);
        if (Mode != GameMode.Pvp)
            return;

        Hud.Hero.Title.Text = PlayerProfile.Name;
        Hud.Enemy.Title.Text = VariableSystem.leagueMatch.NameBot;
        imgNationalPlayer.Sprite = Flags.arrSprNational[PlayerProfile.Flag];
        imgNationalBot.Sprite = Flags.arrSprNational[Flags.OrGlobal(VariableSystem.leagueMatch.IdNationalBot)];
        imgNationalPlayer.Active = imgNationalBot.Active = true;
    }

    /// <summary>
    /// Bars take a share from 0 to 1: 30 Ki of 120 fills a quarter. Once isStartMatch is set, a
    /// tween on these bars is overwritten in the next frame.
    /// </summary>
    void RefreshHud()
    {
        imgHealthChar.Fill = charController.Hp / charController.MaxHp;
        imgKiChar.Fill = charController.Ki / charController.MaxKi;
        imgKIEnemy.Fill = enemyController.Ki / enemyController.MaxKi;
        ShowKiNumbers();
    }

    void ShowKiNumbers()
    {
        // The cast drops the fraction, so 49.9 Ki reads 49 and does not promise a skill that costs
        // 50.
        Hud.Hero.KiNumber.Value = (int)charController.Ki;
        Hud.Enemy.KiNumber.Value = (int)enemyController.Ki;
    }

    void ShowComboNumbers()
    {
        Hud.Hero.Combo.Count.Value = countHitDamePlayer;
        Hud.Enemy.Combo.Count.Value = countHitDameEnemy;
    }

    void FillBars(bool includingHero)
    {
        Fill(Hud.Enemy);
        if (includingHero)
            Fill(Hud.Hero);

        static void Fill(FighterPanel panel)
        {
            Tween.Fill(panel.Health, 1, BarSeconds).With(Ease.Linear);
            Tween.Fill(panel.Ki, 0.5f, BarSeconds).With(Ease.Linear);
        }
    }
}
