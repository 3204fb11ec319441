/*
 * Builds the whole arrow-game scene in code: the stage, the panels, the sounds and the animation
 * graphs. Build calls one helper per panel; a helper makes its widgets under the canvas, adds the
 * component that runs them, usually to the shared "Dance" node, and returns it. Build then hands
 * these components to DanceControl, which ties the game together. Where a button and its component
 * need each other, the callback captures a local that is assigned later, so no callback may run
 * during building. The dancer follows one graph, while a second graph on the "Dance" node drives
 * the overlay and the lip movements.
 */
using System.Globalization;
using Zumbly.Content.Pets;
using Zumbly.Game;
using Zumbly.Game.Dance;
using static Zumbly.Art.Widgets.Controls;

namespace Zumbly.Content.Dance;

/// <summary>The arrow game on the stage: arrows to enter, a bar to beat, and the girl dancing to three songs.</summary>
public static class DanceGameScene
{
    /// <summary>
    /// The scene is offered for the SweetGirl type alone. The pilot's steps find the start button
    /// by its name, so renaming "PanelBegin" in StartPanel would break them, as it would the lookup
    /// in Build.
    /// </summary>
    public static readonly SceneEntry Entry = new(SceneNames.DanceGame, Build)
    {
        IsFor = pet => pet.Type == Game.Player.PlayerAniController.PlayerType.SweetGirl,
        Enter = pilot =>
        {
            pilot.Play(1);
            pilot.Tap("PanelBegin");
            pilot.Play(17);
        },
    };

    private const float ArrowSize = 52, BarWidth = 400, BarHeight = 30;

    /// <summary>
    /// In the order up, down, left, right, which the arrays in Buttons share.
    /// </summary>
    private static readonly Color[] ButtonColors = [0x5AD16A, 0x4FA8F5, 0xFF6F91, 0xFFB03A];

    /// <summary>
    /// The order of the calls matters: the effects need the dancer, the lesson needs buttons made
    /// by two earlier helpers, and DanceControl needs nearly everything.
    /// </summary>
    private static void Build(Scene scene, PetDefinition pet)
    {
        scene.IsLandscape = true;
        var stage = DanceStage.Build(scene, DancerGraph(), 0x4A2A8A);
        // Holds the game's components apart from the widgets they switch on and off. The
        // performance Animator and the vowel nodes that it moves belong here too.
        var logic = scene.AddChild("Dance");
        var sounds = logic.Add(new AudioSource());
        // The music has a node of its own, since the director is given that node as its player,
        // while short sounds go through the source on the "Dance" node.
        var music = scene.AddChild("Music").Add(new AudioSource());

        var canvas = scene.AddCanvas("DanceGame", InterfaceLayer.Atlas);
        var overlay = canvas.AddChild(new Picture("Overlay", Overlay) { Anchor = Anchor.Fill, Active = false });
        var (area, top) = TopBar(canvas);
        var rows = ArrowRows(area);
        var effects = Effects(canvas, stage.Dancer, logic);
        var (bar, keyButtons, upButton, beatButton, cameraButton) = Buttons(canvas, logic);
        var leadIn = LeadIn(canvas, logic);
        var countdown = Countdown(canvas, logic);
        // The start panel is made before the settings, so it gets a function that reads this
        // variable when asked. Passing the variable itself would hand over null for good.
        DancePanelSet settings = null!;
        var start = StartPanel(canvas, logic, () => settings);
        settings = Settings(canvas, logic);
        // The lesson points at the start button, the up arrow and Beat, so it can be made only
        // after them. The button bar and the start panel were built without it and receive it by
        // assignment afterwards. Its own canvas has order 2, which keeps it separate from the
        // panels it points into.
        var lesson = Lesson(scene.AddCanvas("Lesson", InterfaceLayer.Atlas, 2), logic, (Widget)start.Panel.Find("PanelBegin")!, upButton, beatButton);
        (bar.Get<DanceButtonControl>()!._dancehowtoplay, start._dancehowtoplay) = (lesson, lesson);
        var result = Result(canvas, logic);

        top._dancehowtoplay = lesson;
        var progress = logic.Add(new DanceProgressControl { _topprogress = top, _downprogress = rows, _dancehowtoplay = lesson });
        // The director plays the performance graph through an Animator on this node. The lights
        // are looked up by name, so the stage must have been built with a "Lights" node by now.
        var director = logic.Add(new StageDirector
        {
            Performance = logic.Add(new Animator(PerformanceGraph())),
            cameraPoints = stage.Spots,
            musicPlayer = music.Node,
            screenOverlays = [overlay],
            objectsNeedsActivation = [scene.Find("Lights")!],
        });
        logic.Add(new DanceControl
        {
            _dancegirl = logic.Add(new DanceGirl { _dancegirl = stage.Dancer.Animator }),
            _dancesoundmanager = logic.Add(new DanceSoundManager { _musicsources = music, _soundsourece = sounds, _BgMusic = DanceSongs.ArrowGame, _begingready = DanceSongs.Ready, _endready = DanceSongs.Cheer }),
            _dancepanelready = countdown,
            _dancepanelbegin = leadIn,
            _dancepanelshoweffect = effects,
            _cameraSwitcher = stage.Switcher,
            _dancebuttoncontrol = bar,
            _danceprogresscontrol = progress,
            ArrowArea = area,
            _panelbegin = start,
            _panelend = result,
            SoundSource = sounds,
            Director = director,
        });
        _ = (keyButtons, cameraButton);
        // With the settings open, the back key closes them and goes no further. Otherwise the
        // condition is false and the key leaves the scene just as the home button does.
        logic.Add(new DanceBackKey(() => settings.Panel.Active && Closed(settings.Close), start.BackGameScene));
        AddLipSync(stage.Dancer, logic);
    }

