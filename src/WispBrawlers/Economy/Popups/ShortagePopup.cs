namespace WispBrawlers.Economy.Popups;

/// <summary>Says that the player is short of something, and points to where it can be had.</summary>
public abstract class ShortagePopup : FormBase
{
    /// <summary>The rectangle ad shows beside this popup.</summary>
    public virtual bool isCanShowMrecs => true;

    /// <summary>The popup is being left for a screen that has no room for the rectangle ad.</summary>
    protected bool _isGotoShop { get; set; }

    /// <summary>Where the shop sells what is missing.</summary>
    protected virtual int ShopTab => FormShop.CoinsTab;

    public override void Open()
    {
        base.Open();
        _isGotoShop = false;
        if (isCanShowMrecs)
            CC_Ads.Current.ShowMRec();
    }

    public override void Close()
    {
        // The wheel shows the rectangle too, and keeps it when this popup closes over it.
        if (isCanShowMrecs && (_isGotoShop || !IPrizeScreen.IsAnyShowing))
            CC_Ads.Current.DestroyMREC();
        base.Close();
    }

    public virtual void _OnClickClose() => Close();

    public void _OnClickGoShop()
    {
        _isGotoShop = true;
        Close();
        Forms.Get<FormShop>().OpenAt(ShopTab);
    }

    public virtual void _OnClickGoFree()
    {
        _isGotoShop = true;
        Close();
        Forms.Get<FormFreeCoin>().Open();
    }

    protected Frame Notice(Key title, Sprite picture, Tone tone, Key text, params Widget[] ways) => Kit.Popup(title, _OnClickClose,
        Kit.Stack(Kit.Glow(tone.Light.WithAlpha(0.7f), 280), Kit.Icon(picture, 150), Kit.Icon(Icons.Warning, 52).At(Anchor.BottomRight)),
        Kit.Paragraph(text, maxWidth: 480, size: 23),
        Kit.Row(ways)).Toned(tone);
}
