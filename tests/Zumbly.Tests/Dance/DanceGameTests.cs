/*
 * Plays the arrow-key dance game from the start panel to the result, and checks its scoring tables
 * on their own. A run goes from DanceBegin through DanceReady and a lead-in to Dance, then
 * DanceEnd and the result panel. DanceProgressControl holds the combination to enter, TopProgress
 * the sweeping bar that times the beat, and DanceControl the counts of judgements. The private
 * Play method acts as a bot that enters one combination and beats on time, which the full-length
 * runs share. Tests that skip the lesson must start from Setup's default preferences.
 */
using System.Globalization;
using Zumbly.Game;
using Zumbly.Game.Dance;
using States = Zumbly.Game.Dance.DanceControl.DanceState;

namespace Zumbly.Tests.Dance;

public sealed class DanceGameTests
{
    /// <summary>
    /// Indexed by the number of an arrow's orientation in Play, so the order must match that of the
    /// ArrowOrientation enum.
    /// </summary>
    private static readonly Key[] ArrowKeys = [Key.Up, Key.Down, Key.Left, Key.Right];

    /// <summary>The lesson is over, so that the arrows are of every direction.</summary>
    private static GameSetup Setup(string prefs = """{ "DanceHow": 0 }""") => new() { Pet = "sweet-girl", Scene = SceneNames.DanceGame, Prefs = prefs };

    [Fact]
    public void ABotThatEntersEveryCombinationWithTheKeysAndBeatsInThePerfectWindowGetsAnA()
    {
        using var game = TestGame.Start(Setup());
        var (control, coins) = (game.Find<DanceControl>(), game.Coins);
        game.Step(30);
        game.Tap("PanelBegin");
        Assert.Equal(States.DanceReady, control.GetCurrentState());
        game.PlayUntil(() => control.GetCurrentState() == States.Dance, 16);

        var progress = game.Find<DanceProgressControl>();
        var bar = game.Find<TopProgress>();
        var lengths = new List<int>();
        // Play runs first on each check and returns false, so DanceEnd is what stops the loop. It
        // also advances the game itself, through its steps, taps and waits.
        game.PlayUntil(() => Play(game, progress, bar, lengths) || control.GetCurrentState() == States.DanceEnd, 180, "the song is over");

        // Combinations grow as the song goes on, but the sixteenth is back to a single arrow, and
        // on Easy none is longer than five.
        Assert.Equal([1, 2, 2, 3, 3, 4], lengths.Take(6));
        Assert.Equal(1, lengths[15]);
        Assert.All(lengths, length => Assert.InRange(length, 1, 5));
        // A lower bound on the count keeps the equalities below from passing on a song that showed
        // next to nothing.
        Assert.True(control._current_all_product >= 20, $"Only {control._current_all_product} combinations came.");
        Assert.Equal(0, control._current_all_miss);
        Assert.Equal(control._current_all_product, control._max_perfect);
        // Each Perfect is worth 20 points. The longest run of Perfects can stand for their number
        // here because nothing interrupts it.
        Assert.Equal(20 * control._max_perfect, control.GetCurrentFraction());

        game.PlayUntil(() => game.Sees("_panelend"), 10);
        game.Play(0.5f);
        var end = game.Find<DancePanelEnd>();
        Assert.Equal("A", end.Rating);
        Assert.Equal(("50", control._max_perfect.ToString(CultureInfo.InvariantCulture)), (game.TextOf("_coin"), game.TextOf("_perfect")));
        // The panel names 50 coins, yet the balance at this point is still the one from before the
        // dance.
        Assert.Equal(coins, game.Coins);

        // The result's one way on is back to the start panel, which has the way home.
        Assert.Single(game.App.Scenes.Current.Find("_panelend")!.FindAll<Button>(), button => button.IsLive);
        game.Tap("PanelBack");
        Assert.Equal(States.DanceBegin, control.GetCurrentState());
        Assert.True(game.Sees("PanelBegin"));
    }

