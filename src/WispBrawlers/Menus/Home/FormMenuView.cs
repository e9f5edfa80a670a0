/*
 * Lays out the main menu once, in its constructor, and keeps the widgets that the form later
 * switches or writes to. The labels, dots and figures come from property initializers, which run
 * before the constructor and so can be placed in it; the buttons are assigned in the middle of the
 * layout expressions. After that the form drives the view: it poses the heroes through Pose,
 * toggles the marks and offers, and hands the two clock labels to their timers.
 */
using WispBrawlers.Battle.Arenas;

namespace WispBrawlers.Menus.Home;

/// <summary>Two heroes square up in an arena; gifts line the left edge, offers the right, and Play leads the bottom row.</summary>
public sealed class FormMenuView : FormView
{
    const float Edge = 24;
    const float TopBar = 96;

    readonly Column gifts;
    readonly Column offers;

    public FormMenuView(FormMenu form)
    {
        // The buttons kept in properties are those the form shows, hides or marks later; the
        // others need no handle.
        gifts = Side(Anchor.TopLeft,
            Shortcut(Icons.Calendar, Key.Dailygift, Tone.Cyan, objNotifyDaily, form._OnClickDailyGift),
            objLuckyWheel = Shortcut(Icons.Wheel, Key.LuckyWheel, Tone.Magenta, objNotifyWheel, form._OnClickLuckyWheel),
            Shortcut(Icons.Coin, Key.FreeCoin, Tone.Green, mark: null, form._OnClickFreeCoin),
            Shortcut(Icons.Video, Key.WatchAds, Tone.Violet, objNotifyWatchAds, form._OnClickWatchAds));

        offers = Side(Anchor.TopRight,
            objFlashSale = Shortcut(Icons.Clock, Key.FlashSale, Tone.Red, Clock(txtTimeFlashSale), form.OpenFlashSale),
            obj3DayEvent = Shortcut(Icons.Points, Key.ThreeDayEvent, Tone.Gold, objNotify3Day, form._OnClickForm3Day),
            objPacks = Shortcut(Icons.Gift, Key.MenuPacks, Tone.Magenta, mark: null, form._OnClickPack),
            objBtnDailyChallenge = Shortcut(Icons.Skull, Key.DailyRaidBoss, Tone.Red, mark: null, form._OnClickOpenDailyChallenge));

        var places = Kit.Row(
            rectBtnHeroes = Place(Icons.Mask, Key.Hero, Tone.Cyan, mark: null, form._OnClickHero),
            Place(Icons.Shop, Key.Shop, Tone.Violet, objNotifyShop, form._OnClickShop),
            objBtnSoul = Place(SoulPictures.Of(SoulsID.Soul4), Key.SoulShop2, Tone.Violet, mark: null, form.OnShowSoulManager));

        var topRight = Kit.Row(
            Kit.Coins(MenuManager.Required._OpenShop),
            Kit.Gems(MenuManager.Required.OpenGemShop),
            objMoregames = Kit.IconButton(Icons.Globe, form._OnClickMoregames, size: 52).Hidden(),
            Kit.IconButton(Icons.Gear, form._OnClickSetting, size: 52)).Spaced(16);

        // Given both a caption and an icon, the button has a label and an image, which the two
        // lines below rely on.
        var play = Kit.MainButton(Key.Play, form._OnClickPlay, Icons.Swords).Sized(350, 96);
        play.Label!.Style = Styles.Button.Sized(48);
        play.Image!.Sized(64, 64);

        // The buttons get a stack of their own so that its width can be capped at 1560: in a wider
        // window they stay near the middle while the arena still fills the screen.
        var buttons = Kit.Stack(
            gifts,
            offers,
            objBoxOnline = OnlineBox(form).At(Anchor.TopLeft, Edge + 18, 18),
            topRight.At(Anchor.TopRight, Edge, 18),
            places.At(Anchor.BottomLeft, Edge, Edge),
            Kit.Stack(Kit.Glow(Palette.Ember.WithAlpha(0.6f), 560).Sized(height: 240).Blinking(2.4f), play)
                .At(Anchor.BottomRight, Edge, Edge - 4));

        // The children are layered from back to front, with the arena first and the buttons last,
        // so the heroes can't cover a button. The developer's controls are null, and so left out,
        // unless the app is a developer build.
        Root = Kit.Stack(
            new ArenaView(Arena.All[0]),
            new Image(Logo.Sprite).Sized(height: 190).At(Anchor.Top, y: 6),
            AppInfo.Current.IsDev ? DeveloperControls(form).At(Anchor.Top, y: 6) : null,
            ArenaView.Stand(objChar1Menu.SlidingIn(x: -120), x: -230, height: 0.62f),
            ArenaView.Stand(objChar2Menu.SlidingIn(x: 120), x: 230, height: 0.62f),
            buttons.Stretched().With(all => all.MaxWidth = 1560)).Stretched().With(root => root.IsOpaque = true);
    }

    /// <summary>
    /// Both figures start hidden, since they have no hero until the form poses them.
    /// </summary>
    public HeroFigure objChar1Menu { get; } = new HeroFigure().Hidden();

    public HeroFigure objChar2Menu { get; } = new HeroFigure { FlipX = true }.Hidden();

    public Widget objNotifyDaily { get; } = Kit.Dot();

    /// <summary>
    /// The form sets this dot anew in each LateUpdate, so a value written from elsewhere lasts only
    /// until then.
    /// </summary>
    public Widget objNotifyWheel { get; } = Kit.Dot().Hidden();

