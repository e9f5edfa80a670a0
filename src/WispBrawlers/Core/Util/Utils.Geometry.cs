namespace WispBrawlers.Core.Util;

public static partial class Utils
{
    const float FullTurn = 360;
    static readonly Vector2 ReferenceScreen = new(800, 480);

    /// <summary>The plane in which an angle is measured.</summary>
    public enum AXIS
    {
        X_AND_Y,
        X_AND_Z,
    }

    /// <summary>The bearing of one node from another: 0 up, -90 right, -270 left; 0 when either is absent.</summary>
    public static float GetAngleFromTwoPosition(Node? fromTrans, Node? toTrans, AXIS axisMove = AXIS.X_AND_Y)
    {
        if (!fromTrans.Exists() || !toTrans.Exists() || axisMove is not (AXIS.X_AND_Y or AXIS.X_AND_Z))
            return 0;

        var offset = toTrans.Position - fromTrans.Position;
        var forward = axisMove == AXIS.X_AND_Y ? offset.Y : offset.Z;
        return -Get360Angle(float.RadiansToDegrees(MathF.Atan2(offset.X, forward)));
    }

    /// <summary>The same angle within 0 to 360.</summary>
    public static float Get360Angle(float angle) => angle switch
    {
        < 0 => angle + FullTurn * MathF.Ceiling(-angle / FullTurn),
        > FullTurn => angle - FullTurn * (MathF.Ceiling(angle / FullTurn) - 1),
        _ => angle,
    };

    /// <summary>Degrees anticlockwise from the x axis.</summary>
    public static float Get2DRotationToward(Vector3 targetPos, Vector3 fromPos) => Maths.AngleOf((targetPos - fromPos).XY());

    /// <summary>The y at x of the line through two points. An upright line has none, and gives the second point's.</summary>
    public static float GetYInVectorIntoTwoPoint(Vector3 a, Vector3 b, float x)
    {
        if (a.X == b.X)
            return b.Y;

        var slope = (a.Y - b.Y) / (a.X - b.X);
        return slope * x + (a.Y - a.X * slope);
    }

    /// <summary>A width on a screen of 800 by 480, scaled to this one.</summary>
    public static float ResizeWidth(float width) => Engine.Current.ScreenSize.X / ReferenceScreen.X * width;

    public static float ResizeHeight(float height) => Engine.Current.ScreenSize.Y / ReferenceScreen.Y * height;
}
