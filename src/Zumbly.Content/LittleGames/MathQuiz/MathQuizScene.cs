/*
 * Builds the math quiz's widgets and hands them to a GameMathController, which the buttons call
 * back into. Build lays down the backdrop, menu, play window, result and exit dialog in that
 * order, then adds the sound controller, the exit confirmation and the game controller. The
 * buttons exist before the controller, so they reach it through one captured variable that is
 * filled last. Play returns its labels in a PlayLabels record, from which Build fills the
 * controller's fields. Two small components compare what is shown frame by frame: one tints the
 * time bar, the other springs the sum when its text changes.
 */
using Zumbly.Content.Pets;
using Zumbly.Game;
using Zumbly.Game.LittleGames.GameMath;
using static Zumbly.Art.Widgets.Controls;

namespace Zumbly.Content.LittleGames.MathQuiz;

/// <summary>The math quiz: a chalkboard sum, four coloured answers and a bar that races the player.</summary>
public static class MathQuizScene
{
    /// <summary>
    /// The pilot lets the menu run briefly, taps the widget named "Play" and runs on, so StartPlay
    /// has been called by the end. The name must stay the same as the button's in Menu.
    /// </summary>
    public static readonly SceneEntry Entry = new(SceneNames.MathQuiz, Build)
    {
        Enter = pilot =>
        {
            pilot.Play(0.5f);
            pilot.Tap("Play");
            pilot.Play(2.2f);
        },
    };

    private const float AnswerFontScale = 0.26f;

    /// <summary>
    /// Play picks from these by button number, 0 to 3, so fewer than four entries would throw
    /// there. Build turns the same list into randomColors.
    /// </summary>
    private static readonly Color[] AnswerColors = [Theme.Red, Theme.Blue, Theme.Green, Theme.Purple];

    private static void Build(Scene scene, PetDefinition pet)
    {
        var canvas = scene.AddCanvas();
        canvas.AddChild(Theme.Backdrop(0x4FC3F7, 0xB39DDB));
        // The lambdas below capture this variable, not its value, so they see the controller once
        // it is assigned near the end. Menu and Play take a Func for the same reason: passing the
        // variable itself would hand them null for good.
        GameMathController game = null!;
        var menu = Menu(canvas, pet, () => game);
        var (play, labels) = Play(canvas, () => game);
        var result = LittleGameScreens.Result(canvas, "failWindow");
        result.AddButtons(
            RoundButton("Home", Icon.Home, Theme.Blue, () => game.BackTOSelectGameScene(), 76),
            RoundButton("PlayAgain", Icon.Replay, Theme.Green, () => game.StartPlay(), 90),
            RoundButton("Menu", Icon.Back, Theme.Orange, () => game.gotoMenu(), 76));
        var exit = LittleGameScreens.ExitDialog(canvas, () => game.ButtonYes(), () => game.ButtonNo());

        var sounds = scene.AddChild("Sounds");
        // Must come after Menu, which gives the two icons the names looked up here.
        sounds.Add(new SoundController
        {
            Source = sounds.Add(new AudioSource()),
            wrong = Sounds.Wrong,
            levelUp = LittleGameSounds.LevelUp,
            bestScore = Sounds.Chime,
            gameover = Sounds.Lose,
            SoundOnIcon = menu.Find("SoundOn"),
            SoundOffIcon = menu.Find("SoundOff"),
        });
        var confirmation = scene.Add(GameMathController.ConfirmationFor(exit, () => game));
        game = scene.Add(new GameMathController
        {
            menuWindow = menu,
            gameWindow = play,
            failWindow = result.Dialog,
            slider = labels.Bar,
            scoreValue = labels.Score,
            coinValue = labels.Coins,
            bestScoreValue = labels.Best,
            expression = labels.Expression,
            ResultScoreValue = result.Score,
            ResultCoinValue = result.Coins,
            ResultHigthScoreValue = result.Best,
            randomColors = Array.ConvertAll(AnswerColors, color => Theme.Key(color, 30)),
            answers = labels.Answers,
            Tick = scene.Add(new AudioSource { Clip = LittleGameSounds.Tick }),
            Exit = confirmation,
            AnswerFontScale = AnswerFontScale,
            NewBestMark = result.NewBest,
        });
    }

    private static Widget Menu(Canvas canvas, PetDefinition pet, Func<GameMathController> game)
    {
        var menu = canvas.AddChild(new Widget("menuWindow") { Anchor = Anchor.Fill });
        var title = menu.AddChild(new Picture("Ribbon", Theme.Key(Theme.Orange, 26)) { Size = new(340, 76) }.At(Anchor.Top, 0, -110));
        title.AddChild(Headline(LittleGameTexts.Of(LittleGameTexts.MathQuiz), 38, 300, 60, Theme.Orange.Darker(0.5f)).At(0, 4));
        menu.AddChild(new Picture("Halo", Logo.Halo) { Size = new(430) }.At(0, 60));
        menu.AddChild(Image(GameIcons.MathQuiz, 250, "Board").At(-40, 90)).Add(new Pulse { Amount = 0.03f, Seconds = 1.6f });
        menu.AddChild(Image(pet.Portrait, 190, "Pet").At(120, -40));
        menu.AddChild(WideButton("Play", Icon.Play, "", Theme.Green, () => game().StartPlay(), 230, 92).At(0, -210)).Add(new Pulse());
        menu.AddChild(RoundButton("Exit", Icon.Home, Theme.Blue, () => game().ButtonIsExitGame()).At(Anchor.TopLeft, 42, -42));
        var sound = menu.AddChild(RoundButton("Sound", Icon.SoundOn, Theme.Purple, () => SoundController.sound?.switchSound()).At(Anchor.TopRight, -42, -42));
        // The button's own icon is renamed so that Build can find it as SoundOn; its partner
        // SoundOff is then laid on the same face. Without the rename Build's lookup would not
        // match it.
        sound.Face.Find("Icon")!.Name = "SoundOn";
        sound.Face.AddChild(Image(Icon.SoundOff, 35, "SoundOff").At(0, 3));
        return menu;
    }

