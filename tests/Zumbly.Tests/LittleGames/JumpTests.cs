/*
 * Plays the hopping game and its character carousel through the screen, as a player would, and
 * reads the game's own objects to judge the result. The long runs use a bot: on each pass it asks
 * PlaneAhead whether a hop started now would land, taps if so and steps the game on if not. The
 * bot acts only while isTouched is false, and its loops have a cap on passes, so a stuck run ends
 * in a failed check and not in a hang. The carousel test ends where the hopping game begins, with
 * the chosen pet as the current character.
 */
using Zumbly.Game;
using Zumbly.Game.LittleGames.GameJump;

namespace Zumbly.Tests.LittleGames;

public sealed class JumpTests
{
    [Fact]
    public void TheMuteButtonSilencesSoundsAndMusicAndStaysSoAfterARestart()
    {
        using var game = TestGame.Start(SceneNames.Jump);
        game.PlayUntil(() => game.Sees("Mute"), 5, what: "the start panel");
        var music = game.App.Scenes.Current.Find("Music")!.Get<AudioSource>()!;
        Assert.False(music.Mute);
        Assert.False(game.Sees("SoundOff"));
        game.Tap("Mute");
        Assert.True(game.Find<SoundManager>().IsMuted);
        Assert.True(music.Mute);
        Assert.True(game.Sees("SoundOff"));
        // Muted is stored as 1 and sounding as -1, as the last check of this test shows, so
        // sounding is a stored value too.
        Assert.Equal(1, game.App.Store.GetInt("MutePreference"));

        // The second run knows of the mute only through what the first one stored.
        using var again = game.Restart(SceneNames.Jump);
        again.PlayUntil(() => again.Sees("Mute"), 5, what: "the start panel");
        Assert.True(again.App.Scenes.Current.Find("Music")!.Get<AudioSource>()!.Mute);
        Assert.True(again.Sees("SoundOff"));
        again.Tap("Mute");
        Assert.False(again.Find<SoundManager>().IsMuted);
        Assert.Equal(-1, again.App.Store.GetInt("MutePreference"));
    }

    [Fact]
    public void ABotThatHopsOnlyOntoPlanesScoresRowsAreLaidAheadAndTheCoinsArePaidOnLeaving()
    {
        using var game = TestGame.Start(SceneNames.Jump);
        var manager = game.Find<GameJumpManager>();
        game.PlayUntil(() => game.Sees("HandlePlayButton"), 5, what: "the start panel");
        // The rows lie 3 apart, but the list does not hold them by distance, so code that needs
        // the nearest ones has to sort by Z.
        Assert.Equal([3f, 9, 15, 6, 12, 18], manager.Rows.Select(row => row.Node.Position.Z));
        game.Tap("HandlePlayButton");
        var player = game.Find<PlayerController>();
        game.Play(2.5f);

        // These hold the highest node count seen up to the fourth hop and after it. If passed
        // planes stayed in the scene, the later figure would grow with the hops and break the
        // limit of 1.3 times the early one.
        var (early, late) = (0, 0);
        for (var frame = 0; frame < 60 * 40 && player.count < 12 && !manager.gameOver; frame++)
        {
            var nodes = game.App.Scenes.Current.FindAll<Node>().Count;
            (early, late) = player.count <= 4 ? (Math.Max(early, nodes), late) : (early, Math.Max(late, nodes));
            if (!player.isTouched && PlaneAhead(game, manager, player))
            {
                game.Tap(new Vector2(240, 300));
            }
            else
            {
                game.Step();
            }
        }

        Assert.True(player.count >= 12, $"Only {player.count} hops.");
        Assert.True(ScoreManager.Score >= 12, $"Only {ScoreManager.Score} points.");
        // The furthest row stood at 18 at the start, and twelve hops over rows 3 apart add 36, so
        // a row must by now lie at 54 or beyond.
        Assert.Contains(manager.Rows, row => row.Node.Position.Z >= 3 * 12 + 18);
        Assert.True(late < early * 1.3f, $"{early} nodes early on and {late} later: planes and rows are not retired.");

        // Now hop whatever is ahead, until there is nothing to land on.
        for (var frame = 0; frame < 60 * 30 && !manager.gameOver; frame++)
        {
            // The bot's rule is turned round: it hops only when PlaneAhead finds nothing to land
            // on, which brings the game over.
            if (!player.isTouched && !PlaneAhead(game, manager, player))
            {
                game.Tap(new Vector2(240, 300));
            }
            else
            {
                game.Step();
            }
        }

        Assert.True(manager.gameOver);
        game.PlayUntil(() => game.Sees("GameMainRestart"), 4, what: "the result");
        // The run's coins are read before leaving, to be compared with the purse, which starts at
        // 50.
        var coins = CoinManager.Coins;
        Assert.Equal(ScoreManager.Score, game.App.Store.GetInt("HIGHSCORE"));
        game.Tap("BackTOSelectGameScene");
        game.WaitForScene(SceneNames.Games);
        Assert.Equal(50 + coins, game.Coins);
    }

