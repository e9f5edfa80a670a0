namespace WispBrawlers.Modes.Tower;

/// <summary>What a beaten boss leaves behind. It hovers for a moment, then flies to the hero's corner of the HUD.</summary>
public sealed class ItemDrop(SpriteRenderer imgSpr) : Component
{
    const float HoverSeconds = 1.5f, FlightSeconds = 2;
    const float Size = 1.7f;

    static readonly Vector3 Destination = new(-12.5f, 8.6f, 0);

    public static Template Template { get; } = new("Item drop", node =>
    {
        var picture = node.Add(new SpriteRenderer { Size = new Vector2(Size), Order = EffectOrder.Hits + 1 });
        node.Add(new ItemDrop(picture));
        node.With(Fx.Of(Inks.Yellow, size: 2.6f, Looping.Twinkles), Fx.Of(Inks.Yellow, size: 4, Once.Rays));
    });

    /// <param name="isItem">A soul, and otherwise a coin.</param>
    /// <param name="id">The soul's tier, from 0.</param>
    public void _Init(bool isItem, int id)
    {
        imgSpr.Sprite = isItem ? SoulPictures.Of((SoulsID)id) : Icons.Coin;
        Sfx.Play("reward/gift");
        After(HoverSeconds, OnMove);
    }

    public void OnMove() => Tween.Move(Node, Destination, FlightSeconds).With(Ease.InCubic).OnComplete(() => Pool.Recycle(Node));
}