    /// <summary>
    /// Turns an action into a true result, so that closing a panel can stand at the end of an
    /// &amp;&amp; condition and report the key as used.
    /// </summary>
    private static bool Closed(Action close)
    {
        close();
        return true;
    }

    /// <summary>A glow round the screen's edges, which the show pulses.</summary>
    private static readonly Sprite Overlay = Sprite.Drawn((canvas, size) =>
    {
        using var paint = new SkiaSharp.SKPaint();
        // The glow is clear up to 0.55 of a radius that is 0.7 of the longer side, then rises to
        // an alpha of 140. On 1000 by 600 the radius is 700 and the clear part reaches 385 from
        // the centre: the side edges, at 500, get an alpha of about 51, the corners, at 583, about
        // 88, and the middle of the top edge, at 300, none.
        paint.Shader = SkiaSharp.SKShader.CreateRadialGradient(new(size.X / 2, size.Y / 2), MathF.Max(size.X, size.Y) * 0.7f,
            [new SkiaSharp.SKColor(255, 80, 200, 0), new SkiaSharp.SKColor(255, 80, 200, 0), new SkiaSharp.SKColor(255, 90, 210, 140)], [0, 0.55f, 1], SkiaSharp.SKShaderTileMode.Clamp);
        canvas.DrawRect(0, 0, size.X, size.Y, paint);
    });

    /// <summary>The song's progress, name, time left and score at the top, and the timing bar with its windows under them.</summary>
    private static (Widget Area, TopProgress Top) TopBar(Canvas canvas)
    {
        // Parent of both the top bar and the arrow rows, so switching this one widget shows or
        // hides them together. It starts hidden.
        var area = canvas.AddChild(new Widget("ArrowArea") { Anchor = Anchor.Fill, Active = false });
        var panel = area.AddChild(new Picture("TopBar", Theme.Scrim) { Size = new(520, 96) }.At(Anchor.Top, 0, -54));
        var name = panel.AddChild(Headline("", 22, 250, 30).At(-40, 28));
        name.Name = "_musicname";
        var time = panel.AddChild(Headline("", 22, 80, 30).At(-210, 28));
        time.Name = "_muisctime";
        var score = panel.AddChild(Counter(Icon.Star, 120, out var scoreValue).At(180, 28));
        score.Name = "Score";
        scoreValue.Name = "_fraction";
        var song = panel.AddChild(Bar(Theme.Pink, 480, 12, out var songFill).At(0, 2));
        song.Name = "_musicpro";

        var windows = panel.AddChild(new Picture("Windows", Windows) { Size = new(BarWidth, BarHeight) }.At(0, -26));
        var sweep = windows.AddChild(new Picture("_slider", Theme.Key(new Color(1, 1, 1, 0.35f), 8)) { Anchor = Anchor.Fill, Size = new(-4) });
        // The needle is 22 taller than the bar, so its ends stand out beyond the windows and can
        // be seen against them.
        var needle = windows.AddChild(new Picture("Needle", Needle) { Size = new(22, BarHeight + 22) });
        // The needle reads its place from the sweep's fill, so the sweep stays the single source
        // of the timing position.
        needle.Add(new FollowFill(sweep, BarWidth));
        return (area, area.Add(new TopProgress { _slider = sweep, _musicpro = songFill, _musicname = name, _muisctime = time, _fraction = scoreValue }));
    }

    /// <summary>The windows of the bar, drawn from the rules' own table: plain, good, great and perfect.</summary>
    private static readonly Sprite Windows = Sprite.Drawn((canvas, size) =>
    {
        canvas.Box(0, 0, size.X, size.Y, size.Y / 2, 0x2A2050);
        for (var x = 0f; x < size.X; x++)
        {
            // The colour is sampled at the middle of a column one unit wide. On a width of 400 the
            // samples run from 0.00125 to 0.99875 and never touch the ends. Asking StateAt keeps
            // the drawn windows in step with the rules that judge a beat.
            var color = TopProgress.StateAt((x + 0.5f) / size.X) switch
            {
                TopProgress.TopProgressState.Perfect => new Color(1, 0.82f, 0.2f),
                TopProgress.TopProgressState.Great => new Color(0.3f, 0.75f, 1),
                TopProgress.TopProgressState.Good => new Color(0.35f, 0.85f, 0.45f),
                _ => new Color(0.32f, 0.26f, 0.52f),
            };
            // Columns are 1.5 wide but start 1 apart, so neighbours overlap by half a unit and
            // leave no seams.
            canvas.Box(x, 4, 1.5f, size.Y - 8, 0, color);
        }
    });

