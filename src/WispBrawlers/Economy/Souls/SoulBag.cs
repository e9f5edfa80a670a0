/*
 * Lays out one pocket per tier, each with a picture and a count. The counts are blank until
 * `Refresh` reads the souls held, and they don't follow later changes unless it is called again.
 */
namespace WispBrawlers.Economy.Souls;

/// <summary>A strip with the souls held of every tier.</summary>
public sealed class SoulBag : Row
{
    /// <summary>
    /// Indexed by the tier's value, so `SoulTiers.All` must run from 0 without gaps.
    /// </summary>
    readonly Label[] counts = [.. SoulTiers.All.Select(_ => Kit.Heading("", 23))];

    public SoulBag()
    {
        this.Spaced(4).Pad(26, 0).Wide().Sized(height: 62).On(Plates.Strip);
        AddRange([Kit.Heading(Key.Yoursoulbag, 20, Palette.Cyan).Margins(right: 10), .. SoulTiers.All.Select(Pocket)]);
    }

    public void Refresh()
    {
        foreach (var tier in SoulTiers.All)
        {
            var held = VariableSystem.GetCountSouls(tier);
            counts[(int)tier].Say(held).Color = held > 0 ? Color.White : Palette.Muted;
        }
    }

    Row Pocket(SoulsID tier) => Kit.Row(Kit.Icon(SoulPictures.Of(tier), 50), counts[(int)tier]).Spaced(0).Grow();
}
