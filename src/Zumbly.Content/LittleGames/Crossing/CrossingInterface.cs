/*
 * Builds the crossing's widgets on one canvas and ties them to the run in a second step. Build
 * lays out the play, pause and result panels with buttons that do nothing, since the controller
 * and the level are not at hand yet, and notes in two private lists what each button is to do.
 * Connect walks those lists once both objects exist and fills in the real actions, so it has to
 * follow Build before a press has an effect. Widgets that the rest of the game needs to reach are
 * handed out as properties.
 */
using Zumbly.Game.LittleGames.RoadCrossing;
using static Zumbly.Art.Widgets.Controls;

namespace Zumbly.Content.LittleGames.Crossing;

/// <summary>The crossing's panels: the counters and hop buttons in play, the start and pause panel, and the two results.</summary>
internal sealed class CrossingInterface
{
    private static readonly Color[] StartColors = [Theme.Orange, Theme.Green, Theme.Blue, Theme.Pink];
    private static readonly Color[] VictoryColors = [Color.White, Theme.Yellow.Lighter(0.3f), Theme.Orange.Lighter(0.45f)];

    /// <summary>
    /// Pairs each panel button with its action. The action takes the game and the level as
    /// arguments, so it can be written down before either exists.
    /// </summary>
    private readonly List<(Button Button, Action<QomraGameController, QomraLoadLevel> Click)> wiring = [];

    public required Widget Game { get; init; }

    public required Widget Pause { get; init; }

    public required Widget GameOver { get; init; }

    public required Widget Victory { get; init; }

    public required Label Score { get; init; }

    public required Label Lives { get; init; }

    public required Widget MoveButtons { get; init; }

    public required Widget[] PowerupIcons { get; init; }

    /// <summary>How much of the race is behind the critter; only in a race.</summary>
    public Picture? RaceFill { get; init; }

    /// <summary>
    /// The direction is the very text handed to MovePlayer, so it must stay a word that the
    /// controller knows.
    /// </summary>
    private List<(string Direction, Widget Button)> Hops { get; } = [];

    /// <summary>
    /// The swipes flag only picks the picture of the steering hint; the hop buttons are built
    /// either way. The race flag swaps the star for a flag, adds the progress bar and moves the
    /// power-up icons down.
    /// </summary>
    public static CrossingInterface Build(Scene scene, bool swipes, bool race)
    {
        var canvas = scene.AddCanvas();
        var play = canvas.AddChild(new Widget("gameCanvas") { Anchor = Anchor.Fill });
        var pauseButton = play.AddChild(RoundButton("Pause", Icon.Pause, Theme.Orange, () => { }).At(Anchor.TopLeft, 42, -42));
        play.AddChild(Counter(race ? CrossingIcons.Flag : Icon.Star, 130, out var score).At(Anchor.Top, 0, -42));
        score.Name = "Score";
        play.AddChild(Counter(Icon.Heart, 90, out var lives).At(Anchor.TopRight, -60, -42));
        lives.Name = "Lives";
        Picture? raceFill = null;
        if (race)
        {
            // The bar is 22 high and sits at -84, just under the score counter. Outside a race it
            // is not built and RaceFill stays null, so users of it must check.
            var bar = play.AddChild(Bar(Theme.Green, 200, 22, out var fill).At(Anchor.Top, 0, -84));
            bar.Name = "RaceBar";
            bar.AddChild(Image(CrossingIcons.Flag, 34).At(Anchor.Right, 10, 4));
            (raceFill = fill).Fill = 0;
        }

        var icons = new[] { Powerup(play, "DoubleScore", CrossingIcons.Double, 0, race), Powerup(play, "SlowTime", CrossingIcons.Snail, 1, race) };

        var buttons = play.AddChild(new Widget("MoveButtons") { Anchor = Anchor.Bottom, Size = new(300, 200) }.At(Anchor.Bottom, 0, 112));
        // Gathered in a local list because the object that will own it is only made once all the
        // panels exist.
        var hops = new List<(string, Widget)>();
        // Each row holds direction, x, y, arrow angle and colour. The angles point the arrows to
        // the corners where their buttons lie: forward is at the upper right (150, 40) and turns
        // by 45, backward at the lower left (-150, -50) and turns by -135.
        foreach (var (direction, x, y, angle, color) in (ReadOnlySpan<(string, float, float, float, Color)>)
            [("forward", 150, 40, 45, Theme.Green), ("left", -150, 40, 135, Theme.Blue), ("right", 150, -50, -45, Theme.Blue), ("backward", -150, -50, -135, Theme.Orange)])
        {
            // The name is the direction with a capital first letter, so "forward" gives
            // "HopForward". An empty direction would throw here.
            var hop = buttons.AddChild(RoundButton("Hop" + char.ToUpperInvariant(direction[0]) + direction[1..], Icon.Next, color, () => { }, direction == "forward" ? 92 : 80).At(x, y));
            // Only the icon inside is turned, so the round button keeps its own angle.
            if (hop.Find("Icon") is Picture arrow)
            {
                arrow.LocalAngles = new(0, 0, angle);
            }

            hops.Add((direction, hop));
        }

        var pause = canvas.AddChild(new Widget("pauseCanvas") { Anchor = Anchor.Fill });
        pause.AddChild(new Picture("Shade") { Anchor = Anchor.Fill, Color = new(0.05f, 0.1f, 0.25f, 0.42f) });
        var title = pause.AddChild(new Picture("Ribbon", Theme.Key(Theme.Green, 26)) { Size = new(300, 76) }.At(Anchor.Top, 0, -120));
        title.AddChild(Image(race ? CrossingIcons.Flag : CrossingIcons.Game, 56).At(0, 3));
        // The call to start sits on a cream panel like every panel of the game; its colours change, under a dark rim that keeps them readable.
        var band = pause.AddChild(Panel("StartBand", 420, 84).At(0, 150));
        band.Add(new PopIn());
        var start = band.AddChild(Headline(LittleGameTexts.Of(LittleGameTexts.ClickToStart), 32, 390, 60, Theme.Ink).At(0, 2));
        start.Add(new Pulse());
        start.Add(new QomraAnimateColors { colorList = StartColors, changeTime = 0.7f, changeSpeed = 5 });
        var unpause = pause.AddChild(RoundButton("Unpause", Icon.Play, Theme.Green, () => { }, 130).At(0, 20));
        var menu = pause.AddChild(RoundButton("MainMenu", Icon.Home, Theme.Blue, () => { }, 76).At(-120, -130));
        var restart = pause.AddChild(RoundButton("Restart", Icon.Replay, Theme.Orange, () => { }, 76).At(0, -130));
        var finish = pause.AddChild(RoundButton("ShowOver", Icon.Check, Theme.Purple, () => { }, 76).At(120, -130));
        pause.AddChild(Image(swipes ? Icon.Hand : CrossingIcons.Arrows, 64, "HowToSteer").At(0, -240)).Color = Color.White.WithAlpha(0.85f);

        var over = Result(canvas, "gameOverCanvas", out var overHome, out var overAgain);
        var win = Result(canvas, "victoryCanvas", out var winHome, out var winAgain);
        // Only the victory panel gets a title text and changing colours here; the other keeps the
        // title that Result gave it.
        win.Title.Text = LittleGameTexts.Of(LittleGameTexts.YouWin);
        win.Title.Add(new QomraAnimateColors { colorList = VictoryColors, changeTime = 0.4f, changeSpeed = 8 });

        var ui = new CrossingInterface
        {
            Game = play,
            Pause = pause,
            GameOver = over,
            Victory = win,
            Score = score,
            Lives = lives,
            MoveButtons = buttons,
            PowerupIcons = icons,
            RaceFill = raceFill,
        };
        ui.Hops.AddRange(hops);
        // All but one of these act on the game; the check button alone acts on the level. A new
        // panel button needs an entry here, or it keeps its empty click.
        ui.wiring.AddRange(
        [
            (pauseButton, (game, _) => game.Pause()),
            (unpause, (game, _) => game.Unpause()),
            (menu, (game, _) => game.MainMenu()),
            (restart, (game, _) => game.Restart()),
            (finish, (_, level) => level.ShowOver()),
            (overHome, (game, _) => game.MainMenu()),
            (overAgain, (game, _) => game.Restart()),
            (winHome, (game, _) => game.MainMenu()),
            (winAgain, (game, _) => game.Restart()),
        ]);
        return ui;
    }

