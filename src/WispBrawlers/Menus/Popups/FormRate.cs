namespace WispBrawlers.Menus.Popups;

/// <summary>Asks for one to five stars after a fight. Five lead on to the store's review.</summary>
public sealed class FormRate : FormBase
{
    public const string RatedKey = "rated";
    const int Stars = 5;

    readonly Image[] objStars = [.. Enumerable.Range(0, Stars).Select(_ => Kit.Icon(Icons.Star, 76))];

    public int rate { get; private set; } = Stars;

    /// <summary>On a canvas of its own, so that it outlasts the popup.</summary>
    public Widget objThankRate => field ??= Forms.CanvasOf(FormLayer.Notice).AddChild(Kit.Toast(Key.ThankForRating));

    public override void Open()
    {
        base.Open();
        CC_Ads.Current.ShowMRec();
    }

    /// <summary>Lights the stars up to this one, counted from 0.</summary>
    public void CheckRate(int id)
    {
        rate = id + 1;
        for (var i = 0; i < Stars; i++)
            objStars[i].Sprite = i < rate ? Icons.Star : Icons.StarEmpty;
    }

    /// <summary>The submit button.</summary>
    public void OnMouseUp()
    {
        OnClickRate(isGetGift: rate == Stars);
        if (!IsClosing)
            Close();
    }

    public void OnClickRate(bool isGetGift)
    {
        var ratedBefore = Prefs.Obscured.GetInt(RatedKey) != 0;
        Prefs.Obscured.SetInt(RatedKey, 1);
        if (!ratedBefore && !isGetGift)
            return;
        if (!ratedBefore)
            CC_Interface.current.RateInApp();
        objThankRate.Active = true;
        Close();
    }

    protected override Widget Build() => Kit.Popup(Key.TitleRate1, Close,
        Kit.Paragraph(Key.TitleRate2, maxWidth: 480, size: 23),
        Kit.Row([.. objStars.Select((star, id) => Kit.Clickable(() => CheckRate(id), star).Named($"Star {id + 1}"))]),
        Kit.MainButton(Key.RateSubmit, OnMouseUp),
        Kit.SmallButton(Key.RemindMeLater, Close, Tone.Indigo));
}
