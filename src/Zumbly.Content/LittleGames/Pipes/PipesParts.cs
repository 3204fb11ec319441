/*
 * Supplies the pieces from which the scene builders of the pipes game put their screens together.
 * A builder calls Screen first, adds its content, then AddBlackArea and last its dialogs, because
 * later children are drawn over earlier ones. Screen also hands the table of lasting objects to a
 * SingletonManager, and one of those objects, Bubbles, holds the age from which the backdrop is
 * drawn. WaterFlow is a separate overlay that reads the state of the pipe it is placed on.
 */
using static Zumbly.Art.Widgets.Controls;
using P = Zumbly.Game.LittleGames.Pipes;

namespace Zumbly.Content.LittleGames.Pipes;

/// <summary>What every screen of the pipes game has: its backdrop of rising bubbles, the lasting objects, the darkened background and the back key.</summary>
internal static class PipesParts
{
    /// <summary>Where the progress is kept: "PlayerPrefs" (the settings store), "Binary" or "Xml" (a file).</summary>
    public const string StorageSetting = "Pipes:Storage";

    /// <summary>A screen: its canvas with the backdrop, and the pipes game's lasting objects made if they are not there yet.</summary>
    public static Canvas Screen(Scene scene, Action? escape, IReadOnlyDictionary<string, Action>? closers = null)
    {
        var canvas = scene.AddCanvas();
        // The backdrop goes in first and the bubbles second, so that whatever the caller adds
        // afterwards covers both.
        canvas.AddChild(Theme.Backdrop(0x7FD6FF, 0x9BE07A));
        canvas.AddChild(new BubbleField());
        scene.Add(new P.SingletonManager { values = LastingObjects });
        // Without closers the component gets an empty dictionary, never null. A null escape action
        // is passed on as it is.
        scene.Add(new P.EscapeEvent { escapeEvent = escape, Closers = closers ?? new Dictionary<string, Action>() });
        return canvas;
    }

    /// <summary>The darkened background, added after the screen's content and before its dialogs.</summary>
    public static void AddBlackArea(Canvas canvas) =>
        canvas.AddChild(new Picture("BlackArea") { Anchor = Anchor.Fill, Color = new(0.13f, 0.08f, 0.22f, 0.55f), BlocksPointer = true }).Add(new P.BlackArea());

    /// <summary>A dialog of the pipes game: a cream card that pops in over the darkened background.</summary>
    public static Dialog MakeDialog(Widget parent, string name, string title, float width, float height, Color color, Action? close = null)
    {
        // The colour argument tints the dialog's own parts, while the widget around them is made
        // clear so that the darkened background shows through.
        var dialog = parent.AddChild(new Dialog(name, title, width, height, close, color) { Color = Color.Clear });
        dialog.Add(new P.Dialog());
        return dialog;
    }

    /// <summary>The title ribbon at the top of a screen.</summary>
    public static Picture Ribbon(Widget parent, string text, Color color, float width = 300)
    {
        var ribbon = parent.AddChild(new Picture("Ribbon", Theme.Key(color, 26)) { Size = new(width, 70) }.At(Anchor.Top, 0, -112));
        // The name goes to the headline, not to the ribbon, which stays "Ribbon". The text gets 40
        // less than the ribbon's width: 260 by default.
        ribbon.AddChild(Headline(text, 34, width - 40, 54, color.Darker(0.5f)).At(0, 4)).Name = "Title";
        return ribbon;
    }

    public static Button BackButton(Action back) => RoundButton("Back", Icon.Back, Theme.Blue, back, 70).At(Anchor.TopLeft, 48, -48);

    /// <summary>
    /// Holds functions, not finished nodes, so nothing is made until Make is called. That also
    /// means Storage reads the setting at that moment and not when this class is first used.
    /// </summary>
    private static readonly (string Name, Func<Node> Make)[] LastingObjects =
    [
        ("DataManager", () => With(new P.DataManager { Missions = PipesLevels.Missions, serilizationMethod = Storage() })),
        ("AudioSources", () =>
        {
            var node = new Node();
            var music = node.Add(new AudioSource { Volume = 0.7f, Loop = true });
            var effects = node.Add(new AudioSource());
            // The array carries no names, so its order matters: the looping music source at index
            // 0, the effects source at index 1.
            node.Add(new P.AudioSources { audioSources = [music, effects] });
            return node;
        }),
        ("AudioClips", () => With(new P.AudioClips
        {
            backgroundMusic = PipeSounds.Music,
            buttonClickSFX = Sounds.Click,
            dropStarSFX = PipeSounds.DropStar,
            increaseSFX = PipeSounds.Increase,
            lockedSFX = Sounds.Wrong,
            completedSFX = PipeSounds.Completed,
            rotateSFX = PipeSounds.Rotate,
            counterSFX = PipeSounds.Counter,
            starSFX = PipeSounds.Star,
        })),
        ("PipesManager", () => With(new P.PipesManager { pipes = PipesLevels.Kinds })),
        ("Bubbles", () => With(new P.Bubbles())),
    ];

    private static Node With(Component component)
    {
        var node = new Node();
        node.Add(component);
        return node;
    }

