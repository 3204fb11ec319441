/*
 * Builds the logo, mission and level screens that surround the draw-lines game. The logo leads to
 * the missions; choosing one stores its index in GameDrawLineData and loads the level list, which
 * reads that index back. Each builder starts with Screen, which adds the canvas, the backdrop and
 * a LastingMusic component. That component puts the progress store and the music under the
 * persistent node, where they outlive a change of screen. Dialogs are found by name within their
 * scene, so the names in Ask and Question have to agree.
 */
using System.Globalization;
using Zumbly.Content.Pets;
using Zumbly.Game.LittleGames;
using Zumbly.Game.LittleGames.GameDrawLine;
using static Zumbly.Art.Widgets.Controls;

namespace Zumbly.Content.LittleGames.DrawLine;

/// <summary>
/// The draw-lines game's own screens: a logo, a mission list with locks and a level list with stars, kept in a
/// progress file. The menu goes straight into the game, so these open by name.
/// </summary>
public static class DrawLineScreens
{
    public const string LogoScene = "DrawLineLogo";
    public const string MissionsScene = "DrawLineMissions";
    public const string LevelsScene = "DrawLineLevels";

    public static readonly SceneEntry Logo = new(LogoScene, BuildLogo);

    public static readonly SceneEntry Missions = new(MissionsScene, BuildMissions);

    public static readonly SceneEntry Levels = new(LevelsScene, BuildLevels);

    /// <summary>
    /// Static fields are set in the order they are written, so this has to stay below the three
    /// entries or it would hold nulls.
    /// </summary>
    public static IReadOnlyList<SceneEntry> All { get; } = [Logo, Missions, Levels];

    /// <summary>
    /// Ties three places together: the node that LastingMusic makes, its check whether that node
    /// exists, and the holder name by which the volume slider finds the music.
    /// </summary>
    private const string LastingName = "DrawLineScreens";

    private static readonly AudioClip Music = new Song("DrawLinesMusic", 96, 62, new Section("1645", "5-3- 1-3. 4-6- 5-3. 2-4- 6-4. 5-3- 2-1-") { Drums = "k.h. khsh" })
    {
        Lead = Instrument.Flute,
    }.ToLoop(0.28f);

    private static void BuildLogo(Scene scene, PetDefinition pet)
    {
        var canvas = Screen(scene);
        canvas.AddChild(Image(GameIcons.DrawLines, 260, "Logo").At(0, 60)).Add(new PopIn());
        canvas.AddChild(Image(pet.Portrait, 160, "Pet").At(0, -180)).Add(new Pulse());
        scene.Add(new Game.LittleGames.GameDrawLine.Logo { nextScene = MissionsScene });
    }

