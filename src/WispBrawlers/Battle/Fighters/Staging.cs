namespace WispBrawlers.Battle.Fighters;

/// <summary>
/// Keeps a fight readable. Fighters may stand on the same spot, so their figures lean apart when they are close;
/// whoever strikes is drawn in front; and a shadow on the floor tells how high each one flies.
/// </summary>
public sealed class Staging : Component
{
    /// <summary>The least distance at which two figures are drawn.</summary>
    const float ElbowRoom = 1.9f;

    /// <summary>Units a second.</summary>
    const float LeanSpeed = 14;

    const float ShadowOpacity = 0.5f, ShadowFadeHeight = 12;

    readonly Fighter fighter;
    readonly SpriteRenderer shadow = new(Art.Get("effects/shadow")) { Order = EffectOrder.BehindFighters - 1 };

    public Staging(Fighter fighter)
    {
        this.fighter = fighter;
        fighter.Node.AddChild(Figure);
        fighter.Node.AddChild(new Node("Shadow")).Add(shadow);
    }

    /// <summary>Where the figure is drawn: the parent of what should stay wrapped round it.</summary>
    public Node Figure { get; } = new("Figure");

    protected override void Update()
    {
        var gap = Vector3.Abs(fighter.Position - fighter.Opponent.Position);
        var overlap = gap.Y < FighterSize.Body.Y ? MathF.Max(0, ElbowRoom - gap.X) : 0;
        var backward = fighter.skeletonAnimated.FlipX ? 1 : -1;
        Figure.LocalPosition = Maths.Approach(Figure.LocalPosition, new Vector3(backward * overlap / 2, 0, 0), LeanSpeed * Time.Delta);
        fighter.Rig.Shift = Figure.LocalPosition.X;

        var isActing = (fighter.IsAttack || fighter.IsTeleport || fighter.IsCasting) && !fighter.IsHit;
        fighter.skeletonAnimated.Order = (isActing ? 2 : 0) + (fighter.IsHero ? 1 : 0);
    }

    protected override void LateUpdate()
    {
        var nearness = Maths.Mix(1, 0.3f, (fighter.Position.Y - Field.GroundY) / ShadowFadeHeight);
        var figure = fighter.skeletonAnimated;
        shadow.Position = new Vector3(Figure.Position.X, FighterSize.FloorY, 0);
        shadow.Node.Rotation = -Node.Rotation;
        shadow.Node.Scale = nearness;
        shadow.Alpha = figure.Enabled ? ShadowOpacity * nearness * figure.Alpha : 0;
    }
}