    public Widget objNotifyWatchAds { get; } = Kit.Dot().Hidden();

    public Widget objNotify3Day { get; } = Kit.Dot().Hidden();

    public Widget objNotifyShop { get; } = Kit.Dot().Hidden();

    public Label txtTimeFlashSale { get; } = Kit.Label("", Styles.Tag.Sized(17));

    public Button objFlashSale { get; }

    public Button obj3DayEvent { get; }

    public Button objBtnSoul { get; }

    public Button objLuckyWheel { get; }

    public Button objPacks { get; }

    public Widget objBtnDailyChallenge { get; }

    public Button rectBtnHeroes { get; }

    public Button objMoregames { get; }

    public Button objBoxOnline { get; }

    /// <summary>Null without the developer tools.</summary>
    public Button? btnGetDailyGift { get; private set; }

    public Label txtTimer { get; } = Kit.Heading("", 22);

    public Widget objX2OnlineBySub { get; } = Kit.Badge("x2", Tone.Magenta).Floating(Anchor.BottomRight, -12, -12);

    /// <summary>
    /// This and OnlineReady are filled by OnlineBox, which the constructor calls, so neither is
    /// null once the view is built.
    /// </summary>
    public Widget OnlineWaiting { get; private set; } = null!;

    public Widget OnlineReady { get; private set; } = null!;

    /// <summary>Shows a hero on one side. A new one makes an entrance.</summary>
    public void Pose(HeroFigure side, int heroId)
    {
        // The figure is turned off here and the form turns it on right after, which starts the
        // entrance. A caller that doesn't activate it leaves the side empty.
        if (side.HeroId != heroId)
            side.Show(heroId, Attachments.HeroScreen(heroId)).Active = false;
    }

    /// <summary>
    /// Widens the gaps from 20 to 44 and moves the top margin to 96 + 50 = 146. The values are
    /// fixed rather than added, so calling it again changes nothing.
    /// </summary>
    public void SpreadOut()
    {
        foreach (var side in new[] { gifts, offers })
            side.Spaced(44).With(column => column.Margin = column.Margin with { Top = TopBar + 50 });
    }

    /// <summary>A column of shortcuts, over a shade that keeps their captions clear of the scenery.</summary>
    static Column Side(Anchor corner, params Widget[] buttons) =>
        Kit.Column([Kit.Glow(Palette.Ink.WithAlpha(0.85f), 420).Sized(height: 900), .. buttons]).Spaced(20).At(corner, Edge - 8, TopBar);

    /// <summary>
    /// The mark goes into the widget around the image, so that it sits on the icon and not on the
    /// caption. A null mark means that the shortcut has none.
    /// </summary>
    static Button Shortcut(Sprite icon, Key caption, Tone tone, Widget? mark, Action onClick) =>
        Kit.Shortcut(icon, caption, onClick, tone).Sized(140).With(button => button.Image!.ParentWidget!.Holding(mark));

    static Widget Clock(Label time) => Kit.Strip(time).Pad(12, 0).Sized(84, 26).Floating(Anchor.Top, y: -10);

    /// <summary>
    /// Here the mark is held by the whole button, unlike a shortcut's.
    /// </summary>
    static Button Place(Sprite icon, Key caption, Tone tone, Widget? mark, Action onClick) =>
        Kit.Button(caption, onClick, tone, icon).Sized(height: 72).With(button => button.Image!.Sized(52, 52)).Holding(mark);

    /// <summary>The logo's two halves are the hidden controls.</summary>
    Column DeveloperControls(FormMenu form) => Kit.Column(
        Kit.Row([.. Enumerable.Range(0, 2).Select(half => new Button(() => form._OnClickCheat(half)).Sized(160, 190))]).Spaced(0),
        btnGetDailyGift = Kit.SmallButton("Next daily gift", form._OnClickGetDailyGift).Hidden());

    /// <summary>
    /// Puts the waiting and the ready row into one button, and the form shows one of them at a
    /// time. The button can be clicked in both states; the form's handler returns early while no
    /// reward is ready.
    /// </summary>
    Button OnlineBox(FormMenu form)
    {
        var twinkles = new EffectView(Fx.Of(Inks.Yellow, 1, Looping.Twinkles)) { Floats = true };
        OnlineWaiting = Line(Kit.Icon(Icons.Chest, 62), txtTimer);
        // The dot belongs to this row, so it comes and goes with the ready state.
        OnlineReady = Line(
            Kit.Stack(Kit.Rays(Palette.Gold, 170), Kit.Icon(Icons.Chest, 62).Pulsing(0.1f, period: 0.7f), twinkles),
            Kit.Heading(Key.Get, 22, Palette.Gold)).Holding(Kit.Dot());
        return Kit.PlateButton(Plates.Strip, form._OnClickGetGiftOnline, OnlineWaiting, OnlineReady, objX2OnlineBySub)
            .Sized(height: 56).Named("OnlineReward");

        // The chest hangs out of the strip: padding of 20 less 38 puts it 18 left of the edge. The
        // box stands at Edge + 18 = 42 for that reason, which brings the chest back to 24, in line
        // with Edge.
        static Row Line(Widget chest, Label state) => Kit.Row(
            chest.Margins(left: -38),
            Kit.Column(Kit.Text(Key.OnlineReward, 16, Palette.Muted), state).Spaced(-2)).Spaced(8).Pad(20, 0, 30, 0).Tall();
    }
}
