/*
 * Lists how to bring up the title scene, the main menu and the shared popups with fixed sample
 * data. The title entry loads its scene directly; the others go through InMenu, which enters the
 * menu as a seasoned player and then runs the entry's callback. ScreenShot.Show lets the settle
 * time pass after that, so a callback only has to leave its form open.
 */
namespace Workshop.Gallery;

/// <summary>The title picture, the main menu, and the small popups that all features share.</summary>
public sealed class MenuScreens : ScreenGroup
{
    public override IEnumerable<ScreenShot> Screens() =>
    [
        new(nameof(TitleCover), _ => Scene.Load(SceneNames.Menu), SettleSeconds: 3),
        InMenu(nameof(FormMenu), _ => { }, settleSeconds: 1.6),
        InMenu("FormMenu-reward", menu => menu.formMenu.OnDoneOnlineReward(isDone: true), settleSeconds: 1.6),
        InMenu(nameof(FormSelectMode), menu => menu.formMenu._OnClickPlay()),
        InMenu(nameof(FormSetting), menu => menu.formMenu._OnClickSetting()),
        InMenu(nameof(FormUpdate), menu =>
        {
            // Set before Open, so the form opens with this version already in place.
            CC_Interface.current.version = 1.2f;
            menu.formUpdate.Open();
        }),
        InMenu(nameof(PopupTitleNotify), menu => menu.popupTitleNotify._Init(Key.CannotMergeSoul10)),
        InMenu(nameof(PopupEffectStar), _ => Celebrate(), settleSeconds: 1.8),
        InMenu("PopupEffectStar-skill", _ => Celebrate(), settleSeconds: 4),
        InMenu(nameof(FormRate), _ =>
        {
            Forms.Get<FormRate>().Open();
            // Follows Open, so the rating is applied to a form that is already up.
            Forms.Get<FormRate>().CheckRate(3);
        }),
        InMenu(nameof(FormPush), _ =>
        {
            Forms.Get<FormPush>().Open();
            Forms.Get<FormPush>().txtPush.Text = "Lantern Racers";
        }),
        InMenu(nameof(PopupGetCoin), menu => menu.formPopupGetCoin._Init(25_000)),
        InMenu(nameof(PopupGetSoul), menu => menu.formPopupGetSoul._Init(3, id: 4)),
        InMenu(nameof(PopupGetCrystal), menu => menu.popupGetCrystal._Init(40)),
        InMenu(nameof(PopupGetAll), menu => menu.popupGetAll._Init(120_000, Crystal: 150, Hero: 13)),
        InMenu(nameof(PopupNoCoin), menu => menu.formPopupNoCoin.Open()),
        InMenu(nameof(PopupNoSoul), menu => menu.popupNotEnoughSoul.Open()),
        InMenu(nameof(PopupNoCrystal), menu => menu.objPopupNoCoinPvp.Open()),
        InMenu(nameof(PopupUnAwaken), _ => Forms.Get<PopupUnAwaken>().Open()),
    ];

    /// <summary>
    /// Both PopupEffectStar entries stage this same call and differ only in settle time, 1.8 s
    /// against 4 s, so they picture two moments of one effect.
    /// </summary>
    static void Celebrate() => Forms.Get<PopupEffectStar>()._Init(isChangeStar: false, isUnlockSkill: true, SkillIcons.Specials[0]);
}