    private static readonly Sprite Needle = Sprite.Drawn((canvas, size) =>
    {
        canvas.Box(size.X / 2 - 3, 0, 6, size.Y, 3, Color.White);
        canvas.Circle(size.X / 2, 6, 8, 0xFF4F8A);
        canvas.Circle(size.X / 2, size.Y - 6, 8, 0xFF4F8A);
    });

    /// <summary>Seven rows, of one to seven arrows, under the bar.</summary>
    private static DownProgress ArrowRows(Widget area)
    {
        var holder = area.AddChild(new Widget("Arrows").At(Anchor.Bottom, 0, 48));
        // Sized for the longest row: seven arrows at a pitch of 58 plus 20 makes 426, so shorter
        // rows sit on the same backing.
        holder.AddChild(new Picture("ArrowsBack", Theme.Scrim) { Size = new(7 * (ArrowSize + 6) + 20, ArrowSize + 20) });
        var rows = new List<ArrowCombination>();
        // The row for a count ends up at index count - 1 of the list: a combination of three
        // arrows is at index 2.
        for (var count = 1; count <= 7; count++)
        {
            var row = holder.AddChild(new Widget("Row" + count));
            // The ToList below is needed because the query has side effects. It is read twice
            // afterwards, and a lazy query would make new pictures and add a second set of Arrow
            // components to the row on the second reading.
            var arrows = Enumerable.Range(0, count).Select(i =>
            {
                var picture = new Picture("Arrow", DanceIcons.Shown[0]) { Size = new(ArrowSize) };
                // The Arrow components sit on the row, not on their pictures, and reach the
                // pictures by reference.
                return (picture, arrow: row.Add(new Arrow { _sprite = picture, Shown = DanceIcons.Shown, Entered = DanceIcons.Entered }));
            }).ToList();
            // With as many columns as arrows, the grid is a single line.
            row.Children.Add(arrows.Select(pair => pair.picture).ToList().InGrid(count, new(ArrowSize + 6)));
            rows.Add(row.Add(new ArrowCombination { _arrowcombination = [.. arrows.Select(pair => pair.arrow)] }));
        }

        return area.Add(new DownProgress { _arrowcombination = rows });
    }

    /// <summary>Perfect, Great, Good and Miss over her head, and the combo beside it.</summary>
    private static DancePanelShowEffect Effects(Canvas canvas, Character dancer, Node logic)
    {
        var panel = canvas.AddChild(new Widget("Effects") { Anchor = Anchor.Fill, Active = false });
        // Effect's callbacks capture this variable and run when an effect ends, by which time the
        // return statement has assigned it.
        DancePanelShowEffect shower = null!;
        // Makes one verdict: a fixed word with a number under it, which starts empty. The number
        // takes a lighter shade of the word's colour and the same dark outline.
        DanceFontEffect Effect(string name, string term, Color color, float size)
        {
            var widget = panel.AddChild(new Widget(name) { Size = new(260, 90) });
            widget.AddChild(Headline(DanceTexts.Of(term), size, 260, 50, color.Darker(0.45f)).At(0, 16));
            var number = widget.AddChild(Headline("", size * 0.75f, 200, 40, color.Darker(0.45f)).At(0, -22));
            number.Color = color.Lighter(0.3f);
            return widget.Add(new DanceFontEffect { Number = number, Ended = () => shower.EndAnimation() });
        }

        var head = dancer.Design.Head;
        // The two markers hang from the head bone, so the words follow her as she dances. Their
        // distances are in head radii and adapt to her design: with a radius of 0.2, the verdict
        // marker is 0.3 above the head's centre and the combo marker 0.44 to its side and 0.12 up.
        var over = dancer.Attach(Bone.Head, new Node("HeadPosition") { LocalPosition = head.Centre + new Vector3(0, head.Radius * 1.5f, 0) });
        var beside = dancer.Attach(Bone.Head, new Node("HeadComboPosition") { LocalPosition = head.Centre + new Vector3(-head.Radius * 2.2f, head.Radius * 0.6f, 0) });
        var combo = panel.AddChild(new Widget("Combo") { Size = new(200, 80) });
        combo.AddChild(Headline(DanceTexts.Of(DanceTexts.Combo), 24, 160, 34, 0x7A2A8A).At(0, 18));
        var comboNumber = combo.AddChild(Headline("", 34, 160, 44, 0x7A2A8A).At(0, -16));
        comboNumber.Color = 0xFFE9FF;
        // The combo ends through a callback of its own, apart from the four verdicts, so a verdict
        // that finishes does not end the combo as well.
        return shower = logic.Add(new DancePanelShowEffect
        {
            Panel = panel,
            _effect_perfect = Effect("Perfect", DanceTexts.Perfect, 0xFFD23F, 46),
            _effect_great = Effect("Great", DanceTexts.Great, 0x4FC3FF, 42),
            _effect_good = Effect("Good", DanceTexts.Good, 0x5AF0A0, 38),
            _effect_miss = Effect("Miss", DanceTexts.Miss, 0xB0A8C8, 38),
            _effect_combo = combo.Add(new DanceFontEffect { Number = comboNumber, Ended = () => shower.EndComboAnimation() }),
            _head_position = over,
            _head_combo_position = beside,
            _clipmiss = Sounds.Wrong,
        });
    }

