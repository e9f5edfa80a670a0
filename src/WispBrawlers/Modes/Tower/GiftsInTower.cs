namespace WispBrawlers.Modes.Tower;

/// <summary>The souls of one tier that a climb has brought.</summary>
public sealed record GiftsInTower(SoulsID soulsID, int giftSouls);