    private static void BuildMissions(Scene scene, PetDefinition pet)
    {
        var canvas = Screen(scene);
        Ribbon(canvas, Theme.Green).AddChild(Image(GameIcons.DrawLines, 56).At(0, 2));
        // The dialog is made further down; Ask looks it up by name only when the button is
        // pressed.
        canvas.AddChild(RoundButton("Exit", Icon.Home, Theme.Blue, () => Ask(scene, "ExitConfirmDialog"), 70).At(Anchor.TopLeft, 48, -48));
        for (var i = 0; i < DrawLineLevels.Missions.Count; i++)
        {
            var mission = DrawLineLevels.Missions[i];
            // The button's own action is empty. A choice arrives through the Open callback given
            // to the Missions component below.
            var button = Dressed(
                new Button("Mission-" + mission.ID.ToString(CultureInfo.InvariantCulture), Theme.Key(mission.missionColor, 40)),
                new(380, 104),
                () => { },
                Image(GameIcons.DrawLines, 78, "Picture").At(-130, 4));
            var title = button.Face.AddChild(Headline("", 40, 200, 60, mission.missionColor.Darker(0.5f)).At(40, 4));
            title.Name = "Title";
            // Solid, so that nothing of the mission shows through but its number.
            var padlock = button.AddChild(new Picture("Lock", Theme.Key(mission.missionColor.Darker(0.35f), 40)) { Anchor = Anchor.Fill });
            padlock.AddChild(Image(Icon.Lock, 70).At(0, 4));
            padlock.AddChild(Headline((i + 1).ToString(CultureInfo.InvariantCulture), 44, 70, 60, mission.missionColor.Darker(0.6f)).At(Anchor.Left, 60, 4)).Alpha = 0.7f;
            // Rows are 122 apart and 104 high, which leaves 18 between them: four missions stand
            // at 170, 48, -74 and -196. Each pops in 0.06 seconds after the one above.
            canvas.AddChild(button.At(0, 170 - i * 122)).Add(new PopIn { Delay = 0.06f * i });
            // The title was made with empty text and the lock visible; MissionView is given both,
            // along with the mission they belong to.
            button.Add(new MissionView { mission = mission, Lock = padlock, Title = title });
        }

        var row = canvas.AddChild(new Picture("MusicRow", Theme.Scrim) { Size = new(320, 64) }.At(Anchor.Bottom, -40, 70));
        row.AddChild(Image(Icon.Music, 46).At(Anchor.Left, 34, 0));
        var bar = Bar(Theme.Teal, 210, 24, out var fill);
        var knob = new Picture("Knob", Theme.Key(Theme.Yellow, 40)) { Size = new(40) };
        // The slider and its volume component refer to each other, so the handler captures this
        // variable before it is set. Nothing may raise Changed until the component is added below.
        AudioSourceSlider volume = null!;
        var slider = row.AddChild(new Slider("MusicSlider") { Size = new(210, 56), Fill = fill, Handle = knob, Changed = value => volume.OnValueChanged(value) }.At(30, 0));
        // The bar goes in first so that the knob lies over it.
        slider.Children.Add([bar, knob]);
        volume = scene.Add(new AudioSourceSlider { audioSourceHolderName = LastingName, slider = slider });
        canvas.AddChild(RoundButton("ResetGame", Icon.Replay, Theme.Red, () => Ask(scene, "ResetConfirmDialog"), 64).At(Anchor.Bottom, 180, 70));

        // One dark plate serves both dialogs.
        var black = canvas.AddChild(new Picture("BlackArea") { Anchor = Anchor.Fill, Color = new(0.13f, 0.08f, 0.22f, 0.55f), BlocksPointer = true, Active = false });
        // Captured by the reset dialog's handler and assigned below, before anyone can press Yes.
        Missions missions = null!;
        Question(canvas, black, "ResetConfirmDialog", Icon.Replay, () => missions.ResetProgress());
        var exit = Question(canvas, black, "ExitConfirmDialog", Icon.Home, () => LittleGame.LeaveThroughAd());
        missions = scene.Add(new Missions { Open = view => Open(view) });
        // Escape is given the same exit dialog that the home button opens.
        scene.Add(new EscapeEvent { leaveTheApplication = true, exitConfirmDialog = exit });
    }

    private static void BuildLevels(Scene scene, PetDefinition pet)
    {
        var canvas = Screen(scene);
        // An index out of range falls to the nearest mission: with four missions, -1 gives the
        // first and 7 the last.
        var mission = DrawLineLevels.Missions[Math.Clamp(GameDrawLineData.Current_Big_Level, 0, DrawLineLevels.Missions.Count - 1)];
        var ribbon = Ribbon(canvas, mission.missionColor);
        var title = ribbon.AddChild(Headline("", 34, 260, 54, mission.missionColor.Darker(0.5f)).At(0, 4));
        title.Name = "TopTitle";
        canvas.AddChild(RoundButton("Back", Icon.Back, Theme.Blue, () => App.Current.Scenes.LoadInBackground(MissionsScene), 70).At(Anchor.TopLeft, 48, -48));
        var view = canvas.AddChild(new ScrollView("LevelsView") { Size = new(420, 560) }.At(0, -60));
        // Rounds up, so that a part-filled row still gets its space: 15 levels make 5 rows, 16
        // would make 6.
        var rows = (mission.levels.Count + 2) / 3;
        // Five rows come to 660, more than the 560 of the view, so the list scrolls.
        view.Content.Size = new(420, rows * 128 + 20);
        var list = view.Content.AddChild(new Widget("Levels") { Anchor = Anchor.Fill });
        // Counts the buttons made so far. The template gets only a name, so a level's place in the
        // grid comes from the order of the calls.
        var count = 0;
        scene.Add(new LevelsTable
        {
            levelsParent = list,
            view = view,
            starOn = Icon.Star,
            starOff = Icon.EmptyStar,
            TopTitle = title,
            Missions = DrawLineLevels.Missions,
            levelTemplate = name =>
            {
                var i = count++;
                // Three columns, filled row by row and centred on the content. With 5 rows, button
                // 0 stands at (-130, 256), button 4 at (0, 128) and button 14 at (130, -256).
                return LevelButton(name, mission.missionColor).At(((i % 3) - 1) * 130, (rows - 1) * 64 - (i / 3) * 128);
            },
        });
        scene.Add(new EscapeEvent { sceneName = MissionsScene });
    }

    private static void Open(MissionView view)
    {
        // Mission IDs start at 1 and the stored index at 0. It is set before loading, because
        // BuildLevels reads it to choose the mission.
        GameDrawLineData.Current_Big_Level = view.ID - 1;
        App.Current.Scenes.LoadInBackground(LevelsScene);
    }

