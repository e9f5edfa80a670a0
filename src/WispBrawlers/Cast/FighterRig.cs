using WispBrawlers.Cast.Inking;

namespace WispBrawlers.Cast;

/// <summary>A hero's body on a node: skeleton, animator, afterimages, and the anchors that effects and hit colliders hang from.</summary>
public sealed class FighterRig : Component
{
    /// <summary>Screen pixels per art pixel in a fight's closest view at 1280x720.</summary>
    const float ClosestScale = 1.65f;

    const float GhostOpacity = 0.55f;
    const float LyingDepth = 0.18f;

    static readonly Vector2 Toe = new(12, 8);

    readonly bool isEnemy;

    FighterRig(Node node, int heroId, bool isEnemy, bool alternate)
    {
        this.isEnemy = isEnemy;
        Skeleton = Figure(node, heroId, alternate);
        Animator = node.Add(new Animator(isEnemy ? FighterMachine.Enemy : FighterMachine.Hero, Skeleton));
        Animator.SetBool(FighterParam.IsOnGround, true);
        var flame = SkinPalette.FlameOf(HeroTable.Heroes[heroId].kiColor).Body.WithAlpha(GhostOpacity);
        GhostTrail = node.Add(new GhostTrail(Skeleton) { Color = flame, Blend = Blend.Additive, Order = Skeleton.Order - 1 });

        var head = Archetype.Of(HeroModel.Of(heroId).Group).Design.Build.Head;
        HelperPoint = Skeleton.AddAnchor("Helper point", "root", new Vector2(-150, -60));
        HandL = Skeleton.AddAnchor("Left hand", "gripL");
        HandR = Skeleton.AddAnchor("Right hand", "gripR");
        FootL = Skeleton.AddAnchor("Left foot", "footL", Toe);
        FootR = Skeleton.AddAnchor("Right foot", "footR", Toe);
        Eye1 = Skeleton.AddAnchor("Near eye", "head", new Vector2(6, -26) * head);
        Eye2 = Skeleton.AddAnchor("Far eye", "head", new Vector2(25, -26) * head);
        Centre = Skeleton.AddAnchor("Centre", "chest", new Vector2(0, -20));
        PowerPoint = Skeleton.AddAnchor("Power point", "root", new Vector2(125, -32));
        UltimatePoint = Skeleton.AddAnchor("Ultimate point", "root", new Vector2(135, -36));
        StrikePoint = Skeleton.AddAnchor("Strike point", "root", new Vector2(125, -25));
    }

    public SkeletonRenderer Skeleton { get; }

    public Animator Animator { get; }

    public GhostTrail GhostTrail { get; }

    /// <summary>The leading hand.</summary>
    public Node HandL { get; }

    public Node HandR { get; }

    public Node FootL { get; }

    public Node FootR { get; }

    public Node Eye1 { get; }

    public Node Eye2 { get; }

    public Node Centre { get; }

    /// <summary>Before the hands of every charge and release pose.</summary>
    public Node PowerPoint { get; }

    public Node UltimatePoint { get; }

    /// <summary>Where a summoned figure stands, behind the shoulder.</summary>
    public Node HelperPoint { get; }

    /// <summary>Where the finishers and the blow after a teleport land.</summary>
    public Node StrikePoint { get; }

    /// <summary>How far beside its node the figure is drawn.</summary>
    public float Shift { get; set; }

    /// <param name="alternate">The figure wears its alternate colours, as the opponent against its double.</param>
    public static FighterRig Attach(Node node, int heroId, bool isEnemy, bool alternate = false) =>
        node.Add(new FighterRig(node, heroId, isEnemy, alternate));

    /// <summary>The skeleton alone, for a clone or a summoned figure.</summary>
    public static SkeletonRenderer Figure(Node node, int heroId, bool alternate = false)
    {
        var model = HeroModel.Of(heroId);
        return node.Add(new SkeletonRenderer(Archetype.Of(model.Group).Rig, model.SkinNameFor(alternate)));
    }

    /// <summary>The scale that a skin is baked at ahead of a fight, so that no zoom needs a sharper one.</summary>
    public static float CloseUpScale => ClosestScale * Engine.Current.ScreenSize.Y / Canvas.Reference.Y;

    protected override void Start()
    {
        if (Engine.Current.Services.BakesInBackground)
            Skeleton.Skeleton.Skin.IsReady(CloseUpScale);
    }

    protected override void Update()
    {
        // Within the slack the feet stay down; above it they catch up with the body over the same distance.
        var height = Position.Y - FighterSize.StandingY;
        var sink = Math.Max(0, FighterSize.GroundSlack - Math.Abs(height - FighterSize.GroundSlack));

        // A fighter who has grown keeps its soles on the floor too.
        var scale = Math.Max(Node.LocalScale.Y, 1);
        Skeleton.Offset = new Vector2(Shift, (FighterSize.OriginToSole * (scale - 1) - sink) / scale);

        // What a fallen fighter wears on its back would otherwise hang through the ground.
        var isDown = Animator.State is FighterState.Falling or FighterState.Die or FighterState.StandUp;
        Skeleton.Floor = isDown ? FighterSize.FloorY - LyingDepth : null;
        if (isEnemy)
            Animator.SetBool(FighterParam.IsOnGround, height <= FighterSize.GroundSlack);
    }
}
