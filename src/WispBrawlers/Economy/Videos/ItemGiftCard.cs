namespace WispBrawlers.Economy.Videos;

/// <summary>One of the three places on the table: a card face up, face down, offered for a video, or won.</summary>
public sealed class ItemGiftCard : Widget
{
    public const float CardWidth = 240;
    public const float CardHeight = 330;

    readonly Widget face = Kit.Stack().Stretched();
    readonly Image imgNotOpen = new Image(Presents.CardBack).Stretched().Bobbing(5);
    readonly Widget objDone = Kit.Icon(Icons.Check, 64).Floating(Anchor.TopRight, -16, -18);
    readonly Widget limit = Kit.Badge("").Floating(Anchor.Bottom, y: -12);

    public ItemGiftCard(Action onPick, Action onVideo)
    {
        btnClick = Kit.Clickable(onPick, imgNotOpen).Stretched();
        objVideo = Kit.Clickable(onVideo, new Image(Presents.CardBack).Stretched().Tinted(Kit.Dimming),
            Kit.VideoButton(Key.Open, onVideo).At(Anchor.Bottom, y: 26)).Stretched();
        this.Sized(CardWidth, CardHeight).Holding(face, btnClick, objVideo, objDone, limit);
    }

    public int IDCard { get; private set; }

    public GiftCard Card { get; private set; } = null!;

    /// <summary>The back of the card, for the free pick.</summary>
    public Button btnClick { get; }

    /// <summary>The back of the card, for a pick after a video.</summary>
    public Button objVideo { get; }

    public bool IsGifted => objDone.Active;

    /// <summary>Shows a card face up.</summary>
    public void _Init(GiftCard card, int idCard)
    {
        (Card, IDCard) = (card, idCard);
        face.On(Plates.Card(card.Tone)).Replace(Kit.Column(
            Kit.Heading(card.IsCoin ? Key.Coins : Key.PvpCoin, 26),
            Showcase.Shining(card.Picture, card.Tone, 160),
            Kit.Label(card.value, Styles.Title.Sized(46).Toned(card.Tone))));
        Show(face);
    }

    /// <summary>Turns the card face down.</summary>
    public void OnHide() => Show(btnClick);

    public void OnShowVideo() => Show(objVideo);

    /// <param name="paid">Less than the card's value once the day's limit is in the way.</param>
    public void OnGifted(int paid)
    {
        Show(face.On(Plates.Card(Card.Tone).Selected()));
        (objDone.Active, limit.Active) = (true, paid < Card.value);
        limit.Find<Label>()!.Say(Key.CardsLimited.With(paid));
        Tween.KillAll(this);
        LocalScale = new Vector3(0, 1, 1);
        Tween.Scale(this, 1, seconds: 0.35f).With(Ease.OutBack);
    }

    void Show(Widget side)
    {
        foreach (var child in Children.ToArray())
            child.Active = child == side;
    }
}
