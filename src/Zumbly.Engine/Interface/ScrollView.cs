/*
 * Moves content larger than its window by drag, wheel or glide, all through the Scroll setter,
 * which clamps the position and offsets Content to match. Holding the pointer also builds a
 * velocity, which Glide spends once it is released.
 */
namespace Zumbly.Engine.Interface;

/// <summary>A window onto <see cref="Content"/>, which scrolls by dragging or the wheel wherever it is larger.</summary>
public sealed class ScrollView : Widget, IPointerListener
{
    private const float WheelStep = 60;
    private const float Friction = 0.92f;

    private Vector2 velocity;
    private bool isDragged;

    public ScrollView(string name = "")
        : base(name)
    {
        (BlocksPointer, ClipsChildren) = (true, true);
        Content = AddChild(new Widget("Content"));
        Add(new Glide(this));
    }

    public Widget Content { get; }

    /// <summary>How far the view has moved right and down from the content's top left.</summary>
    public Vector2 Scroll
    {
        get;
        set
        {
            field = Vector2.Clamp(value, Vector2.Zero, MaxScroll);
            // Both are centred: with 200 to scroll down, Y runs from -100 (tops level) to 100
            // (bottoms level).
            Content.Offset = (MaxScroll / 2 - field) * new Vector2(1, -1);
        }
    }

    public Vector2 MaxScroll => Vector2.Max(Vector2.Zero, Content.ActualSize - ActualSize);

    public void OnPointerDown() => (isDragged, velocity) = (true, Vector2.Zero);

    public void OnPointerUp() => isDragged = false;

    public void OnPointerHeld()
    {
        var input = App.Current.Input;
        var step = (FromScreen(input.Pointer) - FromScreen(input.Pointer - input.PointerDelta)) * new Vector2(-1, 1);
        Scroll += step;
        // Averaging means that a pause before release kills the glide.
        velocity = Vector2.Lerp(velocity, step, 0.5f);
    }

    /// <summary>
    /// Sideways only when nothing overflows vertically.
    /// </summary>
    internal void Wheel(float notches) => Scroll -= (MaxScroll.Y > 0 ? Vector2.UnitY : Vector2.UnitX) * notches * WheelStep;

    private sealed class Glide(ScrollView view) : Component
    {
        protected internal override void OnLateFrame()
        {
            if (!view.isDragged)
            {
                // Runs even at zero velocity, so Scroll is clamped again after a resize.
                view.Scroll += view.velocity *= Friction;
            }
        }
    }
}
