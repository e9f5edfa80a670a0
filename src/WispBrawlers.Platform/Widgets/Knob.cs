namespace WispBrawlers.Platform.Widgets;

/// <summary>An analog stick, worked by dragging its thumb or by the arrow keys.</summary>
public class Knob(Widget thumb) : Interactive(thumb)
{
    const float DeadZone = 0.15f;

    /// <summary>How far the thumb travels, as a part of the knob's width.</summary>
    const float Travel = 0.32f;

    Vector2? dragged;
    bool wasTouched;

    /// <summary>The deflection, with y up and a length of at most 1.</summary>
    public Vector2 Axes { get; private set; }

    /// <summary>The direction in degrees: 0 is up, 90 right, -90 left and 180 down.</summary>
    public float Angle => MathF.Round(float.RadiansToDegrees(MathF.Atan2(Axes.X, Axes.Y)), 3);

    /// <summary>Set when the knob is let go. Whoever reads it clears it.</summary>
    public bool TouchEnded { get; set; }

    protected internal override void OnPointerDown(Vector2 point) => OnPointerMove(point);

    protected internal override void OnPointerMove(Vector2 point)
    {
        var pull = (FromScreen(point) - Extent / 2) / (Extent.X * Travel) * new Vector2(1, -1);
        dragged = pull.Length() < DeadZone ? Vector2.Zero : pull;
    }

    protected internal override void OnPointerUp(bool inside) => dragged = null;

    protected override void Step(float seconds)
    {
        var keys = new Vector2(Held(KeyCode.Right) - Held(KeyCode.Left), Held(KeyCode.Up) - Held(KeyCode.Down));
        Deflect(dragged ?? (keys != Vector2.Zero && IsReachable ? keys : null));
    }

    protected override void OnActiveChanged()
    {
        base.OnActiveChanged();
        Deflect(null);
    }

    static int Held(KeyCode key) => Keyboard.Held(key) ? 1 : 0;

    void Deflect(Vector2? pull)
    {
        TouchEnded |= wasTouched && pull is null;
        wasTouched = pull is not null;
        Axes = pull is { } vector ? vector / Math.Max(1, vector.Length()) : Vector2.Zero;
        thumb.LocalPosition = new Vector3(Axes.X, -Axes.Y, 0) * Extent.X * Travel;
    }
}
