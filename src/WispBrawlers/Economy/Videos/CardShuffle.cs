/*
 * Whirls a ring of card backs by working out each card's place afresh from the elapsed time, so
 * nothing but the age carries over between steps.
 */
namespace WispBrawlers.Economy.Videos;

/// <summary>Card backs that whirl around one another, ever faster, and draw together.</summary>
public sealed class CardShuffle : Widget
{
    const float Seconds = 4.5f;
    const float Turns = 6;
    const float Reach = 284;

    float age;

    public CardShuffle()
    {
        Floats = true;
        for (var card = 0; card < GiftCardTable.Cards; card++)
            AddRange(new Image(Presents.CardBack).Sized(ItemGiftCard.CardWidth, ItemGiftCard.CardHeight));
    }

    protected override void Step(float seconds)
    {
        age += seconds;
        var progress = Maths.Clamp01(age / Seconds);
        // The fifth power holds the ring wide until late: halfway through, the spread is still 1 -
        // 0.03 = 0.97, and at the end it is 0, with the cards upright on one spot.
        var spread = 1 - MathF.Pow(progress, 5);
        for (var card = 0; card < Children.Count; card++)
        {
            var (across, near) = MathF.SinCos(MathF.Tau * (Turns * MathF.Pow(progress, 1.5f) + (float)card / Children.Count));
            Children[card].LocalPosition = new Vector3(Reach * across, 36 * near, 0) * spread;
            Children[card].Rotation = -12 * across * spread;
            Children[card].Scale = 0.8f + 0.12f * near * spread;
        }
    }
}
