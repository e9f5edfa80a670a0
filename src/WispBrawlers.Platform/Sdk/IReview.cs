namespace WispBrawlers.Platform.Sdk;

/// <summary>A service that lets the player rate the game without leaving it. It answers on the main thread.</summary>
public interface IReview
{
    /// <summary>Answers with a ticket for one review, or with null when none can be had.</summary>
    void RequestFlow(Action<string?> answered);

    /// <summary>Shows the review, and finishes with an error text or null.</summary>
    void Launch(string ticket, Action<string?> finished);
}

/// <summary>Has no review to offer, which sends the player to the store page.</summary>
public sealed class LocalReview : IReview
{
    public void RequestFlow(Action<string?> answered) => Engine.Current.Post(() => answered(null));

    public void Launch(string ticket, Action<string?> finished) => Engine.Current.Post(() => finished("There is no review service."));
}
