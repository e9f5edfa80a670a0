/*
 * Shows an action beside a price tag, both of them empty until Show fills them. Show can be called
 * again whenever the offer changes, as it sets every changing part anew.
 */
namespace WispBrawlers.Menus.Heroes;

/// <summary>A main button that names its action and, on a dark tag, its price. Enter presses it.</summary>
public sealed class CostButton : Button
{
    readonly Label action = Kit.Label("", Styles.Button.Sized(29));
    readonly Image imgCurrency = Kit.Icon(null, 42);
    readonly Glint glint = new Glint().Covering();
    readonly Row tag;

    public CostButton(Action onClick, Tone tone) : base(onClick)
    {
        tag = Kit.Row(imgCurrency, Price).Spaced(4).Pad(12, 0, 14, 0).Sized(height: 44);
        this.Clicking().Dressed(Plates.Button(tone)).Bound(KeyCode.Enter).Pad(22, 0, 22, 7).Wide().Sized(height: 76)
            .Holding(Kit.Row(action.Grow(), tag).Spaced(6).Wide(), glint);
    }

    public Label Price { get; } = Kit.Heading("", 24);

    public void Show(Phrase text, Sprite? currency, Phrase price)
    {
        action.Say(text);
        // Visibility follows the text as it reads, so an empty price leaves a bare icon without
        // the strip, and with no icon either the tag goes too.
        Price.Say(price).Active = price.Read().Length > 0;
        (imgCurrency.Sprite, imgCurrency.Active) = (currency, currency is not null);
        (tag.Background, tag.Active) = (Price.Active ? Plates.Strip : null, Price.Active || imgCurrency.Active);
        // Read only here, so set Interactable before calling Show.
        glint.Active = Interactable;
    }
}