    /// <summary>The direction buttons as a cross at the left, Beat at the right, and the camera and end buttons at the top.</summary>
    private static (Widget Bar, Button[] Keys, Button Up, Button Beat, Button Camera) Buttons(Canvas canvas, Node logic)
    {
        var bar = canvas.AddChild(new Widget("ButtonBar") { Anchor = Anchor.Fill, Active = false });
        DanceButtonControl control = null!;
        // The three arrays here, DanceIcons.Plain and ButtonColors are read with the same index,
        // in the order up, down, left, right. A change of order in one has to be made in the
        // others.
        Action[] presses = [() => control.ButtonUp(), () => control.ButtonDown(), () => control.ButtonLeft(), () => control.ButtonRight()];
        // A cross around (120, 122) with arms of 68: up is 122 + 68 = 190, left is 120 - 68 = 52.
        Vector2[] places = [new(120, 190), new(120, 54), new(52, 122), new(188, 122)];
        string[] names = ["ButtonUp", "ButtonDown", "ButtonLeft", "ButtonRight"];
        var arrows = Enumerable.Range(0, 4).Select(i => bar.AddChild(RoundButton(names[i], DanceIcons.Plain[i], ButtonColors[i], presses[i], 70).At(Anchor.BottomLeft, places[i].X, places[i].Y))).ToArray();
        foreach (var button in arrows)
        {
            // The control has a clip for each direction, so the button's own sound is taken off to
            // keep two from playing at once. Beat is treated alike below.
            button.Sound = null;
        }

        var beat = bar.AddChild(Dressed(new Button("ButtonBeat", Theme.Key(Theme.Purple, 70)), new(150), () => control.ButtonBeat(), Image(Icon.Music, 76).At(0, 6)).At(Anchor.BottomRight, -110, 118));
        beat.Sound = null;
        var camera = bar.AddChild(RoundButton("ButtonCamera", CameraOn, Theme.Teal, () => control.ButtonCamera(), 58).At(Anchor.TopRight, -40, -40));
        bar.AddChild(RoundButton("EndDance", Icon.Check, Theme.Orange, () => control.EndDance(), 58).At(Anchor.TopLeft, 40, -40));
        // KeyButtons holds the arrows in their usual order and Beat last, at index 4.
        control = bar.Add(new DanceButtonControl
        {
            _buttoncamera = camera,
            CameraOn = CameraOn,
            CameraOff = CameraOff,
            KeyButtons = [.. arrows, beat],
            _clipup = Tap(76),
            _clipdown = Tap(72),
            _clipleft = Tap(74),
            _clipright = Tap(77),
            _beat = Sounds.Pop,
        });
        // Up and Beat are also returned by themselves, because the lesson needs to point at them.
        return (bar, [.. arrows, beat], arrows[0], beat, camera);
    }

    /// <summary>
    /// The note's number goes into the clip's name, so the four directions get clips with different
    /// names.
    /// </summary>
    private static AudioClip Tap(int note) => Synth.Clip("Arrow " + note, 0.2f, synth => synth.Note(0, 0.18f, note, Instrument.Marimba), 0.4f);

    private static readonly Sprite CameraOn = Icon.Make(canvas =>
    {
        canvas.Box(16, 34, 68, 46, 10, Color.White);
        canvas.Box(36, 24, 28, 14, 5, Color.White);
        canvas.Circle(50, 57, 15, 0x2CC7B8);
        canvas.Circle(50, 57, 8, Color.White);
    });

    private static readonly Sprite CameraOff = Icon.Make(canvas =>
    {
        canvas.Box(16, 34, 68, 46, 10, new Color(1, 1, 1, 0.6f));
        canvas.Circle(50, 57, 15, 0x2CC7B8);
        canvas.Line("M20 84L82 22", 0xFF6363, 10);
    });

