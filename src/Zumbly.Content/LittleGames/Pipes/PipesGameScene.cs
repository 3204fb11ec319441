/*
 * Builds the pipes board for the chosen mission and level and connects it to the game's
 * components. Build makes the widgets from back to front: header, board, black area, caption and
 * dialogs. It then adds the progress, timer, win dialog, board manager, hint and events, in an
 * order that lets most of them be handed the ones they depend on. Links that point the other way
 * are lambdas that look up the manager, a dialog by name or the events variable when they run.
 * Marker, Blooms and StarBurst supply the pieces that are made or changed during play.
 */
using Zumbly.Content.Pets;
using static Zumbly.Art.Widgets.Controls;
using P = Zumbly.Game.LittleGames.Pipes;

namespace Zumbly.Content.LittleGames.Pipes;

/// <summary>The pipes board: turn the pieces until the water runs from every tank to its flower.</summary>
public static class PipesGameScene
{
    /// <summary>
    /// Build makes the scene; Enter below drives it a little way into a level.
    /// </summary>
    public static readonly SceneEntry Entry = new(P.PipesScenes.Game, Build) { Enter = Enter };

    /// <summary>
    /// The most room the grid may take, without its frame. Build fits square cells into it, so a
    /// grid normally fills just one of the two measures.
    /// </summary>
    private const float BoardWidth = 440;
    private const float BoardHeight = 470;

