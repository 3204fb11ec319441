namespace Zumbly.Engine.Interface;

/// <summary>
/// A rectangle of the interface, in its canvas's units with y up. Its local position is the offset of its centre
/// from its anchor, so tweens and animators move widgets as they move any node. Later children draw on top.
/// </summary>
public class Widget(string name = "") : Node(name)
{
    public Anchor Anchor { get; set; } = Anchor.Centre;

    /// <summary>The size, or along a stretched axis what is added to the stretch.</summary>
    public Vector2 Size { get; set; }

    public Vector2 Offset
    {
        get => LocalPosition.XY;
        set => LocalPosition = new(value, 0);
    }

    /// <summary>The centre's offset from the parent's centre, whatever the anchor.</summary>
    public Vector2 Placement
    {
        get => AnchorPoint + Offset;
        set => Offset = value - AnchorPoint;
    }

    /// <summary>Fades the widget and its children.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Whether the pointer stops here instead of reaching what lies behind.</summary>
    public bool BlocksPointer { get; set; }

    public bool ClipsChildren { get; set; }

    public virtual Vector2 ActualSize => Size + (Anchor.Max - Anchor.Min) * ParentSize;

    /// <summary>From the widget's own space, centred on it, to screen pixels.</summary>
    public Matrix3x2 ToScreen => Parent is Widget parent ? ToParent * parent.ToScreen : ToParent;

    public Vector2 ScreenCentre => ToScreen.Translation;

    internal virtual Matrix3x2 ToParent
    {
        get
        {
            // A turn about x or y shows as a squeeze, which is how a card flips.
            var (right, up) = (LocalRotation * Vector3.UnitX * LocalScale.X, LocalRotation * Vector3.UnitY * LocalScale.Y);
            return new(right.X, right.Y, up.X, up.Y, Placement.X, Placement.Y);
        }
    }

    private Vector2 ParentSize => (Parent as Widget)?.ActualSize ?? Vector2.Zero;

    private Vector2 AnchorPoint => Anchor == Anchor.Centre ? Vector2.Zero : ((Anchor.Min + Anchor.Max) / 2 - new Vector2(0.5f)) * ParentSize;

    public Vector2 FromScreen(Vector2 pixel) => Matrix3x2.Invert(ToScreen, out var inverse) ? Vector2.Transform(pixel, inverse) : new(float.MaxValue);

    public bool Contains(Vector2 pixel) => Vector2.LessThanOrEqualAll(Vector2.Abs(FromScreen(pixel)), ActualSize / 2);

    protected internal virtual void Draw(Painter painter)
    {
    }
}

public static class WidgetPlacing
{
    /// <summary>Hangs a widget on an anchor, with its centre this far from it.</summary>
    public static T At<T>(this T widget, Anchor anchor, float x = 0, float y = 0)
        where T : Widget
    {
        (widget.Anchor, widget.Offset) = (anchor, new(x, y));
        return widget;
    }

    /// <summary>Puts a widget's centre this far from its parent's.</summary>
    public static T At<T>(this T widget, float x, float y)
        where T : Widget => widget.At(Anchor.Centre, x, y);

    /// <summary>Lays widgets out in rows from the top, centred on the parent's centre plus <paramref name="centre"/>.</summary>
    public static List<T> InGrid<T>(this IEnumerable<T> widgets, int columns, Vector2 pitch, Vector2 centre = default)
        where T : Widget
    {
        var all = widgets.ToList();
        var rows = (all.Count + columns - 1) / columns;
        for (var i = 0; i < all.Count; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            var inRow = Math.Min(columns, all.Count - row * columns);
            all[i].Offset = centre + new Vector2(column - (inRow - 1) / 2f, (rows - 1) / 2f - row) * pitch;
        }

        return all;
    }
}