    [Fact]
    public void AHundredAndFiftyHopsLaterTheRowsAheadAreAsFullAsAtTheStart()
    {
        using var game = TestGame.Start(SceneNames.Jump);
        var manager = game.Find<GameJumpManager>();
        game.PlayUntil(() => game.Sees("HandlePlayButton"), 5, what: "the start panel");
        game.Tap("HandlePlayButton");
        var player = game.Find<PlayerController>();
        game.Play(2.5f);

        // One slot for each ten hops, so hop 37 counts in slot 3 and hop 150 in slot 15. The slots
        // start at the largest int so that the first count replaces it.
        var fewest = new int[16];
        Array.Fill(fewest, int.MaxValue);
        for (var frame = 0; frame < 60 * 400 && player.count < 150 && !manager.gameOver; frame++)
        {
            if (!player.isTouched && PlaneAhead(game, manager, player))
            {
                game.Tap(new Vector2(240, 300));
            }
            else
            {
                game.Step();
            }

            // The three rows ahead of the player, in flight.
            var ahead = manager.Rows.Where(row => row.Node.IsLive && !row.stopRandom && row.Node.Position.Z > player.Node.Position.Z + 1)
                .OrderBy(row => row.Node.Position.Z).Take(3)
                .Min(row => row.Node.Children.Count(child => child.IsLive && child.Get<PlaneController>() is { stopMoving: false }));
            var stage = Math.Min(player.count / 10, fewest.Length - 1);
            fewest[stage] = Math.Min(fewest[stage], ahead);
        }

        Assert.False(manager.gameOver, $"The bot fell after {player.count} hops; fewest {string.Join(",", fewest)}.");
        Assert.Equal(150, player.count);
        // Slot 0, the first ten hops, is the yardstick; later slots may fall one plane below it
        // but no further.
        Assert.All(fewest.Skip(1), count => Assert.True(count >= fewest[0] - 1, $"Rows thinned to {count} planes; at the start the fewest was {fewest[0]}."));
        Assert.DoesNotContain(game.App.Scenes.Current.FindAll<PlaneController>(), plane => !plane.Node.IsLive && plane.Node.IsDestroyed);
    }

    /// <summary>Whether a plane of the next row will be under the player when a hop started now lands, and will not carry them out of sight at once.</summary>
    private static bool PlaneAhead(TestGame game, GameJumpManager manager, PlayerController player)
    {
        var landing = player.Node.Position + new Vector3(0, 0, manager.jumpDistance);
        // The plane's X is carried forward by the time of the hop plus 0.05 s and must come within
        // 0.6 of the landing point. Half a second's further ride must keep the player inside 3.8:
        // at speed 2 to the right, landing at X 2.7 gives 3.7 and passes, while 2.9 gives 3.9 and
        // is refused.
        return game.App.Scenes.Current.FindAll<PlaneController>().Any(plane => plane.Node.IsLive && !plane.stopMoving
            && MathF.Abs(plane.Node.Position.Z - landing.Z) < 0.5f
            && MathF.Abs(plane.Node.Position.X + plane.dir.X * plane.speed * (player.jumpSeconds + 0.05f) - landing.X) < 0.6f
            && MathF.Abs(landing.X + plane.dir.X * plane.speed * 0.5f) < 3.8f);
    }
}

public sealed class JumpCharacterTests
{
    [Fact]
    public void TheCarouselScrollsToAPetThatIsBoughtWithTheRunsGoldAndThenHops()
    {
        // The stored character number is negative and matches no pet; the carousel must then open
        // on number 0.
        using var game = TestGame.Start(new GameSetup { Scene = SceneNames.JumpCharacters, Prefs = """{ "QUARNO_CURRENT_CHARACTER": -4 }""" });
        game.Step(2);
        var carousel = game.Find<CharacterScroller>();
        Assert.True(Zumbly.Content.Pets.PetCatalogue.All.Count >= 5);
        Assert.Equal(0, carousel.Current!.characterSequenceNumber);
        Assert.True(game.Sees("SelectButton"));

        // At rest each pet faces the camera, not away from it.
        var pet = carousel.Current.Node.Find("Pet")!;
        var camera = Camera.Main!.Node.Position;
        // A positive dot product means the pet's forward direction is less than a quarter turn
        // away from the direction to the camera.
        Assert.True(Vector3.Dot(pet.Forward, camera - pet.Position) > 0, "The pet shows the camera its back.");

        // A mostly upward drag does not scroll; a drag to the left brings the next one.
        game.Swipe(new(300, 300), new(290, 500));
        game.Play(0.5f);
        Assert.Equal(0, carousel.Current!.characterSequenceNumber);
        game.Swipe(new(360, 400), new(60, 400), frames: 20);
        game.Play(0.6f);
        var next = carousel.Current!;
        Assert.NotEqual(0, next.characterSequenceNumber);
        Assert.True(game.Sees("LockButton"));

        // Exactly the price is added, so a balance of 0 after the unlock shows that the price was
        // taken in full.
        CoinManager.AddCoins(next.price);
        game.Step(2);
        game.Tap("UnlockButton");
        Assert.Equal(0, CoinManager.Coins);
        game.Tap("SelectButton");
        game.WaitForScene(SceneNames.Jump);
        Assert.Equal(next.characterSequenceNumber, CharacterManager.CurrentCharacterIndex);
    }
}
