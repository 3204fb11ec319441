using System.Runtime.CompilerServices;
using System.Text;
using Zumbly.Art.Widgets;

namespace Zumbly.Tour;

/// <summary>
/// Random play that reaches what a player can: every widget of either interface layer that the pointer can reach,
/// tapped, held and dragged (a text field is typed into, odd text too, and sent with Enter); the pet and the boards,
/// tapped, held, dragged and swiped; the steering keys, the stick and the action keys, tapped and held; the back key and
/// the wheel. A widget pressed before is now and then pressed again, so that what a second press starts is reached
/// too: a recording stopped and a second one begun, a toggle turned back. Its choices depend only on its seed and on
/// what the game shows, so a seed replays the same play. Like a player over a long sitting, it wants the game started
/// again in its home scene when the game has quit or it has long been elsewhere, so that every scene gets its share.
/// </summary>
internal sealed class Monkey(int seed, string home)
{
    private const int Remembered = 32;

    /// <summary>Half a minute of play away from the home scene.</summary>
    private const int MostFramesAway = 1800;

    private static readonly Key[] ActionKeys = [Key.Action1, Key.Action2, Key.Action3];
    private static readonly Key[] ArrowKeys = [Key.Left, Key.Right, Key.Up, Key.Down];

    /// <summary>What a child, or a cat on the keyboard, might type into the chat.</summary>
    internal static readonly string[] Phrases =
    [
        "hello", "What is your name?", "My name is Ada and I am 7", "I like dinosaurs and football", "tell me a joke",
        "kung fu!", "?", "   ", "ÇĞİÖŞÜ çğıöşü", "Привет, как дела?", "你好，熊猫", "こんにちは", "مرحبا بك", "שלום",
        "😀🐼🎉👍🏽", "🇹🇷🇯🇵", "e\u0301 n\u0303 a\u200Db", "{0} {1} %s %d \\n", "<b>bold</b> & \"quotes\" 'single'",
        "'; DROP TABLE pets; --", "../../etc/passwd", "line one\nline two", "tab\there", new string('A', 260),
        string.Concat(Enumerable.Repeat("ha", 120)),
    ];

    private readonly Random random = new(seed);
    private readonly List<Widget> pressed = [];
    private readonly Dictionary<Widget, int> presses = [];
    private App app = null!;
    private IEnumerator<int>? pointerPlay;
    private IEnumerator<int>? keyPlay;
    private int pause;
    private int lastScreen;
    private int sameScreen;
    private bool justPressed;

    private int framesAway;
    private bool playing;

    /// <summary>How many widgets the play has pressed, for the report.</summary>
    public int WidgetsPressed { get; private set; }

    /// <summary>The scenes that play got to, in the order it first got there.</summary>
    public List<string> Reached { get; } = [];

    /// <summary>How often the game was started again for it.</summary>
    public int Restarts { get; private set; }

    /// <summary>Whether the game should be started again in the home scene before the next frame.</summary>
    public bool WantsRestart => playing && (app.WantsToQuit || framesAway > MostFramesAway);

    /// <summary>Plays on in this run: a new one after the game was started again, or the same.</summary>
    public void PlayIn(App run)
    {
        if (run != app)
        {
            Restarts += playing ? 1 : 0;
            (app, pointerPlay, keyPlay, framesAway, playing) = (run, null, null, 0, true);
            pressed.Clear();
            presses.Clear();
        }
    }

    /// <summary>Takes note of where the frame that was just played left the game.</summary>
    public void Stepped()
    {
        var scene = app.Scenes.Current.Name;
        if (!Reached.Contains(scene))
        {
            Reached.Add(scene);
        }

        framesAway = scene == home ? 0 : framesAway + 1;
    }

    /// <summary>Sends one frame's input.</summary>
    public void Act()
    {
        if (pointerPlay is null || !pointerPlay.MoveNext())
        {
            pointerPlay = null;
            if (--pause <= 0)
            {
                pointerPlay = PointerGesture().GetEnumerator();
                pointerPlay.MoveNext();
                pause = random.NextDouble() < 0.6 ? random.Range(1, 6) : random.Range(6, 30);
            }
        }

        if (keyPlay is null || !keyPlay.MoveNext())
        {
            keyPlay = random.NextDouble() < 1 / 60.0 ? KeyGesture().GetEnumerator() : null;
            keyPlay?.MoveNext();
        }
    }

    private InputState Input => app.Input;

