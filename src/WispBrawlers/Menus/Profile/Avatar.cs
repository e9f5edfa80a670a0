/*
 * Draws a hero's portrait in a round frame scaled from one size. The parts are built once, and
 * Show refills them as often as needed.
 */
namespace WispBrawlers.Menus.Profile;

/// <summary>A player's round portrait, in a gold frame with a crown for a VIP.</summary>
public sealed class Avatar : Widget
{
    static readonly Plate Plain = Plates.Tag(Tone.Violet) with { Shape = PlateShape.Round, Edge = 3 };
    static readonly Plate Golden = Plates.Tag(Tone.Gold) with { Shape = PlateShape.Round, Edge = 3, Glow = Palette.Gold };

    public Avatar(float size)
    {
        // A size of 110 gives a crown of 44 and a portrait of 97.
        var crown = MathF.Round(size * 0.4f);
        this.Sized(size, size).On(Plain).Holding(
            imgAvt = Kit.Icon(null, MathF.Round(size * 0.88f)),
            objVip = Kit.Icon(Icons.Crown, crown).Floating(Anchor.Top, y: -crown * 0.55f).Hidden());
    }

    public Image imgAvt { get; }

    public Widget objVip { get; }

    public Avatar Show(int heroId, bool isVip)
    {
        imgAvt.Sprite = Portraits.Round(heroId);
        objVip.Active = isVip;
        // The frame is set in both cases, so a reused avatar loses its gold for a non-VIP.
        return this.On(isVip ? Golden : Plain);
    }
}
