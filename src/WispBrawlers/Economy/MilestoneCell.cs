namespace WispBrawlers.Economy;

/// <summary>A gift on a <see cref="MilestoneTrack"/>: locked, ready to claim, or claimed.</summary>
public abstract class MilestoneCell : Widget
{
    readonly Tone tone;
    readonly Color paper;
    readonly Widget card;
    readonly Widget contents;
    readonly Widget light = Kit.Rays(Palette.Gold, 190);
    readonly Widget goal;
    readonly Image imgGift;

    /// <param name="id">Its place on the track.</param>
    /// <param name="tone">The colour of the card.</param>
    /// <param name="paper">The colour of the box.</param>
    /// <param name="unit">The icon of what is being counted.</param>
    /// <param name="giftSize">The size of the box.</param>
    protected MilestoneCell(int id, Tone tone, Color paper, Sprite unit, float giftSize)
    {
        (Id, this.tone, this.paper) = (id, tone, paper);
        imgGift = Kit.Icon(null, giftSize);
        btnClick = Kit.SmallButton(Key.Get, _GetGift, Tone.Green).Pad(12, 0, 12, 4).Floating(Anchor.Bottom, y: -14).Pulsing();
        contents = Kit.Column(Picture = Kit.Stack(light, imgGift), Rewards).Spaced(4).Pad(6, 0, 6, 22).Stretched().Clipped()
            .Justified(Align.Center);
        card = Kit.Stack(contents, objGifted, objNotify, btnClick).Stretched().Grow();
        goal = Kit.Row(Kit.Icon(unit, 26), txtProcess).Spaced(4).Pad(14, 0).Sized(height: 38);
        this.Stretched().Holding(Kit.Column(goal, card).Spaced(8).Pad(4, 0, 4, 12).Stretched());
    }

    public int Id { get; }

    public Button btnClick { get; }

    public Widget objNotify { get; } = Kit.Dot();

    public Widget objGifted { get; } = Kit.Icon(Icons.Check, 80);

    /// <summary>The count that the gift takes.</summary>
    public Label txtProcess { get; } = Kit.Heading("", 21);

    protected Widget Picture { get; }

    protected Column Rewards { get; } = Kit.Column().Spaced(0);

    public abstract void _GetGift();

    /// <summary>Ready to claim.</summary>
    public void Open() => Dress(isReached: true, isClaimed: false);

    public void Lock() => Dress(isReached: false, isClaimed: false);

    /// <summary>Claimed.</summary>
    public void Opened() => Dress(isReached: true, isClaimed: true);

    public void Dress(bool isReached, bool isClaimed)
    {
        var isReady = isReached && !isClaimed;
        btnClick.Active = objNotify.Active = light.Active = isReady;
        objGifted.Active = isClaimed;
        contents.Tint = isClaimed ? Kit.Dimming : Color.White;
        imgGift.Sprite = isReached ? Presents.Ready(paper) : Presents.Closed(paper);
        card.Background = isReady ? Plates.Card(tone).Selected() : Plates.Card(isClaimed ? Tone.Indigo : tone);
        goal.Background = Plates.Tag(isReached ? Tone.Ember : Tone.Indigo) with { Rim = Color.White.WithAlpha(0.6f) };
    }

    protected void HideBox(bool hidden) => imgGift.Active = !hidden;
}