    /// <summary>
    /// Turns the setting into a storage method. Spaces and letter case do not count, so " XML "
    /// gives XML; a missing or blank setting means PLAYER_PREFS. An unknown word such as "disk"
    /// logs a warning and also gives PLAYER_PREFS, so a typing error does not stop the game.
    /// </summary>
    private static P.SerilizationMethod Storage()
    {
        var app = App.Current;
        var chosen = app.Settings[StorageSetting]?.Trim() ?? "";
        switch (chosen.ToLowerInvariant())
        {
            case "" or "playerprefs":
                return P.SerilizationMethod.PLAYER_PREFS;
            case "binary":
                return P.SerilizationMethod.BINARY;
            case "xml":
                return P.SerilizationMethod.XML;
            default:
                app.Log.Warning($"{StorageSetting} is \"{chosen}\", which is not PlayerPrefs, Binary or Xml; the progress is kept in the settings store.");
                return P.SerilizationMethod.PLAYER_PREFS;
        }
    }

    /// <summary>Soap bubbles drifting up behind everything, carrying on from screen to screen.</summary>
    private sealed class BubbleField : Widget
    {
        private const int Count = 16;

        public BubbleField()
            : base("Bubbles") => Anchor = Anchor.Fill;

        protected override void Draw(Painter painter)
        {
            // The field keeps no positions of its own: each bubble is worked out anew from this
            // age. Until the Bubbles object exists the age is 0 and the bubbles stand still.
            var age = P.Bubbles.instance?.Age ?? 0;
            var size = ActualSize;
            for (var i = 0; i < Count; i++)
            {
                // The remainders give every bubble a fixed speed and size that look random but
                // stay the same from frame to frame. Bubble 0 has speed 28 and radius 8; bubble 1
                // has 28 + 14 = 42 and 8 + 15 = 23.
                var speed = 28 + (i * 37 % 23);
                var radius = 8 + (i * 53 % 19);
                // The path is 80 longer than the screen, 40 below it and 40 above. The largest
                // radius is 26, so a bubble is out of sight when it jumps back to the bottom. At
                // height 800 and age 10, bubble 1 has risen 420 + 197 = 617 and is drawn at y =
                // 440 - 617 = -177.
                var rise = (age * speed + i * 197) % (size.Y + 80);
                // Steps of 0.618 of the width, wrapped at 1, keep neighbours apart: bubble 1 lies
                // at 0.118 of the width from the centre, bubble 2 at -0.264. The sine adds a sway
                // of up to 14 to either side.
                var x = ((i * 0.618f) % 1 - 0.5f) * size.X + 14 * MathF.Sin(age * 0.9f + i);
                var y = size.Y / 2 + 40 - rise;
                painter.Canvas.DrawCircle(x, y, radius, painter.Brush(Color.White.WithAlpha(0.16f)));
                painter.Canvas.DrawCircle(x, y, radius, painter.Brush(Color.White.WithAlpha(0.5f), 2));
                painter.Canvas.DrawCircle(x - radius * 0.35f, y - radius * 0.35f, radius * 0.22f, painter.Brush(Color.White.WithAlpha(0.7f)));
            }
        }
    }
}

/// <summary>Light running along the arms of a pipe that water reaches: the water flowing.</summary>
internal sealed class WaterFlow : Widget
{
    private readonly bool[] open;
    private P.Pipe? pipe;

    public WaterFlow(P.PipesManager.Pipe kind)
        : base("Flow")
    {
        Anchor = Anchor.Fill;
        // The order left, top, right, bottom must match the side numbers 0 to 3 in Draw.
        open = [kind.leftPath.enabled, kind.topPath.enabled, kind.rightPath.enabled, kind.bottomPath.enabled];
    }

    protected override void Draw(Painter painter)
    {
        // The widget has no parent yet in the constructor, so the pipe is looked up while drawing.
        // Once found it is kept; until then the search is repeated and nothing is drawn.
        pipe ??= Parent?.Get<P.Pipe>();
        if (pipe is not { IsConnected: true })
        {
            return;
        }

        var half = ActualSize.X / 2;
        var time = App.Current.Time.Now;
        var brush = painter.Brush(Color.White.WithAlpha(0.85f));
        for (var side = 0; side < 4; side++)
        {
            if (!open[side])
            {
                continue;
            }

            var direction = side switch { 0 => new Vector2(-1, 0), 1 => new Vector2(0, -1), 2 => new Vector2(1, 0), _ => new Vector2(0, 1) };
            for (var k = 0; k < 2; k++)
            {
                // t runs from 0 at the centre to 1 at the end of the arm and then starts over. The
                // two lights of an arm are half an arm apart, and each side starts a quarter later
                // than the one before. At time 1, side 2 and k 1 give 1.4 + 0.5 + 0.5 = 2.4, so t
                // is 0.4.
                var t = (time * 1.4f + k * 0.5f + side * 0.25f) % 1;
                var at = direction * half * t;
                // The light shrinks on its way out, from 0.06 to 0.036 of half the width.
                painter.Canvas.DrawCircle(at.X, at.Y, half * 0.06f * (1 - 0.4f * t), brush);
            }
        }
    }
}

/// <summary>Every scene of the pipes game.</summary>
public static class PipesScenes
{
    /// <summary>
    /// The list is written by hand, so a new scene has to be entered here as well. P.PipesScenes is
    /// another class, the one with the scene ids that the entries use.
    /// </summary>
    public static IReadOnlyList<SceneEntry> All { get; } =
    [
        PipesMenuScenes.Main,
        PipesSelectScenes.Missions,
        PipesSelectScenes.Levels,
        PipesGameScene.Entry,
        PipesMenuScenes.HowToPlay,
        PipesMenuScenes.Options,
        PipesMenuScenes.About,
    ];
}