    private static (Widget Window, PlayLabels Labels) Play(Canvas canvas, Func<GameMathController> game)
    {
        // Starts inactive, so the menu is what the player meets first.
        var window = canvas.AddChild(new Widget("gameWindow") { Anchor = Anchor.Fill, Active = false });
        window.AddChild(RoundButton("Exit", Icon.Close, Theme.Red, () => game().ButtonIsExitGame()).At(Anchor.TopLeft, 42, -42));
        var score = window.AddChild(Counter(Icon.Star, 130, out var scoreValue).At(Anchor.Top, -20, -42));
        score.Name = "Score";
        var coins = window.AddChild(Counter(Icon.Coin, 110, out var coinValue).At(Anchor.TopRight, -70, -42));
        coins.Name = "Coins";
        var best = window.AddChild(Counter(Icon.Trophy, 110, out var bestValue).At(Anchor.TopRight, -70, -90));
        best.Name = "Best";
        best.Alpha = 0.85f;
        (scoreValue.Name, coinValue.Name, bestValue.Name) = ("scoreValue", "coinValue", "bestScoreValue");

        window.AddChild(Image(GameIcons.Hurry, 54, "Clock").At(Anchor.Top, -190, -150));
        // The fill part comes out separately from the bar: it is what BarColour tints and what the
        // controller gets as its slider.
        var bar = window.AddChild(Bar(Theme.Yellow, 370, 34, out var fill).At(Anchor.Top, 25, -150));
        fill.Name = "slider";
        bar.Add(new BarColour(fill));

        var board = window.AddChild(new Picture("Board", Theme.Key(0xB5733F, 26)) { Size = new(420, 200) }.At(0, 140));
        var slate = board.AddChild(new Picture("Slate", Theme.Patch(0x2E6B48, 20)) { Size = new(384, 164) }.At(0, 4));
        var expression = slate.AddChild(Headline("", 84, 360, 130, 0x1E4A31).At(0, 0));
        expression.Name = "expression";
        expression.Add(new PopOnChange(expression));

        var answers = new Label[4];
        var buttons = new Button[4];
        for (var i = 0; i < 4; i++)
        {
            // A for loop has one variable shared by its lambdas. Without this copy the four
            // buttons would all pass 4 to CheckAnswer, the value left when the loop ends.
            var index = i;
            answers[i] = Headline("", 48, 150, 96);
            answers[i].Name = "Answer";
            buttons[i] = Dressed(new Button("Answer" + i, Theme.Key(AnswerColors[i], 30)), new(190, 130), () => game().CheckAnswer(index), answers[i].At(0, 4));
        }

        // Buttons of 190 by 130 on steps of 210 by 150 leave gaps of 20 both ways.
        window.Children.Add(buttons.InGrid(2, new(210, 150), new(0, -200)));
        return (window, new(fill, scoreValue, coinValue, bestValue, expression, answers));
    }

    /// <summary>
    /// Carries the parts of the play window that change during a game from Play to Build.
    /// </summary>
    private sealed record PlayLabels(Picture Bar, Label Score, Label Coins, Label Best, Label Expression, Label[] Answers);

    /// <summary>Turns the bar from yellow to red as it empties.</summary>
    private sealed class BarColour(Picture fill) : Component
    {
        /// <summary>
        /// White leaves the fill its own yellow. Doubling and clamping keeps it so down to half
        /// full: 0.75 gives 1.5, clamped to 1; 0.25 gives 0.5, halfway to red; 0 gives full red.
        /// </summary>
        protected override void OnLateFrame() => fill.Color = Color.Lerp(Theme.Red, Color.White, Maths.Clamp01(fill.Fill * 2));
    }

    /// <summary>Springs a label whenever its text changes.</summary>
    private sealed class PopOnChange(Label label) : Component
    {
        /// <summary>
        /// Starts empty like the label, so nothing springs until the first sum is written.
        /// </summary>
        private string shown = "";

        protected override void OnLateFrame()
        {
            if (label.Text != shown)
            {
                // Remembered at once, or the spring would start afresh frame after frame and never
                // get past its first size.
                shown = label.Text;
                // A tween still running from the previous change would pull the scale against the
                // new one.
                label.KillTweens();
                label.LocalScale = new(0.6f);
                label.ScaleTo(Vector3.One, 0.3f).Eased(Ease.OutBack);
            }
        }
    }
}