    [Fact]
    public void AStoppedCameraStaysStillThroughTheDanceAndANewGameStartsWithoutAMiss()
    {
        using var game = TestGame.Start(Setup());
        var control = game.Find<DanceControl>();
        game.Step(30);
        game.Tap("PanelBegin");
        game.PlayUntil(() => control.GetCurrentState() == States.Dance, 16);
        game.Tap("ButtonCamera");
        var camera = Camera.Main!.Node;
        var still = camera.Position;

        // Perfect after Perfect, past the places where the show used to cut.
        var (progress, bar, lengths) = (game.Find<DanceProgressControl>(), game.Find<TopProgress>(), new List<int>());
        // Forty seconds of game time. The position is compared once per round of the bot, so a cut
        // that lasts is caught at the next comparison.
        var until = game.App.Time.Now + 40;
        while (game.App.Time.Now < until)
        {
            Play(game, progress, bar, lengths);
            Assert.Equal(still, camera.Position);
        }

        // Ended while a combination shows, then a game on Hard: its first sweeps are no miss.
        game.PlayUntil(() => bar._progress_Iseffective, 10, "a sweep begins with a combination showing");
        game.Tap("EndDance");
        game.PlayUntil(() => game.Sees("_panelend"), 10, "the result");
        game.Play(0.5f);
        game.Tap("PanelBack");
        game.Tap("PanelSet");
        game.Tap("3");
        game.Tap("Sure");
        game.Tap("PanelBegin");
        game.PlayUntil(() => control.GetCurrentState() == States.Dance, 16);
        game.PlayUntil(() => progress.Arrows.Count > 0, 10, "the first combination shows");
        game.Play(1);
        // A second after the first combination appears nothing has been entered, and that alone
        // must not count as a miss.
        Assert.Equal(0, control._current_all_miss);
        game.Play(5);
        // The camera was stopped in the first game, and the stop has to outlive the return to the
        // start panel and the change of difficulty.
        Assert.Equal(still, camera.Position);
    }

    [Fact]
    public void AnIdleRunMissesEveryCombinationAndGetsACWorthTwentyCoins()
    {
        using var game = TestGame.Start(Setup());
        var control = game.Find<DanceControl>();
        var face = ((Zumbly.Art.Characters.Character)game.App.Scenes.Current.Find("Dancer")!).Face;
        game.Step(30);
        // Her mouth is at rest until the song plays, so the shapes collected later come from the
        // singing.
        Assert.Equal(Vector3.Zero, face.MouthShape);
        game.Tap("PanelBegin");

        // She sings along: her mouth takes several shapes while she dances.
        game.PlayUntil(() => control.GetCurrentState() == States.Dance, 16);
        // A set keeps distinct shapes only, so a mouth frozen in one open position would count
        // once over the 180 steps.
        var shapes = new HashSet<Vector3>();
        for (var i = 0; i < 180; i++)
        {
            game.Step();
            shapes.Add(face.MouthShape);
        }

        Assert.True(shapes.Count > 5, $"Her mouth took only {shapes.Count} shapes.");
        game.PlayUntil(() => game.Sees("_panelend"), 160);
        Assert.Equal("C", game.Find<DancePanelEnd>().Rating);
        Assert.Equal("20", game.TextOf("_coin"));
        // One combination may be without a judgement when the song ends, so the misses may fall
        // one short of the combinations shown.
        Assert.True(control._current_all_miss >= control._current_all_product - 1 && control._current_all_miss > 10);
        Assert.Equal(0, control.GetCurrentFraction());
        // With no hit in between, the longest run of misses is the total number of misses.
        Assert.Equal(control._current_all_miss, control._max_miss);
    }

    [Fact]
    public void TheLessonPointsAtStartThenHoldsTheBarForUpAndForBeatAndIsNotShownAgain()
    {
        // Empty preferences lack the DanceHow entry that Setup writes by default, and that is what
        // brings up the lesson.
        using var game = TestGame.Start(Setup("{}"));
        var lesson = game.Find<DanceHowToPlay>();
        game.Play(1);
        Assert.True(lesson.is_step1 && game.Sees("Hand"));

        // The song and difficulty wait for the lesson, and say so.
        Assert.True(game.Sees("SettingsLock"));
        Assert.True(((Widget)game.App.Scenes.Current.Find("PanelSet")!).Alpha < 1);
        game.Tap("PanelSet");
        Assert.False(game.Sees("_dancepanelset"));
        game.Tap("PanelBegin");
        var control = game.Find<DanceControl>();
        game.PlayUntil(() => lesson.is_step2, 30);
        var bar = game.Find<TopProgress>();
        // The bar's value is taken once the second step has begun and compared a second later: the
        // lesson must hold the sweep until the right key comes.
        var held = bar._value_add;
        game.Play(1);
        Assert.Equal(held, bar._value_add);
        Assert.All(game.Find<DanceProgressControl>().Arrows, arrow => Assert.Equal(DanceProgressControl.ArrowOrientation.UP, arrow));

        // Down does nothing in the lesson, and Beat waits for Up.
        game.Tap(Key.Down);
        game.Tap(Key.Action1);
        Assert.True(lesson.is_step2);
        // Up ends the second step and lets the bar move again; it is then held for the beat, which
        // the third step waits for.
        game.Tap(Key.Up);
        Assert.False(lesson.is_step2);
        game.PlayUntil(() => lesson.is_step3, 10);
        game.Tap(Key.Action1);
        Assert.False(lesson.is_show_howtoplay);
        // The beat made in the lesson is a real one and counts as a Perfect.
        Assert.Equal(1, control._max_perfect);

        // The restart keeps the stored preferences, so the finished lesson must have been saved
        // for the settings to be unlocked from the outset.
        using var again = game.Restart();
        again.Play(1);
        Assert.False(again.Find<DanceHowToPlay>().is_show_howtoplay);
        Assert.False(again.Sees("SettingsLock"));
        Assert.Equal(1, ((Widget)again.App.Scenes.Current.Find("PanelSet")!).Alpha);
    }