    private static Canvas Screen(Scene scene)
    {
        var canvas = scene.AddCanvas();
        canvas.AddChild(Theme.Backdrop(0x6DD5FA, 0x7ED957));
        scene.Add(new LastingMusic());
        return canvas;
    }

    private static Picture Ribbon(Widget canvas, Color color) =>
        canvas.AddChild(new Picture("Ribbon", Theme.Key(color, 26)) { Size = new(300, 70) }.At(Anchor.Top, 0, -112));

    /// <summary>
    /// Does nothing when the scene has no node of that name or the node has no ConfirmDialog.
    /// </summary>
    private static void Ask(Scene scene, string dialog) => scene.Find(dialog)?.Get<ConfirmDialog>()?.Show();

    /// <summary>
    /// Makes a yes-or-no dialog with a picture in place of a title. The name is what Ask searches
    /// for, and the returned component lets the caller hand the dialog on, as the missions screen
    /// does for Escape.
    /// </summary>
    private static ConfirmDialog Question(Widget canvas, Node black, string name, Sprite picture, Action yes)
    {
        var dialog = canvas.AddChild(new Dialog(name, "", 380, 260, color: Theme.Orange) { Color = Color.Clear });
        // Relies on Dialog giving its card a child named Ribbon; without one this fails while the
        // screen is being built.
        dialog.Card.Find("Ribbon")!.AddChild(Image(picture, 40).At(0, 2));
        var confirm = dialog.Add(new ConfirmDialog { blackArea = black });
        dialog.Card.Children.Add(
        [
            RoundButton("YesButton", Icon.Check, Theme.Green, () =>
            {
                // The dialog closes before the action runs, so it is already gone when progress is
                // reset or the game is left.
                confirm.Hide();
                yes();
            }, 84).At(-80, -20),
            RoundButton("NoButton", Icon.Close, Theme.Red, confirm.Hide, 84).At(80, -20),
        ]);
        return confirm;
    }

    /// <summary>
    /// Starts out looking locked: number and stars are inactive and the padlock covers the face.
    /// LevelsTable receives only the finished button, so treat the names and nesting of its
    /// children as something it may depend on.
    /// </summary>
    private static Button LevelButton(string name, Color color)
    {
        var button = Dressed(new Button(name, Theme.Key(color, 30)), new(108), () => { });
        var title = button.Face.AddChild(Headline("", 40, 80, 52, color.Darker(0.5f)).At(0, 12));
        title.Name = "LevelTitle";
        title.Active = false;
        var stars = button.Face.AddChild(new Widget("Stars") { Size = new(90, 30), Active = false }.At(0, -28));
        stars.Children.Add(
        [
            new Picture("FirstStar", Icon.EmptyStar) { Size = new(28) }.At(-28, 2),
            new Picture("SecondStar", Icon.EmptyStar) { Size = new(32) }.At(0, -3),
            new Picture("ThirdStar", Icon.EmptyStar) { Size = new(28) }.At(28, 2),
        ]);
        // A locked button is dimmed to show through; its padlock plate lies over it whole, so the tile still reads as solid.
        var padlock = button.AddChild(new Picture("Lock", Theme.Key(color.Darker(0.3f), 30)) { Anchor = Anchor.Fill });
        padlock.AddChild(Image(Icon.Lock, 56).At(0, 4));
        return button;
    }

    /// <summary>Makes the screens' lasting objects, the progress store and the music, when they are not there yet.</summary>
    private sealed class LastingMusic : Component
    {
        /// <summary>
        /// Runs for each screen that opens, but makes the objects only if no live holder is found.
        /// A destroyed node may still be listed among the children, so it is not counted.
        /// </summary>
        protected override void OnCreate()
        {
            var persistent = App.Scenes.Persistent;
            if (!persistent.Children.Any(child => child.Name == LastingName && !child.IsDestroyed))
            {
                // The progress goes on into the game, so that a level played from the list keeps its stars; the music stays here.
                var progress = persistent.AddChild(new Node(LastingName + "Progress"));
                // Sits on a node of its own, so that progress and music can have different
                // lifetimes.
                progress.Add(new DataManager { Missions = DrawLineLevels.Missions });
                progress.Add(new KeptWithin { Scenes = [LogoScene, MissionsScene, LevelsScene, Game.SceneNames.DrawLine] });
                var node = persistent.AddChild(new Node(LastingName));
                var music = node.Add(new AudioSource { Clip = Music, Loop = true, PlayOnEnable = true, Volume = 0.7f });
                // Leaves out the game scene, unlike the list given to the progress node above.
                node.Add(new AudioSources { audioSources = [music], Scenes = [LogoScene, MissionsScene, LevelsScene] });
            }
        }
    }
}
