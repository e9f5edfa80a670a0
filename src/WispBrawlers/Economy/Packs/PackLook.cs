namespace WispBrawlers.Economy.Packs;

/// <summary>All that tells one pack's banner from another's.</summary>
/// <param name="Hours">The length of the offer's clock, which starts over when it runs out; 0 for no clock.</param>
public sealed record PackLook(PACK Type, Key Title, TypeColorKI Color, int Arena, float Hours)
{
    public static IReadOnlyList<PackLook> All => field ??= Tables.Rows<PackLook>("pack-banners");

    public Tone Tone => Showcase.ToneOf(Color);

    public static PackLook? Of(PACK type) => All.FirstOrDefault(look => look.Type == type);
}
