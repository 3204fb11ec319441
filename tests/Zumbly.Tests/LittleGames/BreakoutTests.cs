/*
 * Plays the breakout game through taps, drags and stepped frames, and checks scoring, pay,
 * bouncing, pausing and screen effects. Each test starts its own game in the breakout scene and
 * lets it run briefly before looking up objects. Where play would be slow or uncertain, tests call
 * the game's methods or set a velocity directly. Loops that play on are capped by a frame count,
 * so a stuck game ends in a failed assertion instead of a hang.
 */
using Zumbly.Game;
using Zumbly.Game.LittleGames.Breakout;

namespace Zumbly.Tests.LittleGames;

public sealed class BreakoutTests
{
    [Fact]
    public void ABotThatFollowsTheBallScoresItsStreaksAndIsPaidOnceWhenTheLastBallIsLost()
    {
        using var game = TestGame.Start(SceneNames.Breakout);
        game.Step(2);
        var breakout = game.Find<GameBreakManager>();
        game.Tap(new Vector2(240, 500));
        Assert.Equal(GameState.Playing, breakout.currentState);

        // Follow the ball with the paddle for a while, then let it go.
        game.Press(new Vector2(240, 150));
        // At most 1,500 frames, which is 25 seconds at 60 frames a second; losing the ball ends it
        // sooner.
        for (var frame = 0; frame < 60 * 25 && breakout.currentState == GameState.Playing; frame++)
        {
            // Looked up anew in each frame, and null while no ball is running, in which case the
            // paddle stays where it is.
            var ball = game.App.Scenes.Current.FindAll<Ball>().FirstOrDefault(each => each.IsRunning);
            if (ball is not null)
            {
                // The pointer takes only the ball's X; its Y stays at 150, where the press began.
                var under = Camera.Main!.WorldToScreen(ball.Node.Position with { Z = 0 }).XY;
                game.App.Input.SendMove(under with { Y = 150 });
            }

            game.Step();
        }

        // Three hits in one streak are enough, at 5 + 5 + 10 = 20.
        Assert.True(breakout.Score >= 20, $"The bot scored only {breakout.Score}.");

        // Now keep the paddle away from the ball until it is lost.
        for (var frame = 0; frame < 60 * 30 && breakout.currentState == GameState.Playing; frame++)
        {
            var ball = game.App.Scenes.Current.FindAll<Ball>().FirstOrDefault(each => each.IsRunning);
            // Sends the pointer to the side away from the ball: with the ball at X 300 it goes to
            // 20, with the ball at 100 to 460.
            game.App.Input.SendMove(new(ball is not null && Camera.Main!.WorldToScreen(ball.Node.Position).X > 240 ? 20 : 460, 150));
            game.Step();
        }

        game.Release();
        Assert.NotEqual(GameState.Playing, breakout.currentState);
        // Worked out before leaving, and compared again in the games scene, so a second payment on
        // the way out would show.
        var paid = 50 + breakout.Coin;
        Assert.Equal(paid, game.Coins);
        Assert.True(game.Sees("Restart"));
        Assert.Equal(breakout.Score, game.App.Store.GetInt("GameBreakBestScore"));

        game.Tap(Key.Back);
        game.WaitForScene(SceneNames.Games);
        Assert.Equal(paid, game.Coins);
    }

    [Fact]
    public void ABallThatMeetsThePaddleOffItsMiddleLeavesAtAnAngle()
    {
        using var game = TestGame.Start(SceneNames.Breakout);
        game.Step(2);
        var ball = game.App.Scenes.Current.FindAll<Ball>().First(each => each.IsRunning);
        var paddle = game.App.Scenes.Current.Find("Paddle")!;
        var camera = Camera.Main!;

        // Launched straight up, it comes straight back.
        game.Tap(camera.WorldToScreen(ball.Node.Position with { Z = ball.Node.Position.Z + 10 }).XY);
        // Z runs up the field and X across it, so a straight launch has almost no X.
        Assert.True(MathF.Abs(ball.Body.Velocity.X) < 1);
        game.PlayUntil(() => ball.Body.Velocity.Z < 0, 10, "the ball comes back");
        Assert.True(MathF.Abs(ball.Body.Velocity.X) < 3, $"It came back at {ball.Body.Velocity}.");

        // The paddle waits with its middle two units to the left of the ball.
        game.Press(camera.WorldToScreen(new Vector3(ball.Node.Position.X - 2, paddle.Position.Y, paddle.Position.Z)).XY);
        // The ball meets the paddle two units right of its middle, so it should leave to the
        // right.
        game.PlayUntil(() => ball.Body.Velocity.Z > 0, 10, "the ball bounces off the paddle");
        game.Release();
        var away = ball.Body.Velocity;
        // A sideways share of 0.3 is about 17 degrees off straight.
        Assert.True(away.X > 0.3f * away.Length(), $"It left the paddle at {away}, straight on.");
    }

