namespace WispBrawlers.Modes.Pvp;

/// <summary>A reaction on its way from one avatar to the other. It rests midway between the two.</summary>
public sealed class ReactionFlight : Image
{
    const float Seconds = 2;
    const float EndScale = 0.1f;

    readonly float reach;

    /// <param name="reach">How far each avatar is from the middle.</param>
    public ReactionFlight(float reach)
    {
        this.reach = reach;
        this.Sized(120, 120).Hidden();
    }

    public static Sprite IconOf(Reaction reaction) => reaction switch
    {
        Reaction.Like => Icons.Like,
        Reaction.Dislike => Icons.Dislike,
        _ => Icons.Warning,
    };

    public void Launch(Reaction reaction, bool toRight)
    {
        var end = toRight ? reach : -reach;
        var bow = toRight ? -60 : 60;
        Tween.KillAll(this);
        (Sprite, Active, Scale, LocalPosition) = (IconOf(reaction), true, 1, new Vector3(-end, 0, 0));
        Tween.Value(this, from: -1, to: 1, Seconds, along => LocalPosition = new Vector3(along * end, (1 - along * along) * bow, 0))
            .With(Ease.OutBack);
        Tween.Scale(this, EndScale, Seconds).With(Ease.InQuad).OnComplete(() => Active = false);
    }
}