    private static void Build(Scene scene, PetDefinition pet)
    {
        // Opened by name without a choice, the board plays the first level.
        var mission = P.Selection.Mission ??= PipesLevels.Missions[0];
        // Levels count from 1, so 0 becomes 1 and, with 24 levels, 30 becomes 24. The mission must
        // have at least one level, as Math.Clamp throws when the upper bound is below the lower.
        // The result is written back to the shared selection.
        P.Selection.Level = Math.Clamp(P.Selection.Level, 1, mission.levels.Count);
        // Filled in the last line of Build. Lambdas that use it read it when pressed, while the
        // static handlers of UIEvents can be passed directly.
        P.UIEvents events = null!;
        // The keys are the names of two dialogs made further down, and the actions are those of
        // their NoButton and OkButton.
        var canvas = PipesParts.Screen(scene, P.UIEvents.PauseButtonEvent, new Dictionary<string, Action>
        {
            ["IncreaseTimeDialog"] = () => events.IncreaseTimeDialogEvent("NoButton"),
            ["NoConnectionDialog"] = () => events.CloseNoConnectionDialog(),
        });

        canvas.AddChild(RoundButton("LevelsButton", Icon.Back, Theme.Blue, P.UIEvents.LoadLevelsScene, 64).At(Anchor.TopLeft, 44, -44));
        canvas.AddChild(RoundButton("PauseButton", Icon.Pause, Theme.Orange, P.UIEvents.PauseButtonEvent, 64).At(Anchor.TopRight, -44, -44));
        var ribbon = canvas.AddChild(new Picture("LevelRibbon", Theme.Key(mission.Color, 24)) { Size = new(210, 60) }.At(Anchor.Top, 0, -44));
        var levelText = ribbon.AddChild(Headline("", 28, 190, 44, mission.Color.Darker(0.5f)).At(0, 3));
        levelText.Name = "Level";

        // The time bar, with its stars where the bands of time end.
        var bar = canvas.AddChild(Bar(Theme.Teal, 250, 32, out var fill).At(Anchor.Top, -10, -116));
        fill.Name = "Fill";
        // Turns a share of the bar into an offset from its middle, using the bar's width of 250:
        // 0.75 gives 62.5, 0.5 gives 0 and 0.04 gives -115. The first star therefore sits furthest
        // right. A new bar width must be changed here too.
        var stars = new[] { 0.75f, 0.5f, 0.04f }.Select((at, i) => bar.AddChild(new Picture(i switch { 0 => "FirstStar", 1 => "SecondStar", _ => "ThirdStar" }, Icon.Star) { Size = new(40) }.At((at - 0.5f) * 250, 2))).ToList();
        var clock = canvas.AddChild(new Picture("Clock", Theme.Scrim) { Size = new(96, 40) }.At(Anchor.TopLeft, 56, -116));
        var time = clock.AddChild(Headline("00:00", 22, 90, 34).At(0, 0));
        time.Name = "Time";
        var more = canvas.AddChild(RoundButton("TimeIncButton", Icon.Plus, Theme.Green, P.UIEvents.TimeIncButtonEvent, 60).At(Anchor.TopRight, -50, -116));
        more.Face.AddChild(Image(Icon.Clock, 26).At(-20, -18));
        var uses = more.AddChild(new Picture("Uses", Theme.Key(Theme.Red, 28)) { Size = new(28) }.At(22, 22));
        var usesText = uses.AddChild(Headline("3", 17, 26, 24).At(0, 1));
        usesText.Name = "TimeIncCount";
        var movesBox = canvas.AddChild(Counter(Icon.Hand, 110, out var movesText).At(Anchor.Top, -150, -168));
        movesBox.Name = "Moves";
        movesText.Text = "0";

        // The tighter direction decides, so cells stay square and the grid fits. With 4 columns
        // and 5 rows, 440 / 4 is 110 and 470 / 5 is 94, so cells are 94 and the grid is 376 by
        // 470.
        var cellSize = MathF.Min(BoardWidth / mission.numberOfCols, BoardHeight / mission.numberOfRows);
        // The extra 26 shows as a rim of 13 on each side of the grid.
        var frame = canvas.AddChild(new Picture("Board", Theme.Key(0x8A5A36, 30)) { Size = new(cellSize * mission.numberOfCols + 26, cellSize * mission.numberOfRows + 26) }.At(0, -48));
        var grid = frame.AddChild(new Widget("Grid") { Size = new(cellSize * mission.numberOfCols, cellSize * mission.numberOfRows) });
        var cells = grid.AddChild(new Widget("GridCells") { Anchor = Anchor.Fill });
        // Added after the cells so that the pointing hand lies over the pipes.
        var hints = grid.AddChild(new Widget("Hints") { Anchor = Anchor.Fill });
        var rotateHint = hints.AddChild(new Widget("RotateHint"));
        rotateHint.AddChild(Image(Icon.Hand, 64).At(22, -26)).Add(new Pulse { Amount = 0.15f, Seconds = 0.6f });

        canvas.AddChild(RoundButton("GameBackButton", Icon.Back, Theme.Purple, P.UIEvents.GameBackButtonEvent, 70).At(Anchor.Bottom, -160, 62));
        canvas.AddChild(RoundButton("GameNextButton", Icon.Next, Theme.Purple, P.UIEvents.GameNextButtonEvent, 70).At(Anchor.Bottom, 160, 62));
        // Stays inactive here and is handed to the Hint component at the end of Build.
        var firstHint = canvas.AddChild(new Picture("FirstHint", Theme.Key(Theme.Orange, 28)) { Size = new(230, 64), Active = false }.At(Anchor.Bottom, 0, 62));
        firstHint.AddChild(Headline(PipesTexts.Of(PipesTexts.FirstHint), 24, 210, 46, Theme.Orange.Darker(0.5f)).At(0, 3));
        firstHint.Add(new PopIn());

        // Its place matters: what was added before it is darkened, what comes after stays bright.
        PipesParts.AddBlackArea(canvas);

        // The caption shines over the darkened board, under the dialogs.
        var completed = canvas.AddChild(new Picture("CompletedText", Theme.Key(Theme.Yellow, 30)) { Size = new(300, 80) }.At(0, -40));
        completed.AddChild(Headline(PipesTexts.Of(PipesTexts.Completed), 40, 280, 60, Theme.Orange.Darker(0.5f)).At(0, 4));
        completed.Add(new PopIn());
        completed.AddChild(new Confetti());
        var pause = PipesParts.MakeDialog(canvas, "PauseDialog", PipesTexts.Of(PipesTexts.Paused), 400, 330, Theme.Orange);
        pause.Card.AddChild(Image(pet.Portrait, 120, "Pet").At(0, 45)).Add(new Pulse { Amount = 0.03f });
        // A step of 0 in height is enough, since three buttons in three columns make one row.
        pause.Card.Children.Add(new[]
        {
            RoundButton("LevelsButton", Icon.Back, Theme.Blue, P.UIEvents.LoadLevelsScene, 76),
            RoundButton("ResumeButton", Icon.Play, Theme.Green, P.UIEvents.ResumeGameButtonEvent, 100),
            RoundButton("HomeButton", Icon.Home, Theme.Purple, P.UIEvents.LoadMainScene, 76),
        }.InGrid(3, new(115, 0), new(0, -85)));

        var timeOut = PipesParts.MakeDialog(canvas, "TimeOutDialog", PipesTexts.Of(PipesTexts.TimeUp), 400, 320, Theme.Red);
        timeOut.Card.AddChild(Image(Icon.Clock, 96).At(0, 30)).Add(new Pulse());
        timeOut.Card.Children.Add(new[]
        {
            RoundButton("LevelsButton", Icon.Back, Theme.Blue, P.UIEvents.LoadLevelsScene, 76),
            RoundButton("ReplayButton", Icon.Replay, Theme.Green, P.UIEvents.LoadGameScene, 96),
        }.InGrid(2, new(130, 0), new(0, -90)));

        var needTime = PipesParts.MakeDialog(canvas, "IncreaseTimeDialog", PipesTexts.Of(PipesTexts.MoreTime), 400, 320, Theme.Green);
        needTime.Card.AddChild(Image(Icon.Clock, 84).At(-40, 40));
        needTime.Card.AddChild(Image(Icon.Plus, 54).At(40, 40)).Color = Theme.Green;
        // Both buttons call the same handler and tell it which one was pressed by passing their
        // own name.
        needTime.Card.Children.Add(
        [
            RoundButton("YesButton", Icon.Video, Theme.Green, () => events.IncreaseTimeDialogEvent("YesButton"), 90).At(-80, -80),
            RoundButton("NoButton", Icon.Close, Theme.Red, () => events.IncreaseTimeDialogEvent("NoButton"), 80).At(80, -80),
        ]);

        var offline = PipesParts.MakeDialog(canvas, "NoConnectionDialog", PipesTexts.Of(PipesTexts.NoConnection), 400, 280, Theme.Blue);
        offline.Card.AddChild(Image(Icon.Video, 84).At(0, 20));
        offline.Card.AddChild(RoundButton("OkButton", Icon.Check, Theme.Green, () => events.CloseNoConnectionDialog(), 80).At(0, -80));

        var win = canvas.AddChild(new Dialog("WinDialog", PipesTexts.Of(PipesTexts.WellDone), 420, 500, color: Theme.Green) { Color = Color.Clear });
        var card = win.Card;
        card.AddChild(new Picture("Rays", Logo.Halo) { Size = new(320), Alpha = 0.45f }.At(0, 120));
        var starRow = card.AddChild(new Widget("Stars") { Size = new(320, 110) }.At(0, 135));
        // Filled from first to third star, the order in which the win dialog receives them.
        var fadings = new List<Widget>();
        foreach (var (x, y, size, name) in new[] { (-100f, -10f, 80f, "FirstStarFading"), (0f, 12f, 100f, "SecondStarFading"), (100f, -10f, 80f, "ThirdStarFading") })
        {
            // The empty star goes in first at the same place and size, so it lies beneath the full
            // one and marks the spot while that is not showing.
            starRow.AddChild(Image(Icon.EmptyStar, size, name + "Slot").At(x, y));
            var star = starRow.AddChild(Image(Icon.Star, size, name).At(x, y));
            star.Add(new PopIn());
            // The method itself is passed, not a result, so a fresh burst can be made when it is
            // wanted.
            star.Add(new P.StarsEffect { burst = StarBurst, starsEffectParent = card });
            fadings.Add(star);
        }

        var title = card.AddChild(Headline("", 30, 300, 44, Theme.Green.Darker(0.5f)).At(0, 58));
        title.Name = "Level";
        // Steps of 56 between wells 48 high leave gaps of 8.
        var scoreLabel = Row(card, "Score", Icon.Star, 0);
        var bestLabel = Row(card, "BestScore", Icon.Trophy, -56);
        var timeLabel = Row(card, "Time", Icon.Clock, -112);
        card.AddChild(new Confetti());
        card.Children.Add(new[]
        {
            RoundButton("LevelsButton", Icon.Back, Theme.Blue, P.UIEvents.LoadLevelsScene, 76),
            RoundButton("ReplayButton", Icon.Replay, Theme.Orange, P.UIEvents.LoadGameScene, 76),
            RoundButton("NextButton", Icon.Next, Theme.Green, () => events.WinDialogNextButtonEvent(), 96),
        }.InGrid(3, new(112, 0), new(0, -190)));

        // The manager is made later and needs the timer, which needs this. The callbacks break
        // that circle by reading GameManager.instance when they run, and do nothing if there is
        // none.
        var progress = scene.Add(new P.Progress
        {
            starOn = Icon.Star,
            starOff = Icon.EmptyStar,
            levelStars = stars,
            fill = fill,
            finishCallBack = () => P.GameManager.instance?.TimeOut(),
            StopBoard = () => P.GameManager.instance?.isRunning = false,
        });
        // Sits on the time label itself. The dialogs are found by name when needed, so these
        // strings must match the names given to MakeDialog above; if none is found, nothing is
        // shown.
        var timer = time.Add(new P.Timer
        {
            uiText = time,
            timeIncCountText = usesText,
            progress = progress,
            ShowNoConnection = () => P.Dialog.Named("NoConnectionDialog")?.Show(false),
            ShowNeedTime = () => P.Dialog.Named("IncreaseTimeDialog")?.Show(false),
            SetBoardRunning = running => P.GameManager.instance?.isRunning = running,
        });
        var winDialog = scene.Add(new P.WinDialog
        {
            Dialog = win,
            starSoundEffect = PipeSounds.Star,
            StarFadings = fadings,
            levelTitle = title,
            levelScore = scoreLabel,
            levelBestScore = bestLabel,
            timeText = timeLabel,
            progress = progress,
        });
        // Comes after the timer and win dialog because it is handed both. Marker and dressTile are
        // passed as functions, so the manager can make markers and add water to tiles itself.
        var board = scene.Add(new P.GameManager
        {
            grid = grid,
            gridCellsTransform = cells,
            markerTemplate = Marker,
            dressTile = (tile, kind) => tile.AddChild(new WaterFlow(kind)),
            levelText = levelText,
            movesText = movesText,
            timer = timer,
            winDialog = winDialog,
            rotateHint = rotateHint,
            completedTextAnimator = completed,
        });
        scene.Add(new P.Hint { board = board, picture = firstHint });
        events = scene.Add(new P.UIEvents());
    }