    private static DanceHowToPlay Lesson(Canvas canvas, Node logic, Widget start, Button up, Button beat)
    {
        var layer = canvas.AddChild(new Widget("Lesson") { Anchor = Anchor.Fill });
        var hand = layer.AddChild(new Widget("Hand") { Size = new(90) });
        // The picture is shifted 7.2 right and 37.8 down, so that a point near its top, not its
        // middle, marks the hand's position. The animator sits on this inner picture and moves it
        // by the empty path, which leaves the outer hand free to be placed over a button while the
        // tapping goes on.
        hand.AddChild(Image(Icon.Hand, 90, "Finger").At(90 * 0.08f, -90 * 0.42f)).Add(new Animator(AnimatorGraph.Playing(new Clip(loop: true)
        {
            { 0, Pose.Rest }, { 0.35f, Pose.Rest.Move("", 6, -16, 0) }, { 0.5f, Pose.Rest.Move("", 6, -16, 0).Scale("", 0.92f) }, { 0.9f, Pose.Rest },
        })));
        return logic.Add(new DanceHowToPlay { _positon1 = start, _positon2 = up, _positon3 = beat, _panshouzhi = hand, _button_up = up.Face, _throw = beat.Face });
    }

    private static DancePanelBeginToReady LeadIn(Canvas canvas, Node logic)
    {
        var panel = canvas.AddChild(new Widget("LeadIn") { Anchor = Anchor.Fill, Active = false });
        var card = panel.AddChild(new Picture("LeadInCard", Theme.Scrim) { Size = new(420, 130) }.At(Anchor.Top, 0, -90));
        card.AddChild(Image(Icon.Music, 60).At(-160, 0)).Add(new Pulse());
        card.AddChild(Headline(DanceTexts.Of(DanceTexts.GetReady), 40, 300, 56, 0x7A2A8A).At(30, 26));
        var title = card.AddChild(Headline("", 26, 300, 40, 0x7A2A8A).At(30, -30));
        title.Name = "LeadInTitle";
        // The title is filled in by a component on the panel itself, so it is read when the panel
        // comes up and not while the scene is being built.
        panel.Add(new TitleOfSong(title));
        return logic.Add(new DancePanelBeginToReady { Panel = panel, _panel_bg = card });
    }

    private static DancePanelReadyToDance Countdown(Canvas canvas, Node logic)
    {
        var panel = canvas.AddChild(new Widget("Countdown") { Anchor = Anchor.Fill, Active = false });
        // Beside her, not over her face.
        var label = panel.AddChild(Headline("3", 140, 240, 200, 0x7A2A8A).At(-250, 10));
        label.Name = "_label";
        label.Color = 0xFFE27A;
        return logic.Add(new DancePanelReadyToDance { Panel = panel, _label = label, Tick = DanceSongs.Tick, Go = DanceSongs.Go });
    }

    /// <summary>
    /// Takes the settings as a function because they are made after this panel. The call must wait
    /// until a button is pressed.
    /// </summary>
    private static DancePanelBegin StartPanel(Canvas canvas, Node logic, Func<DancePanelSet> settings)
    {
        DancePanelBegin begin = null!;
        // No close action is given: the ways on from here are the begin, settings and home
        // buttons.
        var dialog = canvas.AddChild(new Dialog("_panelbegin", "", 460, 340, null, Theme.Purple));
        dialog.Card.Find("Ribbon")!.AddChild(Image(DanceIcons.ArrowGame, 48).At(0, 2));
        var card = dialog.Card;
        card.AddChild(Badge(Icon.Music, Theme.Purple, 44).At(-170, 90));
        var title = card.AddChild(Text("", 28, 320, 44).At(20, 90));
        title.Name = "_music_name";
        var difficulty = card.AddChild(Text("", 26, 140, 40).At(-120, 30));
        difficulty.Name = "_difficult";
        var stars = Enumerable.Range(0, 3).Select(i => card.AddChild(Image(Icon.Star, 50, "Star" + (i + 1)).At(20 + i * 58, 30))).ToArray();
        // Build and the pilot both find this button by its name.
        card.AddChild(WideButton("PanelBegin", Icon.Play, "", Theme.Green, () => begin.PanelBegin(), 200, 84).At(0, -80)).Add(new Pulse());
        var set = card.AddChild(RoundButton("PanelSet", DanceIcons.Menu, Theme.Orange, () => begin.PanelSet(), 64).At(-165, -80));
        // Lies 25 right of and 25 above the middle of the settings button, over its corner. It is
        // handed over separately, so that the lock can be switched without touching the button.
        var padlock = card.AddChild(Badge(Icon.Lock, Theme.Orange, 34).At(-140, -55));
        padlock.Name = "SettingsLock";
        card.AddChild(RoundButton("BackGameScene", Icon.Home, Theme.Blue, () => begin.BackGameScene(), 64).At(165, -80));
        return begin = logic.Add(new DancePanelBegin
        {
            Panel = dialog,
            _dancepanelset = settings,
            _music_name = title,
            _difficult = difficulty,
            _star1 = stars[0],
            _star2 = stars[1],
            _star3 = stars[2],
            FullStar = Icon.Star,
            EmptyStar = Icon.EmptyStar,
            DifficultyName = DanceTexts.Difficulty,
            SettingsButton = set,
            SettingsLock = padlock,
        });
    }