    [Fact]
    public void RunsOfJudgementsAreCountedAndAMissBreaksTheCombo()
    {
        using var game = TestGame.Start(Setup());
        game.Step(2);
        var control = game.Find<DanceControl>();
        control.SetPerfect();
        control.SetPerfect();
        control.SetPerfect();
        control.SetGreate();
        control.SetPerfect();
        // Four Perfects were given, but the Great splits them, so the longest run is 3. The combo
        // counts both kinds and reaches 5. The score is 4 × 20 for the Perfects plus 10 for the
        // Great, which makes 90.
        Assert.Equal((3, 1, 5, 90), (control._max_perfect, control._max_great, control._max_combo, control.GetCurrentFraction()));
        control.SetMiss();
        control.SetGood();
        // The miss sets the running combo back to zero and the Good starts it again at 1, while
        // the best combo keeps its 5.
        Assert.Equal((1, 5, 1), (control._current_combo, control._max_combo, control._max_good));
    }

    [Fact]
    public void TheLeadInLastsTenSecondsAndTheCountdownStandsBesideHerFace()
    {
        using var game = TestGame.Start(Setup());
        var control = game.Find<DanceControl>();
        game.Step(30);
        game.Tap("PanelBegin");
        // The two waits straddle ten seconds, at 9.8 and 10.2, so a lead-in of another length
        // fails one of the checks. The dance itself must start within six more seconds.
        game.Play(9.8f);
        Assert.False(game.Sees("Countdown"));
        game.Play(0.4f);
        Assert.True(game.Sees("Countdown"));
        var dancer = (Zumbly.Art.Characters.Character)game.App.Scenes.Current.Find("Dancer")!;
        // The centre of her head is projected to the screen through the main camera, so the check
        // follows the actual framing and not a fixed position.
        var face = Camera.Main!.WorldToScreen(dancer.ToWorld(dancer.Design.Head.Centre)).XY;
        var label = (Widget)game.App.Scenes.Current.Find("Countdown")!.Find("_label")!;
        Assert.False(label.Contains(face), "The countdown covers her face.");
        game.PlayUntil(() => control.GetCurrentState() == States.Dance, 6);
    }

    [Fact]
    public void AJudgementWordStaysItsWholeTimeWhenItFollowsAnother()
    {
        using var game = TestGame.Start(Setup());
        game.Step(2);
        var (control, effects) = (game.Find<DanceControl>(), game.Find<DancePanelShowEffect>());
        control.SetPerfect();
        game.Play(0.5f);
        control.SetGreate();
        // It is now 1.1 seconds since the Perfect and 0.6 since the Great. The Perfect's time is
        // up and must hide only its own word; half a second later the Great's time is up too.
        game.Play(0.6f);
        Assert.True(effects._effect_great.Node.Active, "The Perfect's end hid the Great that came after it.");
        Assert.False(effects._effect_perfect.Node.Active);
        game.Play(0.5f);
        Assert.False(effects._effect_great.Node.Active);
    }

    [Fact]
    public void TheSettingsChooseTheSongAndTheDifficultyOnlyWithTheCheck()
    {
        using var game = TestGame.Start(Setup());
        game.Step(30);
        var control = game.Find<DanceControl>();
        game.Tap("PanelSet");
        game.Tap("3");
        game.Tap("Song2");
        game.Tap("Close");
        // Close throws away the picks made in the panel, so difficulty and song are still the
        // defaults. The same picks confirmed with Sure give Hard and song index 1.
        Assert.Equal((DanceControl.DanceDifficulty.Easy, 0), (control.GetCurrentDifficulty(), control.GetCurrentMusic()));
        game.Tap("PanelSet");
        game.Tap("3");
        game.Tap("Song2");
        game.Tap("Sure");
        Assert.Equal((DanceControl.DanceDifficulty.Hard, 1), (control.GetCurrentDifficulty(), control.GetCurrentMusic()));
        Assert.Equal(("Drinks On The Bar", "Hard"), (game.TextOf("_music_name"), game.TextOf("_difficult")));

        // The back key closes the settings first, then leaves.
        game.Tap("PanelSet");
        game.Tap(Key.Back);
        Assert.False(game.Sees("_dancepanelset"));
        Assert.Equal(SceneNames.DanceGame, game.Scene);
        game.Tap(Key.Back);
        game.WaitForScene(SceneNames.Game);
    }

