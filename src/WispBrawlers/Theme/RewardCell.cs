/*
 * Lays picture and amount on a card in the reward's tone, with a tick kept hidden until the reward
 * is claimed. Sizes and offsets follow from the one size given.
 */
namespace WispBrawlers.Theme;

/// <summary>The picture of a reward over its amount.</summary>
public sealed class RewardCell : Widget
{
    readonly Widget face;
    readonly Widget tick;

    public RewardCell(Sprite? picture, Phrase amount, Tone tone, float size)
    {
        Image = Kit.Icon(picture, MathF.Round(size * 0.66f)).At(Anchor.Center, y: -size * 0.08f);
        // Keeps small cells readable: a size of 60 would give 13, so 17 is used.
        Label = Kit.Heading(amount, Math.Max(17, MathF.Round(size * 0.21f))).At(Anchor.Bottom).Margins(6, 0, 6, size * 0.04f);
        // Must exist before Tone is set, because that setter puts the card on it.
        face = Kit.Stack(Image, Label).Stretched();
        tick = Kit.Icon(Icons.Check, size * 0.6f).Hidden();
        (Width, Height, Tone) = (size, size, tone);
        AddRange(face, tick);
    }

    public Image Image { get; }

    public Label Label { get; }

    public Tone Tone
    {
        get;
        set => face.Background = Plates.Card(field = value);
    }

    /// <summary>Dims the cell and ticks it.</summary>
    public bool IsClaimed
    {
        // The tick's own state is the only record of the claim.
        get => tick.Active;
        set => (tick.Active, face.Tint) = (value, value ? Kit.Dimming : Color.White);
    }
}