    private static bool Hears(Widget widget)
    {
        if (widget is IPointerListener)
        {
            return true;
        }

        for (var i = 0; i < widget.Components.Count; i++)
        {
            if (widget.Components[i] is IPointerListener and Component { Enabled: true })
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The next thing done with the pointer, or the back key, as the steps of its frames.</summary>
    private IEnumerable<int> PointerGesture()
    {
        var widgets = Widgets();
        var screen = widgets.Aggregate(widgets.Count, (hash, found) => hash ^ RuntimeHelpers.GetHashCode(found.Widget));
        (sameScreen, lastScreen) = (screen == lastScreen ? sameScreen + 1 : 0, screen);

        // A player who has been at the same buttons for a while goes back, out of a panel or a game.
        if (random.NextDouble() < Math.Clamp(0.04 * (sameScreen - 3), 0, 0.3))
        {
            return GoBack();
        }

        // And often, after pressing something or going back, presses again what they pressed last, to see what it does
        // the second time.
        if (justPressed && random.NextDouble() < 0.4 && PressedAgain(last: true) is { } again)
        {
            justPressed = false;
            return PressWidget(again);
        }

        justPressed = false;
        var roll = random.NextDouble() * 100;
        return roll switch
        {
            < 40 when widgets.Count > 0 && PickWidget(widgets) is var picked => picked.Widget is TouchStick stick ? Steer(stick, picked.At) : PressWidget(picked),
            < 45 when widgets.Count > 0 => Hold(PickWidget(widgets)),
            < 52 when widgets.Count > 0 => Drag(PickWidget(widgets).At),
            < 55 when widgets.Count > 0 && widgets.FirstOrDefault(found => found.Widget is ScrollView) is { Widget: not null } list => Wheel(list.At),
            < 70 when PressedAgain(last: false) is { } before => PressWidget(before),
            < 83 when PetPoint() is { } pet => Touch(pet),
            < 94 => Touch(Anywhere()),
            < 98 => GoBack(),
            _ => Idle(random.Range(30, 120)),
        };
    }

    private IEnumerable<int> KeyGesture()
    {
        var roll = random.NextDouble() * 100;
        return roll switch
        {
            < 35 => HoldKeys(random.Range(8, 160), [.. ArrowKeys.Where(_ => random.NextDouble() < 0.35).DefaultIfEmpty(random.Pick(ArrowKeys))]),
            < 50 => Stick(random.Range(20, 180)),
            < 70 => TapKey(random.Pick(ActionKeys)),
            < 85 => HoldKeys(random.Range(15, 120), [.. ActionKeys.Where(_ => random.NextDouble() < 0.4).DefaultIfEmpty(random.Pick(ActionKeys))]),
            < 93 => TapKey(Key.Enter),
            _ => TapKey(Key.Backspace),
        };
    }

    /// <summary>Every widget that hears the pointer and that a press would reach, with a point where it would.</summary>
    private List<(Widget Widget, Vector2 At)> Widgets()
    {
        List<(Widget, Vector2)> found = [];
        foreach (var root in new[] { app.Overlay, app.Scenes.Persistent, app.Scenes.Current })
        {
            foreach (var widget in root.FindAll<Widget>())
            {
                if (widget.IsLive && Hears(widget) && Reach(widget) is { } at)
                {
                    found.Add((widget, at));
                }
            }
        }

        return found;
    }

    /// <summary>A point of the widget where nothing covers it: its centre if it can, or somewhere else on it.</summary>
    private Vector2? Reach(Widget widget)
    {
        for (var attempt = 0; attempt < 4; attempt++)
        {
            var local = attempt == 0 ? Vector2.Zero : (new Vector2(random.NextSingle(), random.NextSingle()) - new Vector2(0.5f)) * 0.8f * widget.ActualSize;
            var at = Vector2.Transform(local, widget.ToScreen);
            if (OnScreen(at) && app.Interface.WidgetAt(at) == widget)
            {
                return at;
            }
        }

        return null;
    }

    private bool OnScreen(Vector2 point) => point.X >= 0 && point.Y >= 0 && point.X < app.Screen.Width && point.Y < app.Screen.Height;

    /// <summary>
    /// Widgets pressed less often in this run are picked more often, so that a crowded screen's every button has its
    /// turn; text fields more, as there is more to do in them, and dimmed buttons less.
    /// </summary>
    private (Widget Widget, Vector2 At) PickWidget(List<(Widget Widget, Vector2 At)> widgets)
    {
        double Weight(Widget widget) => (widget switch
        {
            TextField => 4,
            TouchStick => 3,
            Button { Interactable: false } => 0.3,
            _ => 1,
        }) / (1 + presses.GetValueOrDefault(widget));

        var total = widgets.Sum(found => Weight(found.Widget));
        var roll = random.NextDouble() * total;
        foreach (var found in widgets)
        {
            if ((roll -= Weight(found.Widget)) < 0)
            {
                return found;
            }
        }

        return widgets[^1];
    }

    /// <summary>A widget pressed before that can still be reached: the last one, or any, the last one most often.</summary>
    private (Widget, Vector2)? PressedAgain(bool last)
    {
        pressed.RemoveAll(widget => !widget.IsLive);
        if (pressed.Count == 0)
        {
            return null;
        }

        var widget = last || random.NextDouble() < 0.5 ? pressed[^1] : random.Pick(pressed);
        return Reach(widget) is { } at ? (widget, at) : null;
    }

    /// <summary>A point on something solid in the scene that no widget covers: the pet, its props, the ground.</summary>
    private Vector2? PetPoint()
    {
        if (Camera.Main is not { } camera)
        {
            return null;
        }

        var colliders = app.Scenes.Current.FindAll<Collider>();
        for (var attempt = 0; attempt < 6 && colliders.Count > 0; attempt++)
        {
            var collider = random.Pick(colliders);
            var bounds = collider.WorldBounds;
            if (!collider.Enabled || !collider.Node.IsLive || bounds.Size == Vector3.Zero)
            {
                continue;
            }

            var inside = bounds.Centre + (new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle()) - new Vector3(0.5f)) * bounds.Size * 0.6f;
            var seen = camera.WorldToScreen(inside);
            if (seen.Z > 0 && OnScreen(seen.XY) && app.Interface.WidgetAt(seen.XY) is null)
            {
                return seen.XY;
            }
        }

        return null;
    }

    private Vector2 Anywhere() => app.Screen.Size * new Vector2(random.NextSingle(), random.NextSingle());

    private IEnumerable<int> PressWidget((Widget Widget, Vector2 At) target)
    {
        Remember(target.Widget);
        foreach (var step in Tap(target.At, random.Range(1, 5)))
        {
            yield return step;
        }

        if (target.Widget is TextField field)
        {
            foreach (var step in Type(field))
            {
                yield return step;
            }
        }
    }

    private void Remember(Widget widget)
    {
        WidgetsPressed++;
        justPressed = true;
        presses[widget] = presses.GetValueOrDefault(widget) + 1;
        pressed.Remove(widget);
        pressed.Add(widget);
        if (pressed.Count > Remembered)
        {
            pressed.RemoveAt(0);
        }
    }

    private IEnumerable<int> Hold((Widget Widget, Vector2 At) target)
    {
        Remember(target.Widget);
        return Tap(target.At, random.Range(20, 150));
    }

    /// <summary>Types a phrase or a random string, in one go or a few letters a frame, then mostly sends it.</summary>
    private IEnumerable<int> Type(TextField field)
    {
        var text = random.NextDouble() < 0.6 ? random.Pick(Phrases) : RandomText(random.Range(1, 40));
        if (random.NextDouble() < 0.5)
        {
            Input.SendText(text);
            yield return 0;
        }
        else
        {
            for (var i = 0; i < text.Length; i += char.IsHighSurrogate(text[i]) ? 2 : 1)
            {
                Input.SendText(text.Substring(i, char.IsHighSurrogate(text[i]) && i + 1 < text.Length ? 2 : 1));
                yield return 0;
            }
        }

        if (random.NextDouble() < 0.2)
        {
            foreach (var step in TapKey(Key.Backspace))
            {
                yield return step;
            }
        }

        if (field.IsFocused && random.NextDouble() < 0.85)
        {
            foreach (var step in TapKey(Key.Enter))
            {
                yield return step;
            }
        }
    }

    /// <summary>Letters from the scripts and symbols a keyboard can give, emoji among them.</summary>
    private string RandomText(int length)
    {
        (int From, int To)[] ranges = [(0x20, 0x7E), (0xA0, 0x17F), (0x391, 0x3C9), (0x410, 0x44F), (0x5D0, 0x5EA), (0x621, 0x64A), (0x3041, 0x3096), (0x4E00, 0x9FFF), (0xAC00, 0xD7A3), (0x1F300, 0x1F64F), (0x1F900, 0x1F9FF)];
        var text = new StringBuilder();
        for (var i = 0; i < length; i++)
        {
            var (from, to) = random.NextDouble() < 0.5 ? ranges[0] : random.Pick(ranges);
            text.Append(char.ConvertFromUtf32(random.Range(from, to + 1)));
        }

        return text.ToString();
    }

    private IEnumerable<int> Tap(Vector2 at, int frames)
    {
        Input.SendButton(at, down: true);
        for (var i = 0; i < frames; i++)
        {
            yield return 0;
        }

        Input.SendButton(at, down: false);
        yield return 0;
    }

    /// <summary>Presses, waits a little or long enough to lift what is there, then moves, straight or wandering, and lets go.</summary>
    private IEnumerable<int> Drag(Vector2 from)
    {
        var waits = random.NextDouble() < 0.4 ? random.Range(20, 60) : random.Range(0, 4);
        var frames = random.Range(4, 70);
        var (at, velocity) = (from, new Vector2(random.Range(-1f, 1f), random.Range(-1f, 1f)) * random.Range(2f, 25f));
        var turn = random.NextDouble() < 0.5 ? 0 : random.Range(-0.15f, 0.15f);
        Input.SendButton(at, down: true);
        for (var i = 0; i < waits; i++)
        {
            yield return 0;
        }

        for (var i = 0; i < frames; i++)
        {
            velocity = Vector2.Transform(velocity, Matrix3x2.CreateRotation(turn));
            at = Vector2.Clamp(at + velocity, Vector2.Zero, app.Screen.Size - Vector2.One);
            Input.SendMove(at);
            yield return 0;
        }

        Input.SendButton(at, down: false);
        yield return 0;
    }

    /// <summary>Pushes the on-screen stick one way, sometimes turning, for a while, and lets go.</summary>
    private IEnumerable<int> Steer(TouchStick stick, Vector2 at)
    {
        Remember(stick);
        var reach = stick.ActualSize.X / 2 * (stick.ToScreen.M11 is var scale and > 0 ? scale : 1);
        var (angle, turn) = (random.Range(0f, MathF.Tau), random.NextDouble() < 0.5 ? 0 : random.Range(-0.05f, 0.05f));
        var length = reach * random.Range(0.3f, 1.4f);
        Input.SendButton(at, down: true);
        for (var frames = random.Range(30, 240); frames > 0; frames--)
        {
            angle += turn;
            Input.SendMove(Vector2.Clamp(at + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * length, Vector2.Zero, app.Screen.Size - Vector2.One));
            yield return 0;
        }

        Input.SendButton(Input.Pointer, down: false);
        yield return 0;
    }

    /// <summary>On the pet or a board: a tap, a long press, a drag or a quick swipe.</summary>
    private IEnumerable<int> Touch(Vector2 at) => random.NextDouble() switch
    {
        < 0.45 => Tap(at, random.Range(1, 5)),
        < 0.55 => Tap(at, random.Range(20, 90)),
        < 0.8 => Drag(at),
        _ => Swipe(at),
    };

    private IEnumerable<int> Swipe(Vector2 from)
    {
        var to = Vector2.Clamp(from + new Vector2(random.Range(-1f, 1f), random.Range(-1f, 1f)) * random.Range(60f, 400f), Vector2.Zero, app.Screen.Size - Vector2.One);
        var frames = random.Range(3, 12);
        Input.SendButton(from, down: true);
        yield return 0;
        for (var i = 1; i <= frames; i++)
        {
            Input.SendMove(Vector2.Lerp(from, to, (float)i / frames));
            yield return 0;
        }

        Input.SendButton(to, down: false);
        yield return 0;
    }

    private IEnumerable<int> Wheel(Vector2 at)
    {
        Input.SendMove(at);
        yield return 0;
        for (var notches = random.Range(1, 6); notches > 0; notches--)
        {
            Input.SendWheel(random.NextDouble() < 0.5 ? -1 : 1);
            yield return 0;
        }
    }

    private IEnumerable<int> Idle(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            yield return 0;
        }
    }

    private IEnumerable<int> TapKey(Key key) => HoldKeys(random.Range(1, 4), [key]);

    private IEnumerable<int> GoBack()
    {
        justPressed = true;
        return TapKey(Key.Back);
    }

    private IEnumerable<int> HoldKeys(int frames, Key[] keys)
    {
        foreach (var key in keys)
        {
            Input.SendKey(key, down: true);
        }

        for (var i = 0; i < frames; i++)
        {
            yield return 0;
        }

        foreach (var key in keys)
        {
            Input.SendKey(key, down: false);
        }

        yield return 0;
    }

    /// <summary>A gamepad's stick, pushed one way and held, then let go.</summary>
    private IEnumerable<int> Stick(int frames)
    {
        var angle = random.Range(0f, MathF.Tau);
        Input.SendStick(new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * random.Range(0.3f, 1f));
        for (var i = 0; i < frames; i++)
        {
            yield return 0;
        }

        Input.SendStick(Vector2.Zero);
        yield return 0;
    }
}
