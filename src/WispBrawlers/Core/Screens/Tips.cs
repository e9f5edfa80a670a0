/*
 * Holds the loading tips as text keys and picks one at random for FormLoading to show.
 */
namespace WispBrawlers.Core.Screens;

/// <summary>Advice to read while waiting.</summary>
public static class Tips
{
    public static IReadOnlyList<Key> All { get; } =
        [Key.LoadingTipCharge, Key.LoadingTipBlock, Key.LoadingTipTeleport, Key.LoadingTipCombo, Key.LoadingTipFly,
            Key.LoadingTipUpgrade];

    public static Key Any() => All[Rng.Cosmetic.Range(0, All.Count)];
}
