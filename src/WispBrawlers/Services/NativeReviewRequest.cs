namespace WispBrawlers.Services;

/// <summary>The system's own rating prompt, which a desktop does not have.</summary>
public static class NativeReviewRequest
{
    public static void RequestReview() { }
}
