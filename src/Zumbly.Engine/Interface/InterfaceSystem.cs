/*
 * Keeps the live canvases sorted from bottom to top, draws them in that order and hit-tests them
 * in reverse; they enter and leave through Refresh. HandleInput finds the top widget of each
 * layer, passes the wheel on and starts a press. Follow carries that press until the release, the
 * loss of the widget or a drag that a scroll list takes over, and Send delivers the messages.
 */
using SkiaSharp;

namespace Zumbly.Engine.Interface;

/// <summary>Routes the pointer to widgets and draws the live canvases.</summary>
public sealed class InterfaceSystem(App app)
{
    private const float ScrollSlop = 10;

    private readonly List<Canvas> canvases = [];
    private Widget? pressed;
    private Vector2 pressedAt;
    private bool isInside;
    private bool overAtlas;
    private bool overCanvas;

    public bool IsPointerOverAny => overAtlas || overCanvas;

    /// <summary>Whether the pointer was over a blocking widget of the layer when this frame began.</summary>
    public bool IsPointerOver(InterfaceLayer layer) => layer == InterfaceLayer.Atlas ? overAtlas : overCanvas;

    /// <summary>The topmost widget that blocks the pointer at a screen pixel.</summary>
    public Widget? WidgetAt(Vector2 pixel, InterfaceLayer? layer = null)
    {
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            var canvas = canvases[i];
            // With no layer given, both layers are searched; while the app is suspended, only
            // overlay canvases can be hit.
            if ((layer ?? canvas.InterfaceLayer) == canvas.InterfaceLayer && (!app.IsSuspended || IsOverlay(canvas)) && Hit(canvas, pixel) is { } hit)
            {
                return hit;
            }
        }

