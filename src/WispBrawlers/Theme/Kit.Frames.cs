namespace WispBrawlers.Theme;

/// <summary>The pieces that every screen is built from. Each returns a widget, so a view is one nested expression.</summary>
public static partial class Kit
{
    const float HeaderHeight = 72;

    /// <summary>On a very wide window the content keeps to the middle.</summary>
    const float WidestContent = 1440;

    /// <summary>A full screen: backdrop, header with back button, title and balances, and the body stacked in the room below.</summary>
    public static Frame Screen(Phrase title, Action onBack, params Widget?[] body)
    {
        var back = IconButton(Icons.Back, onBack).Sized(78, 54).Bound(KeyCode.Escape).Named("Back");
        var heading = Label(title, Styles.Title.Sized(36));
        var balances = Row(Coins(), Gems()).Spaced(18);
        var tab = Row(back, heading).Spaced(18).Pad(44, 0, 56, 0).Sized(height: HeaderHeight + 14).Margins(left: -28, top: -6)
            .On(Plates.Card(Tone.Violet) with { Shape = PlateShape.Slanted, Core = default, Edge = 4 });
        var header = Row(tab.With(it => it.AlignY = Align.Start), Spacer(), balances.Margins(right: 24, bottom: 14))
            .Wide().Sized(height: HeaderHeight + 14).On(new HeaderBand()).With(it => it.AlignY = Align.Start);
        var content = Stack(body).Stretched().Margins(top: HeaderHeight).Pad(28, 26, 28, 22).With(it => it.MaxWidth = WidestContent);
        var backdrop = new Backdrop();
        var frame = new Frame
        {
            Backdrop = backdrop,
            Body = content,
            Animator = new PopupAnimator(content) { HiddenScale = 0.97f },
            Title = heading,
            BackButton = back,
            Balances = balances,
            IsOpaque = true,
        };
        return frame.Holding(backdrop, content, header);
    }

    /// <summary>A full screen with the backdrop and no header.</summary>
    public static Frame Stage(params Widget?[] body)
    {
        var content = Stack(body).Stretched();
        var backdrop = new Backdrop();
        var animator = new PopupAnimator(content) { HiddenScale = 1 };
        return new Frame { Backdrop = backdrop, Body = content, Animator = animator, IsOpaque = true }.Holding(backdrop, content);
    }

    /// <summary>A panel with a title ribbon and the body in a column. It has no close button.</summary>
    public static Frame Popup(Phrase title, params Widget?[] body) => PopupFrame(title, close: null, body);

    /// <summary>The same with a close button, which Escape presses.</summary>
    public static Frame Popup(Phrase title, Action onClose, params Widget?[] body) =>
        PopupFrame(title, CloseButton(onClose).Floating(Anchor.TopRight, -14, -18), body);

    /// <summary>The body stacked over the dimmed screen with no panel, as for a result or a prize.</summary>
    public static Frame Overlay(params Widget?[] body)
    {
        var content = Stack(body);
        return Dimmed(content.Stretched(), content, title: null, close: null);
    }

    /// <summary>A title on its ribbon.</summary>
    public static Widget Banner(Phrase title, Tone? tone = null, float textSize = 34) =>
        Stack(Label(title, Styles.Title.Sized(textSize))).Pad(44, 0).Sized(height: MathF.Round(textSize * 1.85f))
            .On(new Ribbon(tone ?? Tone.Violet)).With(it => it.MinWidth = 280);

    static Frame PopupFrame(Phrase title, Button? close, Widget?[] body)
    {
        var banner = Banner(title).Margins(left: 56, top: -52, right: 56, bottom: 2);
        var panel = Column([banner, .. body, close]).Spaced(18).Pad(36, 22, 36, 30).Margins(28, 42, 28, 14)
            .On(Plates.Popup with { HasUpperTrim = close is null }).Blocking();
        panel.MinWidth = 540;
        return Dimmed(panel, panel, banner.Find<Label>(), close);
    }

    static Frame Dimmed(Widget content, Widget body, Label? title, Button? close)
    {
        var dimmer = new Image(Color.Black).Covering();
        var moving = Stack(Glow(Tone.Violet.Base.WithAlpha(0.62f), 1180).Sized(height: 760).With(it => it.Floats = true),
            content).Stretched();
        return new Frame { Dimmer = dimmer, Body = body, Animator = new PopupAnimator(moving), Title = title, BackButton = close }
            .Holding(dimmer, moving);
    }
}
