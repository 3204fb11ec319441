/*
 * Lays out the draw-lines game and wires it to the components that run it. Build makes the
 * counters, the board and the dialogs first, then hands those widgets to a GameManager for the
 * play and to UIEvents for the buttons. Button handlers reach both components only when pressed,
 * so widgets can be made before the components they call. Missions come from DrawLineLevels, while
 * the level to play is not passed in and so rests on state outside the scene. A small component at
 * the end polls the shared coin count for the result.
 */
using Zumbly.Content.Pets;
using Zumbly.Game;
using Zumbly.Game.LittleGames.GameDrawLine;
using static Zumbly.Art.Widgets.Controls;

namespace Zumbly.Content.LittleGames.DrawLine;

/// <summary>The draw-lines game: coloured dots on a board of tiles, joined by dragging.</summary>
public static class DrawLineScene
{
    public static readonly SceneEntry Entry = new(SceneNames.DrawLine, Build) { Enter = pilot => pilot.Play(1.2f) };

    private const float BoardSize = 440;

    /// <summary>
    /// There must be a colour for each pair on a board. The largest plan has 6 pairs and gains one
    /// from its eleventh level on, which makes 7, so these eight suffice; a plan with more pairs
    /// needs more colours here.
    /// </summary>
    private static readonly Color[] PairColors = [Theme.Red, Theme.Blue, Theme.Green, Theme.Yellow, Theme.Purple, Theme.Orange, Theme.Pink, Theme.Teal];

    /// <summary>
    /// White, so that a pair's colour can be laid on it. The shadow is a little larger and lower:
    /// at 100 wide it spans 5 to 101 from the top and the dot 4 to 96, so it shows below and not
    /// above.
    /// </summary>
    private static readonly Sprite Dot = Sprite.Drawn((canvas, size) =>
    {
        canvas.Circle(size.X / 2, size.Y / 2 + size.Y * 0.03f, size.X * 0.48f, new Color(0, 0, 0, 0.18f));
        canvas.Circle(size.X / 2, size.Y / 2, size.X * 0.46f, Color.White);
        canvas.Oval(size.X * 0.4f, size.Y * 0.3f, size.X * 0.2f, size.Y * 0.12f, Color.White.WithAlpha(0.5f));
    });

    private static readonly Sprite JoinedDot = Sprite.Drawn((canvas, size) =>
    {
        canvas.Circle(size.X / 2, size.Y / 2, size.X * 0.48f, Color.White);
        canvas.Ring(size.X / 2, size.Y / 2, size.X * 0.38f, Color.White.Darker(0.25f), size.X * 0.08f);
        canvas.Oval(size.X * 0.4f, size.Y * 0.3f, size.X * 0.2f, size.Y * 0.12f, Color.White.WithAlpha(0.6f));
    });

    /// <summary>A cream tile with a gap round it, so that the board shows between the cells.</summary>
    private static readonly Sprite Tile = Sprite.Drawn((canvas, size) =>
    {
        // The gap is a twentieth of the width but at least 2: a tile 88 wide gets 4.4, and below
        // 40 the minimum takes over.
        var gap = MathF.Max(2, size.X * 0.05f);
        canvas.Box(gap, gap, size.X - 2 * gap, size.Y - 2 * gap, size.X * 0.16f, 0xE9CFA0);
        // Three units shorter than the box beneath, which leaves a darker strip along the bottom
        // as the tile's edge.
        canvas.Box(gap, gap, size.X - 2 * gap, size.Y - 2 * gap - 3, size.X * 0.16f, new Ink(0xFFF9EA, 0xFFF0D2));
    });