    /// <summary>Points the buttons at the run once it exists.</summary>
    public void Connect(QomraGameController game, QomraLoadLevel level)
    {
        // The loop variables are new on each pass, so every handler keeps its own action.
        foreach (var (button, click) in wiring)
        {
            button.Clicked = () => click(game, level);
        }

        foreach (var (direction, button) in Hops)
        {
            // Call Connect once for each interface: Clicked above is simply replaced, but this
            // adds a component, and a second call would leave two on every hop button.
            button.Add(new QomraButtonFunction { functionTarget = game.MovePlayer, functionParameter = direction });
        }
    }

    /// <summary>
    /// Both result panels get the same child names, so a search for "TextScore" has to start from
    /// the panel that is meant, not from the canvas.
    /// </summary>
    private static Dialog Result(Canvas canvas, string name, out Button home, out Button again)
    {
        var result = LittleGameScreens.Result(canvas, name);
        result.NewBest.Active = false;
        result.Score.Name = "TextScore";
        result.Score.FontSize = 50;
        result.Best.Name = "TextHighScore";
        result.Best.FontSize = 22;
        result.Coins.Name = "TextCoin";
        result.Coins.FontSize = 24;
        home = RoundButton("Home", Icon.Home, Theme.Blue, () => { }, 76);
        again = RoundButton("Again", Icon.Replay, Theme.Green, () => { }, 90);
        result.AddButtons(home, again);
        return result.Dialog;
    }

    private static Widget Powerup(Widget parent, string name, Sprite picture, int slot, bool race)
    {
        // Slots are 80 apart around the middle: slot 0 lies at x -40 and slot 1 at x 40. In a race
        // the row drops from -112 to -140 to clear the progress bar.
        var well = parent.AddChild(new Picture(name, Theme.Scrim) { Size = new(64) }.At(Anchor.Top, -40 + slot * 80, race ? -140 : -112));
        well.AddChild(new Picture("FillAmount", Theme.Key(Theme.Orange, 16)) { Size = new(60), Alpha = 0.8f });
        well.AddChild(Image(picture, 50).At(0, 0));
        return well;
    }
}
