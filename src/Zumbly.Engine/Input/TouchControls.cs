namespace Zumbly.Engine.Input;

/// <summary>
/// The on-screen stick and its three action buttons, which the direction keys, Space, Shift, Ctrl and a gamepad
/// drive too. Switched off (its node inactive), it reads as a stick at rest with nothing pressed. The knob shows the
/// push of the keys and the gamepad as it shows a finger's.
/// </summary>
public sealed class TouchControls : Widget
{
    /// <summary>
    /// How far a sideways key pushes the stick: firmly, not all the way, so that what it steers turns at a pace that
    /// can be stopped in time. A finger or a gamepad can still push it all the way.
    /// </summary>
    public const float KeySideways = 0.6f;

    /// <summary>Seconds that a sideways key takes to push the stick as far as it goes, so that a tap only nudges.</summary>
    public const float KeyRise = 0.3f;

    private readonly ActionPad[] buttons;
    private float keySideways;

    public TouchControls(TouchStick stick, params ActionPad[] buttons)
        : base("TouchControls")
    {
        (Pad, this.buttons) = (AddChild(stick), buttons);
        foreach (var button in buttons)
        {
            AddChild(button);
        }

        Anchor = Anchor.Fill;
        Add(new KeyPush(this));
    }

    public TouchStick Pad { get; }

    public IReadOnlyList<ActionPad> Buttons => buttons;

    /// <summary>Sideways in x and forwards in y, each in -1..1.</summary>
    public Vector2 Stick => IsLive ? Vector2.Clamp(Pad.Value + Remote, -Vector2.One, Vector2.One) : Vector2.Zero;

    /// <summary>The push of the keys and the gamepad, without the finger's: while a sideways key is held, it has the sideways push.</summary>
    private Vector2 Remote
    {
        get
        {
            var stick = App.Current.Input.Stick;
            return new(SidewaysKey == 0 ? stick.X : keySideways, stick.Y);
        }
    }

    /// <summary>Which way the sideways keys push, -1, 0 or 1.</summary>
    private static int SidewaysKey
    {
        get
        {
            var input = App.Current.Input;
            return (input.IsHeld(Key.Right) ? 1 : 0) - (input.IsHeld(Key.Left) ? 1 : 0);
        }
    }

    /// <summary>Whether action button 0, 1 or 2 went down in this frame.</summary>
    public bool WasPressed(int button)
    {
        var input = App.Current.Input;
        return IsLive && ((button < buttons.Length && buttons[button].WasPressed) || input.WasPressed(Key.Action1 + button));
    }

    /// <summary>Whether action button 0, 1 or 2 is down now.</summary>
    public bool IsHeld(int button) =>
        IsLive && ((button < buttons.Length && buttons[button].IsHeld) || App.Current.Input.IsHeld(Key.Action1 + button));

    protected override void OnLiveChanged() => keySideways = 0;

    /// <summary>Eases a held sideways key in, lets go at once when it is released, and shows the push on the knob.</summary>
    private sealed class KeyPush(TouchControls controls) : Component
    {
        protected internal override void OnFrame()
        {
            var wanted = KeySideways * SidewaysKey;
            var now = controls.keySideways;
            controls.keySideways = wanted == 0 || MathF.Sign(wanted) != MathF.Sign(now)
                ? (wanted == 0 ? 0 : MathF.Sign(wanted) * MathF.Min(MathF.Abs(wanted), KeySideways / KeyRise * Time.Delta))
                : Maths.MoveTowards(now, wanted, KeySideways / KeyRise * Time.Delta);
            controls.Pad.Show(controls.Remote);
        }
    }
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

    /// <summary>A finger is on the stick.</summary>
    public bool IsHeld { get; private set; }

    public void OnPointerDown() => Follow();

    public void OnPointerHeld() => Follow();

    public void OnPointerUp() => (Value, Knob.Offset, IsHeld) = (Vector2.Zero, Vector2.Zero, false);

    /// <summary>Puts the knob where a push from elsewhere, such as the keys, would put it; a finger on the stick has the knob.</summary>
    public void Show(Vector2 push)
    {
        if (!IsHeld)
        {
            Knob.Offset = (push.Length() > 1 ? Vector2.Normalize(push) : push) * Radius;
        }
    }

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
        (Knob.Offset, Value, IsHeld) = (offset, offset / Radius, true);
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
