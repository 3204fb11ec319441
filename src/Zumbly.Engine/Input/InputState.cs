namespace Zumbly.Engine.Input;

public enum Key
{
    /// <summary>Escape.</summary>
    Back,
    Left,
    Right,
    Up,
    Down,

    /// <summary>Space, the first action button.</summary>
    Action1,

    /// <summary>Shift, the second action button.</summary>
    Action2,

    /// <summary>Ctrl, the third action button.</summary>
    Action3,
    Enter,
    Backspace,
}

/// <summary>
/// The player's input during this frame. Devices and tests feed it through the <c>Send</c> methods; a press
/// and its release never fall into the same frame, however quickly they came.
/// </summary>
public sealed class InputState
{
    private readonly Queue<(Vector2 Position, bool? Down)> pointerEvents = [];
    private readonly Queue<(Key Key, bool Down)> keyEvents = [];
    private uint keys;
    private uint keysBefore;
    private float pendingWheel;
    private Vector2 gamepadStick;
    private string pendingText = "";

    /// <summary>The pointer in screen pixels, from the bottom left.</summary>
    public Vector2 Pointer { get; private set; }

    public Vector2 PointerDelta { get; private set; }

    public bool Pressed { get; private set; }

    public bool Held { get; private set; }

    public bool Released { get; private set; }

    /// <summary>Whether there is a touch: from the frame of its press to that of its release.</summary>
    public bool IsTouching => Held || Released;

    /// <summary>Notches scrolled this frame; positive is away from the player.</summary>
    public float Wheel { get; private set; }

    /// <summary>Text typed this frame, already composed by the system's input method.</summary>
    public string Typed { get; private set; } = "";

    /// <summary>What the input method is composing and has not handed over yet.</summary>
    public string Composing { get; private set; } = "";

    /// <summary>Set by a text field while it has the focus, so that the system sends text and shows its input method.</summary>
    public bool WantsText { get; set; }

    /// <summary>The direction keys and the gamepad's stick, each axis in -1..1.</summary>
    public Vector2 Stick => Vector2.Clamp(gamepadStick + new Vector2(Axis(Key.Left, Key.Right), Axis(Key.Down, Key.Up)), -Vector2.One, Vector2.One);

    public bool IsHeld(Key key) => (keys & Bit(key)) != 0;

    public bool WasPressed(Key key) => (keys & ~keysBefore & Bit(key)) != 0;

    public bool WasReleased(Key key) => (~keys & keysBefore & Bit(key)) != 0;

    public void SendMove(Vector2 position) => pointerEvents.Enqueue((position, null));

    public void SendButton(Vector2 position, bool down) => pointerEvents.Enqueue((position, down));

    public void SendKey(Key key, bool down) => keyEvents.Enqueue((key, down));

    public void SendWheel(float notches) => pendingWheel += notches;

    public void SendStick(Vector2 stick) => gamepadStick = stick;

    public void SendText(string text) => (pendingText, Composing) = (pendingText + text, "");

    public void SendComposition(string text) => Composing = text;

    internal void BeginFrame()
    {
        EndPresses();
        (Wheel, pendingWheel) = (pendingWheel, 0);
        (Typed, pendingText) = (pendingText, "");
        var before = Pointer;
        while (!Pressed && !Released && pointerEvents.TryDequeue(out var pointer))
        {
            Pointer = pointer.Position;
            if (pointer.Down is { } down && down != Held)
            {
                (Held, Pressed, Released) = (down, down, !down);
            }
        }

        PointerDelta = Pressed ? Vector2.Zero : Pointer - before;
        while (keyEvents.TryPeek(out var next) && ((keys ^ keysBefore) & Bit(next.Key)) == 0)
        {
            keyEvents.Dequeue();
            keys = next.Down ? keys | Bit(next.Key) : keys & ~Bit(next.Key);
        }
    }

    /// <summary>Forgets this frame's presses and releases, so that a new scene does not act on them again.</summary>
    internal void EndPresses() => (Pressed, Released, keysBefore) = (false, false, keys);

    private static uint Bit(Key key) => 1u << (int)key;

    private float Axis(Key negative, Key positive) => (IsHeld(positive) ? 1 : 0) - (IsHeld(negative) ? 1 : 0);
}