    /// <summary>
    /// The windows are not symmetric: Good and Great lead up to Perfect, which holds at 0.75 and
    /// 0.8, and by 0.9 the bar is down to Good. The value 0.6 is still Normal, and 1 is the end of
    /// the sweep.
    /// </summary>
    [Theory]
    [InlineData(0.6f, TopProgress.TopProgressState.Normal)]
    [InlineData(0.62f, TopProgress.TopProgressState.Good)]
    [InlineData(0.7f, TopProgress.TopProgressState.Great)]
    [InlineData(0.75f, TopProgress.TopProgressState.Perfect)]
    [InlineData(0.8f, TopProgress.TopProgressState.Perfect)]
    [InlineData(0.9f, TopProgress.TopProgressState.Good)]
    [InlineData(0.95f, TopProgress.TopProgressState.Normal)]
    [InlineData(1f, TopProgress.TopProgressState.End)]
    public void TheBarsWindowsLieAsTheTableSays(float value, TopProgress.TopProgressState state) => Assert.Equal(state, TopProgress.StateAt(value));

    [Fact]
    public void TimeLeftRatingsCoinsAndCombinationLengthsFollowTheirTables()
    {
        // Seconds are cut, not rounded, and are not padded: 65.5 gives "1:5" and 59.9 gives
        // "0:59".
        Assert.Equal(("1:5", "0:59", "2:0"), (TopProgress.TimeText(65.5f), TopProgress.TimeText(59.9f), TopProgress.TimeText(120.5f)));
        // Each pair is misses and combinations. Two misses in ten still earn an A, three and four
        // a B, and five a C; a run with no combinations is a C and not a division by zero.
        Assert.Equal(["C", "A", "A", "B", "B", "C"], new[] { (0, 0), (0, 10), (2, 10), (3, 10), (4, 10), (5, 10) }.Select(run => DancePanelEnd.RatingOf(run.Item1, run.Item2)));
        // The first number is cast to the difficulty, from Easy at 0 to Hard at 2. A C on Hard
        // pays the same 20 as on Easy, while an A rises from 50 to 250.
        Assert.Equal([50, 40, 20, 100, 80, 250, 100, 20], new[] { (0, "A"), (0, "B"), (0, "C"), (1, "A"), (1, "B"), (2, "A"), (2, "B"), (2, "C") }.Select(row => DancePanelEnd.CoinsOf((DanceControl.DanceDifficulty)row.Item1, row.Item2)));
        // The fixed seed makes the draws repeatable. Both checks share the generator, so the Hard
        // draws depend on the 200 Easy ones before them.
        var random = new Random(3);
        Assert.All(Enumerable.Range(0, 200), _ => Assert.InRange(DanceProgressControl.LengthAt(10, DanceControl.DanceDifficulty.Easy, random), 4, 5));
        Assert.Contains(7, Enumerable.Range(0, 200).Select(_ => DanceProgressControl.LengthAt(10, DanceControl.DanceDifficulty.Hard, random)));
    }

    [Fact]
    public void AFullAVowelLeavesTheOthersNoShare()
    {
        Assert.Equal((100f, 0f, 0f, 0f, 0f), LipSyncController.Weights(1, 1, 1, 1, 1));
        // Each vowel takes its part of what the earlier ones left of 100: half gives 50, half of
        // the remaining 50 gives 25, and the last, at full strength, takes the final 25.
        Assert.Equal((0f, 50f, 25f, 0f, 25f), LipSyncController.Weights(0, 0.5f, 0.5f, 0, 1));
    }

    /// <summary>One step of the bot: enters what the row shows, and beats in the middle of the Perfect window.</summary>
    private static bool Play(TestGame game, DanceProgressControl progress, TopProgress bar, List<int> lengths)
    {
        // No combination is showing, so one frame passes and the caller tries again.
        if (progress.Arrows.Count == 0)
        {
            game.Step();
            return false;
        }

        // Only live arrows belong to the row on show, and they are tapped in the order the scene
        // yields them, which has to be the order of the combination.
        var shown = game.App.Scenes.Current.FindAll<Arrow>().Where(arrow => arrow.Node.IsLive).ToList();
        lengths.Add(shown.Count);
        foreach (var arrow in shown)
        {
            game.Tap(ArrowKeys[(int)arrow._currentArrowOrientation]);
        }

        Assert.True(progress._allArrowMatch, "The keys did not enter the combination.");
        // The limits lie inside the Perfect window, leaving a margin for the frame in which the
        // beat is handled.
        game.PlayUntil(() => bar._value_add is > 0.72f and < 0.78f, 10, "the bar is in the Perfect window");
        game.Tap(Key.Action1);
        return false;
    }
}