        return null;
    }

    public void Draw(SKCanvas surface, Painter painter)
    {
        painter.Begin(surface);
        foreach (var canvas in canvases)
        {
            painter.PixelsPerUnit = canvas.PixelsPerUnit;
            // Turns y up from the bottom left into Skia's y down from the top left: at height 800,
            // y 100 becomes 700.
            Draw(canvas, new(1, 0, 0, -1, 0, app.Screen.Height), 1, painter);
        }

        surface.ResetMatrix();
    }

    internal void Refresh(Canvas canvas)
    {
        canvases.Remove(canvas);
        if (canvas.IsLive)
        {
            // Goes in after the last canvas of equal or lower depth, so among equals the latest
            // lies on top; if there is none, -1 + 1 puts it first.
            canvases.Insert(canvases.FindLastIndex(other => Depth(other).CompareTo(Depth(canvas)) <= 0) + 1, canvas);
        }
    }

    internal void HandleInput()
    {
        var input = app.Input;
        var (onCanvas, onAtlas) = (WidgetAt(input.Pointer, InterfaceLayer.Canvas), WidgetAt(input.Pointer, InterfaceLayer.Atlas));
        (overCanvas, overAtlas) = (onCanvas is not null, onAtlas is not null);
        var top = onCanvas ?? onAtlas;
        if (input.Wheel != 0)
        {
            top?.GetInParents<ScrollView>()?.Wheel(input.Wheel);
        }

        if (input.Pressed)
        {
            Press(top);
        }

        // Runs in the frame of the press too, so a widget that stays live hears OnPointerHeld
        // right after OnPointerDown.
        if (pressed is not null)
        {
            Follow(pressed, top);
        }
    }

    private static Widget? Hit(Widget widget, Vector2 point)
    {
        // A widget scaled to zero has no inverse matrix, so neither it nor its children can be
        // hit.
        if (!widget.Active || !Matrix3x2.Invert(widget.ToParent, out var inverse))
        {
            return null;
        }

        point = Vector2.Transform(point, inverse);
        var inside = (widget.BlocksPointer || widget.ClipsChildren) && Vector2.LessThanOrEqualAll(Vector2.Abs(point), widget.ActualSize / 2);
        // Later children are drawn on top, so they are asked first. A clipping widget's children
        // are not asked outside its box; without clipping they can be hit beyond it.
        for (var i = widget.Children.Count - 1; i >= 0 && (inside || !widget.ClipsChildren); i--)
        {
            if (widget.Children[i] is Widget child && Hit(child, point) is { } hit)
            {
                return hit;
            }
        }

        return inside && widget.BlocksPointer ? widget : null;
    }

    private static void Draw(Widget widget, Matrix3x2 parent, float alpha, Painter painter)
    {
        alpha *= widget.Alpha;
        if (!widget.Active || alpha <= 0)
        {
            return;
        }

        var m = widget.ToParent * parent;
        // Negating the second column lets widgets draw with y down: under an unrotated canvas at
        // scale 2, M22 is -2, so Skia gets +2 and text stands upright.
        var matrix = new SKMatrix(m.M11, -m.M21, m.M31, m.M12, -m.M22, m.M32, 0, 0, 1);
        painter.Canvas.SetMatrix(matrix);
        painter.Alpha = alpha;
        widget.Draw(painter);
        if (widget.ClipsChildren)
        {
            painter.Canvas.Save();
            painter.Canvas.SetMatrix(matrix);
            painter.Canvas.ClipRect(Painter.Box(widget.ActualSize));
        }

        foreach (var child in widget.Children)
        {
            if (child is Widget inner)
            {
                Draw(inner, m, alpha, painter);
            }
        }

        if (widget.ClipsChildren)
        {
            painter.Canvas.Restore();
        }
    }

    private bool IsOverlay(Canvas canvas) => canvas.Runner == app.Overlay.Runner;

    /// <summary>
    /// Compared from left to right, with false before true: an overlay canvas on Atlas with order 0
    /// lies above a scene's on Canvas with order 9.
    /// </summary>
    private (bool, InterfaceLayer, int) Depth(Canvas canvas) => (IsOverlay(canvas), canvas.InterfaceLayer, canvas.Order);

    private void Press(Widget? widget)
    {
        (pressed, pressedAt, isInside) = (widget, app.Input.Pointer, true);
        Send(widget, static listener => listener.OnPointerDown());
    }

    private void Follow(Widget widget, Widget? top)
    {
        var input = app.Input;
        if (!input.Held || !widget.IsLive)
        {
            pressed = null;
            Send(widget, static listener => listener.OnPointerUp());
            // A widget that stops being live while the pointer is held gets its OnPointerUp
            // without a click.
            if (input.Released && top == widget)
            {
                Send(widget, static listener => listener.OnPointerClick());
            }
        }
        else if (Vector2.Distance(pressedAt, input.Pointer) > ScrollSlop && widget.Parent?.GetInParents<ScrollView>() is { } list)
        {
            // A drag that began on a button in a list scrolls the list, and is no longer a click.
            Send(widget, static listener => listener.OnPointerUp());
            // The list takes over the press, and pressedAt moves to the present pointer.
            Press(list);
        }
        else
        {
            if (isInside && top != widget)
            {
                Send(widget, static listener => listener.OnPointerExit());
            }

            isInside = top == widget;
            Send(widget, static listener => listener.OnPointerHeld());
        }
    }

    private void Send(Widget? widget, Action<IPointerListener> message)
    {
        // OnPointerUp may have destroyed the widget; the click that follows is then dropped.
        if (widget is null or { IsDestroyed: true })
        {
            return;
        }

        // An exception is logged and ends this message, so listeners further on do not hear it.
        try
        {
            if (widget is IPointerListener self)
            {
                message(self);
            }

            for (var i = 0; i < widget.Components.Count; i++)
            {
                if (widget.Components[i] is IPointerListener listener and Component { Enabled: true })
                {
                    message(listener);
                }
            }
        }
        catch (Exception exception)
        {
            app.Log.Error(exception);
        }
    }
}