    private static DancePanelSet Settings(Canvas canvas, Node logic)
    {
        DancePanelSet set = null!;
        var dialog = canvas.AddChild(new Dialog("_dancepanelset", "", 600, 430, () => set.Close(), Theme.Orange));
        dialog.Card.Find("Ribbon")!.AddChild(Image(DanceIcons.Menu, 44).At(0, 2));
        var card = dialog.Card;
        var difficulty = card.AddChild(Text("", 26, 160, 40).At(-170, 130));
        difficulty.Name = "_difficulty";
        // The stars count from 1 and send their number as text, so the second one calls
        // SetDifficulty("2"). The invariant culture keeps that text the same on devices of any
        // language.
        var stars = Enumerable.Range(1, 3).Select(n => card.AddChild(Dressed(new Button(n.ToString(CultureInfo.InvariantCulture), Icon.Star), new(62), () => set.SetDifficulty(n.ToString(CultureInfo.InvariantCulture)))).At(10 + (n - 1) * 72, 130)).ToArray();
        var rows = new List<DanceMusic>();
        for (var song = 0; song < DanceData.music_list.Length; song++)
        {
            // Declared inside the loop so that each row's callback keeps its own number. Capturing
            // the loop variable would leave all the rows with its final value. Songs are numbered
            // from 1 here, although the table is indexed from 0.
            var name = (song + 1).ToString(CultureInfo.InvariantCulture);
            // Rows go down by 70 from 60, so three songs stand at 60, -10 and -80. A fourth, at
            // -150, would run into the button at -168, so a longer table needs a new layout.
            var row = card.AddChild(Dressed(new Button("Song" + name, Theme.Key(Theme.Purple, 20)), new(520, 62), () => set.SetMusic(name)).At(0, 60 - song * 70));
            row.Face.AddChild(Image(Icon.Music, 38).At(-230, 2));
            var title = row.Face.AddChild(Headline(DanceData.music_list[song][0], 22, 280, 30).At(-50, 2));
            var bpm = row.Face.AddChild(Headline(DanceData.music_list[song][1], 20, 70, 28).At(140, 2));
            // The length is stored with a dot and shown with a colon, so "1.30" reads 1:30.
            var time = row.Face.AddChild(Headline(DanceData.music_list[song][2].Replace('.', ':'), 20, 70, 28).At(210, 2));
            rows.Add(new DanceMusic(row, title, bpm, time));
        }

        card.AddChild(RoundButton("Sure", Icon.Check, Theme.Green, () => set.Sure(), 70).At(0, -168));
        return set = logic.Add(new DancePanelSet
        {
            Panel = dialog,
            _difficulty = difficulty,
            _star1 = stars[0],
            _star2 = stars[1],
            _star3 = stars[2],
            _dancemuisc_list = rows,
            DifficultyName = DanceTexts.Difficulty,
            FullStar = Icon.Star,
            EmptyStar = Icon.EmptyStar,
        });
    }

    private static DancePanelEnd Result(Canvas canvas, Node logic)
    {
        DancePanelEnd end = null!;
        var dialog = canvas.AddChild(new Dialog("_panelend", "", 620, 420, null, Theme.Pink));
        var card = dialog.Card;
        dialog.Card.Find("Ribbon")!.AddChild(Image(Icon.Trophy, 46).At(0, 2));
        var name = card.AddChild(Text("", 24, 360, 36).At(0, 140));
        name.Name = "_musicname";
        // The "A" medal merely fills the picture until a result is known; the panel gets the whole
        // table of medals to choose from.
        var rating = card.AddChild(new Picture("_reting", Ratings["A"]) { Size = new(160) }.At(-170, 30));
        rating.Add(new Pulse { Amount = 0.05f });
        var score = card.AddChild(Counter(Icon.Star, 150, out var fraction).At(50, 90));
        score.Name = "Fraction";
        fraction.Name = "_fraction";
        var coins = card.AddChild(Counter(Icon.Coin, 130, out var coin).At(210, 90));
        coins.Name = "Coins";
        coin.Name = "_coin";
        (string Term, Color Color)[] kinds = [(DanceTexts.Perfect, 0xFFB020), (DanceTexts.Great, 0x2A9AE0), (DanceTexts.Good, 0x35B060), (DanceTexts.Miss, 0x8A80A8), (DanceTexts.Combo, 0xB040C0)];
        // Filled in the order of the kinds above. The initialiser at the end picks the labels by
        // index, so a kind that is moved or inserted shifts the meaning of those indexes.
        var values = new Label[kinds.Length];
        foreach (var (i, (term, color)) in kinds.Index())
        {
            // The five lines stand 36 apart, at 40, 4, -32, -68 and -104.
            var y = 40 - i * 36;
            var word = card.AddChild(Text(DanceTexts.Of(term), 24, 200, 34).At(80, y));
            word.Color = color;
            values[i] = card.AddChild(Text("0", 26, 80, 34).At(230, y));
            // The label is named after the last part of its term in lower case: a term ending in
            // ".Perfect" gives "_perfect".
            values[i].Name = "_" + term.Split('.')[^1].ToLowerInvariant();
        }

        card.AddChild(RoundButton("PanelBack", Icon.Replay, Theme.Green, () => end.PanelBack(), 74).At(-220, -150));
        return end = logic.Add(new DancePanelEnd
        {
            Panel = dialog,
            _perfect = values[0],
            _great = values[1],
            _good = values[2],
            _miss = values[3],
            _combo = values[4],
            _coin = coin,
            _fraction = fraction,
            _musicname = name,
            _reting = rating,
            Ratings = Ratings,
            Fanfare = Sounds.Fanfare,
        });
    }