    /// <summary>
    /// A tank on a source; a flower on a destination, which perks up when the water reaches it. Each tank and its
    /// flower sit on a ring of the same colour, so that a child can see which go together.
    /// </summary>
    private static Widget Marker(bool isSource, int path)
    {
        var marker = new Widget(isSource ? "Source" : "Destination") { Size = new(-10) };
        // The ring is drawn white and tinted here. The remainder wraps round the three colours, so
        // path 3 is yellow like path 0; the missions have at most three paths in a level, so no
        // two pairs in it share a colour.
        marker.AddChild(new Picture("Pair", PairRing) { Anchor = Anchor.Fill, Color = PairColors[path % PairColors.Length] });
        var picture = marker.AddChild(new Picture("Picture", isSource ? PipeArt.Tank : PipeArt.ThirstyFlower) { Anchor = Anchor.Fill, Size = new(-8) });
        if (!isSource)
        {
            picture.Add(new Blooms());
        }

        return marker;
    }

    /// <summary>Little stars thrown out all round a star of the win dialog as it lands.</summary>
    private static Widget StarBurst()
    {
        var burst = new Sparkles(16) { Tint = Theme.Yellow, StarSize = 24, Speed = 420, Life = 0.8f };
        // Removes the burst after its stars, which live 0.8, have gone; a time shorter than that
        // would cut them off.
        burst.Add(new P.Destroy { time = 1 });
        burst.Burst(14);
        return burst;
    }