    private static void Build(Scene scene, PetDefinition pet)
    {
        var canvas = scene.AddCanvas();
        canvas.AddChild(Theme.Backdrop(0x6DD5FA, 0x7ED957));
        // Filled in near the end of Build, since UIEvents needs the result dialog and the manager.
        // The handlers capture the variable, not its value, so they see the real object once
        // pressed; calling one during Build would fail on null.
        UIEvents events = null!;

        canvas.AddChild(RoundButton("Exit", Icon.Close, Theme.Red, () => events.ButtonIsExitGame()).At(Anchor.TopLeft, 42, -42));
        canvas.AddChild(Counter(Icon.Star, 110, out var cups).At(Anchor.Top, -40, -42));
        canvas.AddChild(Counter(Icon.Coin, 110, out var coins).At(Anchor.TopRight, -70, -42));
        canvas.AddChild(Counter(Icon.Trophy, 110, out var best).At(Anchor.TopRight, -70, -90)).Alpha = 0.85f;
        var level = canvas.AddChild(new Picture("LevelRibbon", Theme.Key(Theme.Orange, 20)) { Size = new(170, 50) }.At(Anchor.Top, -120, -100));
        var levelText = level.AddChild(Headline("", 24, 150, 40, Theme.Orange.Darker(0.5f)).At(0, 3));
        canvas.AddChild(Image(GameIcons.Hurry, 46, "Clock").At(Anchor.Top, -190, -150));
        canvas.AddChild(Bar(Theme.Yellow, 330, 28, out var time).At(Anchor.Top, 10, -150));
        var elapsed = canvas.AddChild(Headline("", 20, 120, 30).At(Anchor.Top, 45, -100));
        elapsed.Name = "TimeLabel";

        var board = canvas.AddChild(new Picture("Board", Theme.Key(0x8A5A36, 30)) { Size = new(BoardSize + 30) }.At(0, -25));
        var grid = board.AddChild(new Widget("Grid") { Size = new(BoardSize) });
        // These layers share one parent and are added from back to front: tiles, lines, dots, the
        // dragged marker, then sparkles. Changing the order changes what covers what.
        var contents = grid.AddChild(new Widget("Contents") { Anchor = Anchor.Fill });
        var lines = grid.AddChild(new Widget("GridLines") { Anchor = Anchor.Fill });
        var dots = grid.AddChild(new Widget("Dots") { Anchor = Anchor.Fill });
        var marker = grid.AddChild(new Picture("DraggingElement", Dot) { Active = false });
        // The source is a function, so the sparkles follow the marker as it moves. They are
        // switched on and off by the ColorsEffect callback given to the manager.
        var sparkles = grid.AddChild(new Sparkles(48) { Source = () => marker.Offset, Rate = 45, StarSize = 24, Speed = 220, Life = 0.6f });
        // The manager is looked up at the press, because it is added to the scene only further
        // down.
        canvas.AddChild(RoundButton("RefreshGrid", Icon.Replay, Theme.Purple, () => scene.Get<GameManager>()!.RefreshGrid(), 64).At(Anchor.Bottom, 0, 78));

        // Hidden until a board is solved, and blocks the pointer while shown, so nothing under it
        // can be dragged or pressed.
        var blackArea = canvas.AddChild(new Picture("BlackArea") { Anchor = Anchor.Fill, Color = new(0.1f, 0.05f, 0.2f, 0.55f), BlocksPointer = true, Active = false });
        blackArea.AddChild(Image(pet.Portrait, 200).At(0, 20)).Add(new Pulse());
        var cheer = blackArea.AddChild(new Picture("Cheer", Theme.Key(Theme.Yellow, 28)) { Size = new(280, 74) }.At(0, -120));
        cheer.AddChild(Headline(LittleGameTexts.Of(LittleGameTexts.YouWin), 34, 260, 56, Theme.Orange.Darker(0.5f)).At(0, 3));
        cheer.Add(new PopIn());
        blackArea.AddChild(new Confetti());

        var timeOut = canvas.AddChild(new Dialog("over_obj", LittleGameTexts.Of(LittleGameTexts.TryAgain), 400, 330, color: Theme.Red));
        timeOut.Card.AddChild(Image(Icon.Clock, 84).At(-70, 40)).Add(new Pulse());
        timeOut.Card.AddChild(Counter(Icon.Coin, 130, out var coinsOver).At(50, 40));
        timeOut.Card.Children.Add(new[]
        {
            RoundButton("Home", Icon.Home, Theme.Blue, () => events.ExitLittleGame(), 76),
            RoundButton("LoadGameScene", Icon.Replay, Theme.Green, () => events.LoadGameScene(), 90),
        }.InGrid(2, new(130, 0), new(0, -80)));

        // A level played from the level list ends here: its stars, then on to the next level or back to the list.
        var won = canvas.AddChild(new Dialog("AwesomeDialog", LittleGameTexts.Of(LittleGameTexts.YouWin), 420, 330, color: Theme.Orange));
        // The middle star is larger and higher: for i = 0, 1, 2 the positions are (-100, 35), (0,
        // 50) and (100, 35), with sizes 76, 96 and 76. The array keeps them left to right for
        // AwesomeDialog.
        var wonStars = Enumerable.Range(0, 3).Select(i => won.Card.AddChild(new Picture("Star" + (i + 1), Icon.EmptyStar) { Size = new(i == 1 ? 96 : 76) }.At((i - 1) * 100, i == 1 ? 50 : 35))).ToArray();
        // NextLevel loads this same scene again, so the shared level state has to point to the
        // next level before the press.
        won.Card.Children.Add(new[]
        {
            RoundButton("BackToLevels", Icon.Back, Theme.Blue, () => App.Current.Scenes.LoadInBackground(DrawLineScreens.LevelsScene), 76),
            RoundButton("NextLevel", Icon.Next, Theme.Green, () => App.Current.Scenes.LoadInBackground(SceneNames.DrawLine), 90),
        }.InGrid(2, new(130, 0), new(0, -85)));
        var awesome = won.Add(new AwesomeDialog { Stars = wonStars, starOn = Icon.Star, starOff = Icon.EmptyStar, starSoundEffect = Sounds.Chime });

        var result = LittleGameScreens.Result(canvas, "obj_result");
        result.AddButtons(RoundButton("ResultHome", Icon.Home, Theme.Blue, () => events.ExitLittleGame(), 90));
        var exit = LittleGameScreens.ExitDialog(canvas, () => events.ButtonYes(), () => events.ButtonNo());

        var timer = elapsed.Add(new Timer2 { uiText = elapsed });
        // Everything handed over here must exist already, which is why this comes after the
        // dialogs and the timer. ColorsEffect reads the marker's colour at the moment it is
        // called, so the marker has to be tinted before the effect is turned on; alpha is forced
        // to 1 to keep the sparkles opaque even if the marker is see-through.
        var manager = scene.Add(new GameManager
        {
            Missions = DrawLineLevels.Missions,
            color_cell = PairColors,
            Contents = contents,
            GridLines = lines,
            Dots = dots,
            CellSprite = Tile,
            CellBackgroundSprite = Theme.Patch(Color.White, 8),
            DotSprite = Dot,
            ConnectSprite = JoinedDot,
            LineSprite = Theme.Patch(Color.White, 12),
            DraggingElement = marker,
            ColorsEffect = on => (sparkles.IsEmitting, sparkles.Tint) = (on, marker.Color.WithAlpha(1)),
            timer = timer,
            effectsAudioSource = scene.Add(new AudioSource()),
            waterBubbleSFX = Sounds.Pop,
            connectedSFX = Sounds.Chime,
            solvedSFX = Sounds.Fanfare,
            timeOutSFX = Sounds.Lose,
            cup1 = cups,
            cup1_over = result.Score,
            coin = coins,
            coin_over = coinsOver,
            cup2_best = best,
            cup2_over = result.Best,
            currentlevel = levelText,
            progress = time,
            over_obj = timeOut,
            BlackArea = blackArea,
            SolvedSeconds = 1.1f,
            awesomeDialog = awesome,
        });
        // The confirmation and UIEvents need each other, so the confirmation gets a function that
        // fetches events later, and the assignment below completes the circle.
        var confirmation = scene.Add(UIEvents.ConfirmationFor(exit, () => events));
        events = scene.Add(new UIEvents { obj_result = result.Dialog, manager = manager, Exit = confirmation });
        scene.Add(new ResultCoins(result.Coins));
    }

    /// <summary>Shows on the result what leaving will pay.</summary>
    private sealed class ResultCoins(Label label) : Component
    {
        /// <summary>
        /// No coin count is expected to be -1, so the first frame writes the label even when the
        /// count is 0.
        /// </summary>
        private int shown = -1;

        protected override void OnFrame()
        {
            // The label is rewritten only when the count has changed, not on each frame.
            if (shown != GameDrawLineData.Current_Coin)
            {
                label.Text = ResultPanel.Number(shown = GameDrawLineData.Current_Coin);
            }
        }
    }
}
