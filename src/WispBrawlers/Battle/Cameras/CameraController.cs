namespace WispBrawlers.Battle.Cameras;

/// <summary>Frames the fighters: follows their midpoint, zooms with their distance, closes in on one of them, and shakes.</summary>
public sealed partial class CameraController : Component
{
    const float WideView = 60, NearView = 45, CloseUpView = 30;

    /// <summary>As far as the arenas are painted; at 4:3 it just holds the widest gap.</summary>
    const float WidestView = 72;

    /// <summary>Room beyond each fighter's middle; the opening close-up also shows their capes, weapons and auras.</summary>
    const float WideMargin = 1, CloseUpMargin = 2.4f;

    /// <summary>The share of the view's height, at its top, that the bars cover.</summary>
    const float BarsShare = 0.16f;

    /// <summary>From a sole to the crown, and the foot of the flame above it.</summary>
    const float Stature = FighterSize.OriginToSole + FighterSize.OriginToCrown + 0.2f;

    const float ZoomRate = 2;

    /// <summary>Nearer than this, the fighters are shown larger and the arena's bounds don't apply.</summary>
    const float NearDistance = 5;

    /// <summary>The lens hangs below the controller, which lifts the floor above the buttons at the lowest bound.</summary>
    const float LensDrop = 2.2f;

    const float HurrySeconds = 0.25f, HurryFactor = 5;

    /// <summary>The hero and the enemy.</summary>
    public Node? target1, target2;

    public bool isDualTarget = true;

    /// <summary>Frames the hero alone, or the enemy; the hero wins when both are set.</summary>
    public bool isShowTarget1, isShowTarget2;

    public bool isZoomIn;

    /// <summary>The zoom by distance and the arena's bounds apply.</summary>
    public bool isCheckLimit = true;

    /// <summary>The camera follows; off during a rotation shake.</summary>
    public bool isSmoothMoves = true;

    public float smoothTime = 0.25f;
    public float maxXLeft = -11, maxXRight = 11, maxYTop = 7.5f, maxYBottom;
    public Vector3 offset = new(0, LensDrop + 0.45f, 0);

    /// <summary>The framed centre.</summary>
    public Vector3 centerPoint;

    /// <summary>Kept at the framed centre.</summary>
    public Node? transCenterPoint;

    /// <summary>Twice the horizontal gap between the fighters.</summary>
    public float centerPosition;

    public float distance;

    Vector3 velocity;
    float hurriesUntil;

    float Pace => Time.Now < hurriesUntil ? HurryFactor : 1;

    public Camera cam { get; } = new();

    public static CameraController Create()
    {
        var controller = new Node("Camera") { LocalPosition = Camera.Home }.Add<CameraController>();
        controller.Node.AddChild(new Node("Lens") { LocalPosition = new Vector3(0, -LensDrop, 0) }).Add(controller.cam);
        return controller;
    }

    public void CloseInOn(TargetType side)
    {
        isDualTarget = false;
        isZoomIn = true;
        isShowTarget1 = side == TargetType.Player;
        isShowTarget2 = side == TargetType.Enemy;
    }

    public void FrameBoth()
    {
        isShowTarget1 = isShowTarget2 = isZoomIn = false;
        isDualTarget = true;
    }

    /// <summary>Follows and zooms faster for a moment, or a beam would strike and a dash would end out of view.</summary>
    public void Hurry() => hurriesUntil = Time.Now + HurrySeconds;

    /// <summary>Ends the close-up of a fighter whose cast was interrupted.</summary>
    public void StopShowing(TargetType side)
    {
        isShowTarget1 &= side != TargetType.Player;
        isShowTarget2 &= side != TargetType.Enemy;
        isZoomIn = false;
        isDualTarget = true;
    }

    protected override void Update()
    {
        if (!target1.Exists() || !target2.Exists())
            return;

        centerPosition = 2 * MathF.Abs(target1.Position.X - target2.Position.X);
        distance = Vector3.Distance(target1.Position, target2.Position);
    }

    protected override void LateUpdate()
    {
        if (!target1.Exists() || !target2.Exists())
            return;

        Position -= jitter;
        if (isSmoothMoves)
            Follow(target1.Position, target2.Position);
        Position += jitter = nextJitter;

        maxYBottom = isZoomIn ? -50 : 0;
        if (isZoomIn)
            ZoomToward(isDualTarget ? ViewThatHolds(CloseUpView, CloseUpMargin) : CloseUpView);
    }

    void Follow(Vector3 hero, Vector3 enemy)
    {
        if (isShowTarget1)
            centerPoint = hero;
        else if (isShowTarget2)
            centerPoint = enemy;
        else if (isDualTarget)
            centerPoint = (hero + enemy) / 2;
        transCenterPoint?.Position = centerPoint;

        var goal = centerPoint + offset;
        if (!isZoomIn && isCheckLimit)
        {
            var isNear = distance < NearDistance;
            ZoomToward(ViewThatHolds(isNear ? NearView : WideView, WideMargin));
            if (isDualTarget && !isShowTarget1 && !isShowTarget2)
                goal.Y += RiseToHold(hero.Y, enemy.Y, goal.Y);
            if (!isNear)
                goal = new Vector3(Math.Clamp(goal.X, maxXLeft, maxXRight), Math.Clamp(goal.Y, maxYBottom, maxYTop), 0);
        }

        Position = Maths.Damp(Position, goal with { Z = Camera.Home.Z }, ref velocity, smoothTime / Pace, Time.Delta);
    }

    /// <summary>The given view, or a wider one where the window would lose the fighters off its sides or under the bars.</summary>
    float ViewThatHolds(float view, float margin)
    {
        var gap = Vector3.Abs(target1!.Position - target2!.Position);
        var halfHeight = MathF.Max((gap.X / 2 + margin) / cam.Aspect, (gap.Y + Stature) / 2 / (1 - BarsShare));
        return Math.Clamp(2 * float.RadiansToDegrees(MathF.Atan2(halfHeight, -Camera.Home.Z)), view, WidestView);
    }

    /// <summary>
    /// How far the camera must rise or sink so that the lower fighter's soles and the higher one's flame are both seen
    /// below the bars; where the view can't hold both even at its widest, as much of each is lost.
    /// </summary>
    float RiseToHold(float heroY, float enemyY, float goalY)
    {
        var halfHeight = -Camera.Home.Z * MathF.Tan(float.DegreesToRadians(cam.FieldOfView) / 2);
        var (bottom, top) = (MathF.Min(heroY, enemyY) - FighterSize.OriginToSole, MathF.Max(heroY, enemyY) + Stature - FighterSize.OriginToSole);
        var lens = goalY - LensDrop;
        var (seenBottom, seenTop) = (lens - halfHeight, lens + halfHeight * (1 - 2 * BarsShare));
        if (top - bottom > seenTop - seenBottom)
            return (top + bottom - seenTop - seenBottom) / 2;
        return MathF.Max(0, top - seenTop) - MathF.Max(0, seenBottom - bottom);
    }

    void ZoomToward(float fieldOfView) => cam.FieldOfView = Maths.Mix(cam.FieldOfView, fieldOfView, ZoomRate * Pace * Time.Delta);
}
