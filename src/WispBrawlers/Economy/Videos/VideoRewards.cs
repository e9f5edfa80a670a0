namespace WispBrawlers.Economy.Videos;

/// <summary>What videos pay in the menu.</summary>
/// <param name="FreeCoins">For the video that is followed by a wait.</param>
/// <param name="CoinsPerVideo">For each of the videos that count toward the milestones.</param>
public sealed record VideoRewards(int FreeCoins, int JoinBonus, int CoinsPerVideo, int VideosADay, VideoMilestone[] Milestones)
{
    public static VideoRewards Table => field ??= Tables.Load<VideoRewards>("video-rewards");
}

/// <summary>A gift for so many videos watched in all.</summary>
public sealed record VideoMilestone(int Videos, int Coins);
