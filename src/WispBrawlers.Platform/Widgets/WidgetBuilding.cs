namespace WispBrawlers.Platform.Widgets;

/// <summary>Chainable settings, so that a view reads as one nested expression.</summary>
public static class WidgetBuilding
{
    static readonly Align[] Places = [Align.Start, Align.Center, Align.End];

    extension<T>(T widget) where T : Widget
    {
        public T With(Action<T> change)
        {
            change(widget);
            return widget;
        }

        /// <summary>Adds children.</summary>
        public T Holding(params Widget?[] children) => widget.With(w => w.AddRange(children));

        public T Sized(float? width = null, float? height = null) =>
            widget.With(w => (w.Width, w.Height) = (width ?? w.Width, height ?? w.Height));

        /// <summary>
        /// Anchors the widget in its slot, <paramref name="x"/> and <paramref name="y"/> in from the edges it touches.
        /// </summary>
        public T At(Anchor anchor, float x = 0, float y = 0) => widget.With(w =>
        {
            (w.AlignX, w.AlignY) = (Places[(int)anchor % 3], Places[(int)anchor / 3]);
            var (left, right) = Inset(w.AlignX, x);
            var (top, bottom) = Inset(w.AlignY, y);
            w.Margin = new Insets(left, top, right, bottom);
        });

        /// <summary>
        /// Anchors the widget to its parent's whole rectangle without taking room; negative insets hang it over the edge.
        /// </summary>
        public T Floating(Anchor anchor, float x = 0, float y = 0) => widget.At(anchor, x, y).With(w => w.Floats = true);

        /// <summary>Lays the widget over the whole of its parent without taking room.</summary>
        public T Covering() => widget.Stretched().With(w => w.Floats = true);

        /// <summary>Stretches the widget over its slot both ways.</summary>
        public T Stretched() => widget.Wide().Tall();

        public T Wide() => widget.With(w => (w.AlignX, w.Width) = (Align.Stretch, null));

        public T Tall() => widget.With(w => (w.AlignY, w.Height) = (Align.Stretch, null));

        /// <summary>Takes a share of the room left in a row or column.</summary>
        public T Grow(float weight = 1) => widget.With(w => w.Weight = weight);

        public T Pad(float all) => widget.Pad(all, all);

        public T Pad(float horizontal, float vertical) => widget.Pad(horizontal, vertical, horizontal, vertical);

        public T Pad(float left, float top, float right, float bottom) => widget.With(w => w.Padding = new(left, top, right, bottom));

        public T Margins(float left = 0, float top = 0, float right = 0, float bottom = 0) =>
            widget.With(w => w.Margin = new(left, top, right, bottom));

        public T On(Surface? background) => widget.With(w => w.Background = background);

        public T Tinted(Color tint) => widget.With(w => w.Tint = tint);

        public T Faded(float alpha) => widget.With(w => w.Alpha = alpha);

        public T Clipped() => widget.With(w => w.Clips = true);

        /// <summary>Makes the widget stop the pointer, and with it the keys of the controls behind it.</summary>
        public T Blocking() => widget.With(w => w.RaycastTarget = true);

        public T Hidden() => widget.With(w => w.SetActive(false));

        public T Named(string name) => widget.With(w => w.Name = name);
    }

    extension<T>(T flow) where T : Flow
    {
        public T Spaced(float gap) => flow.With(f => f.Gap = gap);

        public T Justified(Align justify) => flow.With(f => f.Justify = justify);
    }

    /// <summary>Lets a key press the button, under the same locks as the pointer.</summary>
    public static T Bound<T>(this T button, KeyCode key) where T : Button => button.With(b => b.Hotkey = key);

    static (float Before, float After) Inset(Align align, float inset) => align switch
    {
        Align.Start => (inset, 0),
        Align.End => (0, inset),
        _ => (inset, -inset),
    };
}
