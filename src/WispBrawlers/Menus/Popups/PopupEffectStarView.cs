/*
 * Lays out the breakthrough popup as two messages, star and skill, in one overlay with a Continue
 * button. It holds no timing: PopupEffectStar switches the messages, the burst and the button on
 * and off in turn.
 */
namespace WispBrawlers.Menus.Popups;

/// <summary>A star, or a skill, in turning rays over its message.</summary>
public sealed class PopupEffectStarView : FormView
{
    public PopupEffectStarView(PopupEffectStar form) => Root = Kit.Overlay(
        objBreakthrough = Message(Key.SuccessEvolve, Tone.Gold,
            Burst = new EffectView(Fx.Of(Inks.Yellow, 5, Once.Rays, Once.Shockwave, Once.Sparks, Looping.Twinkles)),
            imgStar = Kit.Icon(Icons.Star, 170)),
        objUnlock = Message(Key.UnlockNewSkill, Tone.Cyan, imgSkill = Kit.Icon(null, 220).PoppingIn()),
        objBtnOk = Kit.MainButton(Key.Continue, form.Close).Bound(KeyCode.Escape).At(Anchor.Center, y: 270).PoppingIn());

    public Image imgStar { get; }

    public Image imgSkill { get; }

    public Widget Burst { get; }

    public Widget objBreakthrough { get; }

    public Widget objUnlock { get; }

    public Button objBtnOk { get; }

    /// <summary>
    /// The box is fixed at 360 by 360 while the rays ask for 720, so the layout reserves room for
    /// the picture and not for the light.
    /// </summary>
    static Widget Message(Key text, Tone tone, params Widget[] picture) => Kit.Column(
        Kit.Stack([Kit.Rays(tone.Light, 720), Kit.Glow(tone.Base, 520), .. picture]).Sized(360, 360),
        Kit.Banner(text, tone)).Margins(bottom: 80);
}