    [Fact]
    public void AStreakScoresFiveFiveTenAndTheBallComingBackEndsIt()
    {
        using var game = TestGame.Start(SceneNames.Breakout);
        game.Step(2);
        var breakout = game.Find<GameBreakManager>();
        breakout.BlockHit();
        breakout.BlockHit();
        breakout.BlockHit();
        Assert.Equal(20, breakout.Score);
        // Stands in for the ball coming back. Without it the fourth hit would continue the streak;
        // after it the count starts over at 5, and 20 becomes 25.
        GameBreakManager.ClearStreak();
        breakout.BlockHit();
        Assert.Equal(25, breakout.Score);
        Assert.Equal("25", game.TextOf("Text"));
    }

    [Fact]
    public void TheExitQuestionFreezesTheGameAndSlowMotionDoesNotThawIt()
    {
        using var game = TestGame.Start(SceneNames.Breakout);
        game.Step(2);
        var breakout = game.Find<GameBreakManager>();
        game.Tap(new Vector2(240, 500));
        var ball = game.Find<Ball>();

        // Sideways is turned up the field at once, and too slow is sped up.
        ball.Body.Velocity = new(10, 0, 0.2f);
        game.Step();
        Assert.True(MathF.Abs(ball.Body.Velocity.Z) / ball.Body.Velocity.Length() >= 0.099f);
        Assert.InRange(ball.Body.Velocity.Length(), 24.9f, 30.1f);

        // The gift is built by hand and its trigger called with the paddle's collider, so the test
        // needn't wait for one to drop and be caught.
        var gift = game.App.Scenes.Current.AddChild(new Node("Gift") { Components = { new ChangeSpeed { Speaker = ball.Node.Add(new AudioSource()) } } });
        var slow = gift.Get<ChangeSpeed>()!;
        slow.OnTriggerEnter(game.Find<Paddle>().Node.Get<Collider>()!);
        game.Play(0.5f);
        Assert.True(game.App.Time.Scale < 1);
        game.Tap(Key.Back);
        Assert.True(game.Sees("ButtonYes"));
        // Slow motion is already under way here, so these three seconds give it the chance to
        // change the time scale, which must stay 0 while the question is open.
        game.Play(3);
        Assert.Equal(0, game.App.Time.Scale);

        game.Tap("ButtonNo");
        // Answering no doesn't resume play: time stays frozen until the next tap on the field.
        Assert.Equal((GameState.NotStarted, 0f), (breakout.currentState, game.App.Time.Scale));
        game.Tap(new Vector2(240, 500));
        Assert.Equal((GameState.Playing, 1f), (breakout.currentState, game.App.Time.Scale));

        game.Tap(Key.Back);
        game.Tap("ButtonYes");
        Assert.Equal(GameState.Completed, breakout.currentState);
        game.Tap("Home");
        game.WaitForScene(SceneNames.Games);
        Assert.Equal(1, game.App.Time.Scale);
        // The flag belongs to the type, not to one gift, so if it stayed set it would carry over
        // into later games in the same process.
        Assert.False(ChangeSpeed.IsEffectAlreadyInProgress);
    }

    [Fact]
    public void KnockedBlocksShakeTheViewWhichSettlesAgainAndALostBallBlinksTheScreen()
    {
        using var game = TestGame.Start(SceneNames.Breakout);
        game.Play(1);
        var breakout = game.Find<GameBreakManager>();
        var shaker = game.Find<ScreenShaker>();
        var flash = game.App.Scenes.Current.FindAll<Picture>().First(picture => picture.Name == "Flash");
        game.Tap(new Vector2(240, 500));

        // The paddle keeps to a corner, so the ball is lost after a few blocks.
        game.Press(new Vector2(20, 150));
        var (shook, blinked, largest) = (false, false, 0f);
        for (var frame = 0; frame < 60 * 30 && breakout.currentState == GameState.Playing; frame++)
        {
            game.Step();
            // Gathered over all frames, because the shake dies down again and a look after the
            // loop could miss it. Movement before the first point isn't counted.
            shook |= breakout.Score > 0 && shaker.Offset.Length() > 0.01f;
            blinked |= flash.Color.A > 0;
            largest = MathF.Max(largest, shaker.Offset.Length());
        }

        game.Release();
        // Losing the ball ends in Failed, whereas leaving through the exit question ends in
        // Completed. A game still running after the 1,800 frames fails here too.
        Assert.Equal(GameState.Failed, breakout.currentState);
        Assert.True(shook, "A knocked block did not shake the view.");
        Assert.True(blinked, "The lost ball did not blink the screen.");
        // The upper limit keeps the shake from throwing the view far off.
        Assert.InRange(largest, 0.01f, 2);
        game.Play(2);
        Assert.True(shaker.Offset.Length() < 0.01f, $"The view still stands {shaker.Offset.Length()} off.");
        Assert.Equal(0, flash.Color.A);
    }
}
