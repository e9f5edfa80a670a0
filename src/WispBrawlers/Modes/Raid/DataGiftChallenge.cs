namespace WispBrawlers.Modes.Raid;

/// <summary>One tier of the raid.</summary>
/// <param name="rangerLevelGift">The lowest and highest story level of the players that it serves.</param>
/// <param name="rangerRdBot">The first and last of its bosses, counted from 1.</param>
/// <param name="giftFree">What the day's free attempt wins.</param>
/// <param name="giftPayer">What a paid attempt wins.</param>
public sealed record DataGiftChallenge(int[] rangerLevelGift, int[] rangerRdBot, GiftChallenge giftFree, GiftChallenge giftPayer);

/// <summary>The prize for beating the raid boss.</summary>
public sealed record GiftChallenge(int coins, int gems);
