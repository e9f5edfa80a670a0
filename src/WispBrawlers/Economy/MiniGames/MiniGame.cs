namespace WispBrawlers.Economy.MiniGames;

/// <summary>A game of chance that is played in rounds, for the rewards under one node.</summary>
public class MiniGame : Component
{
    /// <summary>Raised after every set-up.</summary>
    public event Action? _OnStart;

    public MiniGame_Controller? _Controller { get; set; }

    /// <summary>The parent of the rewards.</summary>
    public required Node _Rewards { get; init; }

    public bool _SetupGameOnEnable { get; init; }

    /// <summary>The rewards in play, in child order.</summary>
    public List<MiniGame_Reward> mRewards { get; } = [];

    IEnumerable<MiniGame_Reward> AllRewards => _Rewards.Tree().SelectMany(node => node.Components.OfType<MiniGame_Reward>());

    public static void EnableObject(Node node) => node.Active = true;

    public static void DeactivateObject(Node node) => node.Active = false;

    public virtual void SetupGame()
    {
        ApplyLayout();
        _OnStart?.Invoke();
    }

    public virtual void ApplyLayout()
    {
        mRewards.Clear();
        mRewards.AddRange(AllRewards);
        FilterRewards();
        foreach (var reward in AllRewards)
            reward.Hide();
        mRewards.RemoveAll(reward => reward.Probability <= 0);
    }

    public virtual void FilterRewards() { }

    public virtual bool CanPlayAnotherRound() => true;

    public virtual void StartRound() { }

    public virtual void CancelRound() { }

    /// <summary>Takes a reward out of play by weight. Each choice beyond the number of rewards is a blank of weight 1.</summary>
    public virtual MiniGame_Reward? GetRandomReward()
    {
        var draw = Rng.Value * (mRewards.Sum(reward => reward.Probability) + Math.Max(0, NumChoices() - mRewards.Count));
        foreach (var reward in mRewards)
        {
            draw -= reward.Probability;
            if (reward.Probability > 0 && draw <= 0)
            {
                mRewards.Remove(reward);
                return reward;
            }
        }
        return null;
    }

    public virtual int NumChoices() => 0;

    public void TryPlayingRound()
    {
        if (_Controller is null)
            StartRound();
        else
            _Controller.ValidateRound();
    }

    /// <summary>Changes the weight of the reward of this name, which puts it into play or takes it out.</summary>
    public void SetRewardPriority(string name, float probability)
    {
        if (mRewards.Concat(AllRewards).FirstOrDefault(candidate => candidate.Node.Name == name) is not { } reward)
            return;

        reward.Probability = probability;
        if (probability <= 0)
            mRewards.Remove(reward);
        else if (!mRewards.Contains(reward))
            mRewards.Add(reward);
    }

    protected override void OnEnable()
    {
        if (_SetupGameOnEnable)
            After(0, SetupGame);
    }
}
