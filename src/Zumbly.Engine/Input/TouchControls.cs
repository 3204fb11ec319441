namespace Zumbly.Engine.Input;

/// <summary>
/// The on-screen stick and its three action buttons, which the direction keys, Space, Shift, Ctrl and a gamepad
/// drive too. Switched off (its node inactive), it reads as a stick at rest with nothing pressed.
/// </summary>
public sealed class TouchControls : Widget
{
    private readonly ActionPad[] buttons;

    public TouchControls(TouchStick stick, params ActionPad[] buttons)
        : base("TouchControls")
    {
        (Pad, this.buttons) = (AddChild(stick), buttons);
        foreach (var button in buttons)
        {
            AddChild(button);
        }

        Anchor = Anchor.Fill;
    }

    public TouchStick Pad { get; }

    public IReadOnlyList<ActionPad> Buttons => buttons;

    /// <summary>Sideways in x and forwards in y, each in -1..1.</summary>
    public Vector2 Stick => IsLive ? Vector2.Clamp(Pad.Value + App.Current.Input.Stick, -Vector2.One, Vector2.One) : Vector2.Zero;

    /// <summary>Whether action button 0, 1 or 2 went down in this frame.</summary>
    public bool WasPressed(int button)
    {
        var input = App.Current.Input;
        return IsLive && ((button < buttons.Length && buttons[button].WasPressed) || input.WasPressed(Key.Action1 + button));
    }

    /// <summary>Whether action button 0, 1 or 2 is down now.</summary>
    public bool IsHeld(int button) =>
        IsLive && ((button < buttons.Length && buttons[button].IsHeld) || App.Current.Input.IsHeld(Key.Action1 + button));
}

/// <summary>A pad that the finger pushes a knob about on: its <see cref="Value"/> is how far, each axis in -1..1.</summary>
public sealed class TouchStick : Widget, IPointerListener
{
    /// <param name="pad">Drawn under the knob, filling the stick's area.</param>
    public TouchStick(Widget pad, Widget knob, float radius)
        : base("Stick")
    {
        AddChild(pad).Anchor = Anchor.Fill;
        (Knob, Radius, BlocksPointer, Size) = (AddChild(knob), radius, true, new(radius * 2.6f));
    }

    public Widget Knob { get; }

    /// <summary>How far the knob goes from the middle, in interface units.</summary>
    public float Radius { get; }

    public Vector2 Value { get; private set; }

    public void OnPointerDown() => Follow();

    public void OnPointerHeld() => Follow();

    public void OnPointerUp() => (Value, Knob.Offset) = (Vector2.Zero, Vector2.Zero);

    protected override void OnLiveChanged()
    {
        if (!IsLive)
        {
            OnPointerUp();
        }
    }

    private void Follow()
    {
        var offset = FromScreen(App.Current.Input.Pointer);
        offset = offset.Length() > Radius ? offset / offset.Length() * Radius : offset;
        (Knob.Offset, Value) = (offset, offset / Radius);
    }
}

/// <summary>An action button that acts as it goes down, as a jump should.</summary>
public sealed class ActionPad : Widget, IPointerListener
{
    private long pressedFrame = -1;

    public ActionPad(string name, Widget face)
        : base(name)
    {
        (BlocksPointer, Face) = (true, AddChild(face));
        Size = face.Size;
    }

    public Widget Face { get; }

    /// <summary>Pressed in this frame.</summary>
    public bool WasPressed => pressedFrame == App.Current.Time.Frame;

    /// <summary>Down now, for as long as the finger stays on it.</summary>
    public bool IsHeld { get; private set; }

    public void OnPointerDown()
    {
        (pressedFrame, IsHeld) = (App.Current.Time.Frame, true);
        Face.LocalScale = new(0.9f);
    }

    public void OnPointerUp() => (IsHeld, Face.LocalScale) = (false, Vector3.One);

    protected override void OnLiveChanged()
    {
        if (!IsLive)
        {
            OnPointerUp();
        }
    }
}