    private static readonly Color[] PairColors = [Theme.Yellow, Theme.Pink, Theme.Purple];

    /// <summary>
    /// Measured in shares of the width, so it scales with the sprite. Radius and thickness add up
    /// to 0.42 + 0.08 = 0.5, which keeps the ring inside the edges.
    /// </summary>
    private static readonly Sprite PairRing = Sprite.Drawn((canvas, size) => canvas.Ring(size.X / 2, size.Y / 2, size.X * 0.42f, Color.White.WithAlpha(0.85f), size.X * 0.08f));

    /// <summary>
    /// Makes one line of the win dialog and returns its empty value label, which Build hands to the
    /// win dialog to fill.
    /// </summary>
    private static Label Row(Picture card, string name, Sprite icon, float y)
    {
        var well = card.AddChild(new Picture(name, Theme.Well) { Size = new(300, 48) }.At(0, y));
        well.AddChild(Image(icon, 40).At(Anchor.Left, 30, 0));
        var value = well.AddChild(Text("", 24, 230, 40).At(22, 0));
        value.Name = "Value";
        return value;
    }

    private static void Enter(Pilot pilot)
    {
        // Gives the board time to be set up before its tiles are looked at.
        pilot.Play(3.6f);
        if (pilot.App.Scenes.Find<P.GameManager>() is { Tiles.Count: > 2 } board)
        {
            // A couple of turns, so that the picture shows water on its way.
            pilot.Tap(((Widget)board.Tiles[^2].Node).ScreenCentre);
            // Stops shortly after the tap, while the turn is still fresh. With no manager or too
            // few tiles, nothing is tapped.
            pilot.Play(0.1f);
        }
    }

    /// <summary>Swaps the thirsty flower for a happy one while the water reaches its cell.</summary>
    private sealed class Blooms : Component
    {
        /// <summary>
        /// Stays null until the marker hangs in a cell, then is kept so the search is not repeated.
        /// </summary>
        private P.GridCell? cell;

        protected override void OnFrame()
        {
            // Climbs from the picture to the marker and on to the node that holds it, which must
            // carry the GridCell. Marker returns before it has a parent, so the search cannot be
            // made there. Another layer between marker and cell would break it.
            cell ??= Node.Parent?.Parent?.Get<P.GridCell>();
            if (cell?.pipe is { } pipe && Node is Picture picture)
            {
                // Set from the current state, so the flower wilts again when a turn cuts the water
                // off. A cell without a pipe leaves the picture as it is.
                picture.Sprite = pipe.IsConnected ? PipeArt.HappyFlower : PipeArt.ThirstyFlower;
            }
        }
    }
}