    /// <summary>The letters of the result, as medals.</summary>
    private static readonly Dictionary<string, Sprite> Ratings = new()
    {
        ["A"] = Medal("A", 0xFFC83A),
        ["B"] = Medal("B", 0x8FD0FF),
        ["C"] = Medal("C", 0xE0A070),
    };

    /// <summary>
    /// Draws on a square with its centre at 50, 50. A null family asks Skia for the platform's
    /// default typeface, so the letter's shape can differ between devices. The 70 is the baseline,
    /// not the middle, which sets the capital roughly in the centre.
    /// </summary>
    private static Sprite Medal(string letter, Color color) => Icon.Make(canvas =>
    {
        canvas.Circle(50, 50, 46, Ink.Lit(color));
        canvas.Circle(50, 50, 36, new Ink(color.Lighter(0.3f), color));
        using var font = new SkiaSharp.SKFont(SkiaSharp.SKTypeface.FromFamilyName(null, SkiaSharp.SKFontStyle.Bold), 58);
        using var paint = new SkiaSharp.SKPaint { Color = new(255, 255, 255), IsAntialias = true };
        canvas.DrawText(letter, 50, 70, SkiaSharp.SKTextAlign.Center, font, paint);
    });

    /// <summary>The dancer's states: sway, ready, the routine, the stumble, the win and the bow.</summary>
    private static AnimatorGraph DancerGraph()
    {
        var graph = new AnimatorGraph();
        var waiting = graph.Add(DanceGirl.DanceBegin, DanceMoves.Waiting);
        var ready = graph.Add(DanceGirl.DanceReady, DanceMoves.Ready);
        var dance = graph.Add(DanceGirl.Dance1, DanceMoves.Routine);
        var miss = graph.Add(DanceGirl.Miss, DanceMoves.Stumble);
        var win = graph.Add(DanceGirl.Win, DanceMoves.Win);
        var bow = graph.Add(DanceGirl.DanceEndReady, DanceMoves.Bow);
        // Each state is entered by a trigger with the state's own name, so the DanceGirl constants
        // serve as both. The stumble has the shortest fade, 0.08, so that a miss shows at once.
        foreach (var (state, fade) in new[] { (waiting, 0.3f), (ready, 0.3f), (dance, 0.2f), (miss, 0.08f), (win, 0.2f), (bow, 0.3f) })
        {
            graph.FromAnywhere(state, fade).On(state.Name);
        }

        // The bow is the one state here that leaves by itself; the others last until a trigger
        // comes.
        bow.To(waiting, 0.4f).AtEnd();
        return graph;
    }

    /// <summary>The show of each song: the overlay glows on every beat and flares at the start of each eight bars; her lips move with the tune.</summary>
    private static AnimatorGraph PerformanceGraph()
    {
        var graph = new AnimatorGraph();
        var rest = graph.Add("rest", new Clip { { 0, Pose.Rest.Set(StageDirector.OverlayCurve, 0) } });
        var cheer = graph.Add("cheer", new Clip { { 0, Pose.Rest.Set(StageDirector.OverlayCurve, 1) }, { 5, Pose.Rest.Set(StageDirector.OverlayCurve, 0.3f) } });
        // Must keep the order of DanceSongs.ArrowGame: the index picks the clip whose length the
        // show gets, and it is also the value of the Song parameter that selects the show. A
        // different order would pair a tune's beat and lips with another song's audio.
        Song[] songs = [DanceSongs.HeyNow, DanceSongs.DrinksOnTheBar, DanceSongs.BeatYourCompetition];
        foreach (var (i, song) in songs.Index())
        {
            var show = graph.Add("show" + i, Show(song, DanceSongs.ArrowGame[i].Length));
            // The Show trigger alone is not enough; the Song parameter has to equal this index,
            // which lets the three shows share one trigger.
            graph.FromAnywhere(show, 0).On(StageDirector.Show).When(StageDirector.Song, i);
        }

        graph.FromAnywhere(rest, 0.3f).On(StageDirector.Rest);
        graph.FromAnywhere(cheer, 0.1f).On(StageDirector.Cheer);
        return graph;
    }

