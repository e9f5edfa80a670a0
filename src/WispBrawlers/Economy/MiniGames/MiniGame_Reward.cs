namespace WispBrawlers.Economy.MiniGames;

/// <summary>Something that a <see cref="MiniGame"/> can be won for.</summary>
public class MiniGame_Reward : Component
{
    public event GameEventTreasureHunt? _OnRewarded;

    /// <summary>Raised for the last round's reward when the next round starts.</summary>
    public event GameEventTreasureHunt? _OnRespin;

    /// <summary>A weight, not a share of 1.</summary>
    public float Probability { get; set; } = 1;

    public bool _AttachToCaller { get; init; } = true;

    public bool _EndGame { get; init; }

    public virtual void Execute(MiniGame game, Node? parent)
    {
        Show(parent);
        if (_EndGame)
            game._Controller?.StopGame();
        _OnRewarded?.Invoke(this);
    }

    public virtual void Execute2(MiniGame game, Node? parent) => _OnRespin?.Invoke(this);

    public virtual void Show(Node? parent)
    {
        Node.Active = true;
        if (_AttachToCaller && parent is not null)
            Position = parent.Position;
    }

    public virtual void Hide() => Node.Active = false;
}