    /// <summary>
    /// Makes a song's clip by laying two keys per beat until the song's length is reached. The
    /// tempo must be above zero, or the loop would not advance properly.
    /// </summary>
    private static Clip Show(Song song, float seconds)
    {
        // A beat in seconds: a tempo of 120 gives 0.5.
        var beat = 60 / song.Tempo;
        var clip = new Clip().Linear();
        var notes = DanceSongs.Tune(song, seconds);
        var vowels = new[] { "LipA", "LipI", "LipU", "LipE", "LipO" };
        // Lips moves this index forward and never back, so it has to be called with rising times,
        // as the loop does, and relies on the notes being in order of time. In return the notes
        // are walked through once for the whole clip.
        var next = 0;
        // The time is worked out afresh from the beat's number, so rounding errors do not add up
        // over a long song.
        for (var b = 0; b * beat < seconds; b++)
        {
            var at = b * beat;
            // Eight bars of four beats are 32 beats. At a tempo of 120, beats 0, 32 and 64 flare
            // to 0.9, at 0, 16 and 32 seconds.
            var flare = b % 32 == 0 ? 0.9f : 0.35f;
            clip.Add(at, Lips(at).Set(StageDirector.OverlayCurve, flare));
            // The key half a beat later takes the glow down to 0.05, so that with linear steps it
            // falls and rises again before the next beat. It also gives the mouth a second chance
            // to change within the beat.
            clip.Add(at + beat * 0.5f, Lips(at + beat * 0.5f).Set(StageDirector.OverlayCurve, 0.05f));
        }

        return clip;

        // Her mouth at a moment: the vowel of the note that sounds, pushed forward, and the others at rest.
        Pose Lips(float time)
        {
            // Passes over the notes that have ended before this moment.
            while (next < notes.Count && notes[next].Start + notes[next].Seconds < time)
            {
                next++;
            }

            var pose = Pose.Rest;
            // In a gap between notes, or after the last one, the pose stays at rest and the mouth
            // closes.
            if (next < notes.Count && notes[next].Start <= time)
            {
                // The degree picks the vowel by its remainder: degree 6 gives 6 % 5 = 1, LipI. The
                // push is 1 along z, the depth that the lip-sync controller turns into a weight.
                pose = pose.Move(vowels[notes[next].Degree % vowels.Length], 0, 0, 1);
            }

            return pose;
        }
    }

    /// <summary>Five vowel nodes moved by the show, and the driver that turns them into her mouth's shape.</summary>
    private static void AddLipSync(Character dancer, Node logic)
    {
        // The vowels must be children of the node that carries the performance Animator, under the
        // names that Show uses, since its poses address them by name.
        var lips = logic;
        Node Vowel(string name) => lips.AddChild(name);
        var (a, i, u, e, o) = (Vowel("LipA"), Vowel("LipI"), Vowel("LipU"), Vowel("LipE"), Vowel("LipO"));

        // A, I, U, E and O as open, smile and pucker.
        Vector3[] shapes = [new(0.85f, 0.3f, 0), new(0.3f, 1.2f, 0), new(0.25f, -0.6f, 1), new(0.5f, 0.9f, 0), new(0.7f, -0.6f, 0.8f)];
        // The weights are divided by 100, so they count as percentages, and the blend is then
        // softened to 0.8. With A at 100 and the rest at 0, the mouth's shape becomes (0.68, 0.24,
        // 0).
        logic.Add(new LipSyncController
        {
            nodeA = a,
            nodeI = i,
            nodeU = u,
            nodeE = e,
            nodeO = o,
            weightCurve = depth => Maths.Clamp01(depth),
            target = (wa, wi, wu, we, wo) => dancer.Face.MouthShape = (shapes[0] * wa + shapes[1] * wi + shapes[2] * wu + shapes[3] * we + shapes[4] * wo) / 100 * 0.8f,
        });
    }

    /// <summary>Keeps the needle over the end of the bar's fill.</summary>
    private sealed class FollowFill(Picture fill, float width) : Component
    {
        /// <summary>
        /// Runs late in the frame, so that it can follow a fill changed earlier in the same frame.
        /// The offset is measured from the bar's centre: on a width of 400, a fill of 0 gives -200,
        /// 0.25 gives -100 and 1 gives 200. Clamping keeps the needle on the bar.
        /// </summary>
        protected override void OnLateFrame() => ((Widget)Node).Offset = new((Maths.Clamp01(fill.Fill) - 0.5f) * width, 0);
    }

    /// <summary>Shows the chosen song's title on the lead-in.</summary>
    private sealed class TitleOfSong(Label label) : Component
    {
        /// <summary>
        /// Reads the song on enabling, so that a choice made in the settings after building is the
        /// one shown. Without a DanceControl in the scene it falls back to song 0.
        /// </summary>
        protected override void OnEnable() => label.Text = DanceData.Title(FindInScene<DanceControl>()?.GetCurrentMusic() ?? 0);
    }
}
