/*
 * Plays the sweet-girl pet's games by tapping named nodes and letting game time pass, then checks
 * what shows, where the camera is and which lines were written. The tests that need a scene start
 * their own TestGame and dispose of it at the end, while the rule test calls GirlBeats alone.
 * Gestures are numbered 0 for Shitou, 1 for Bu and 2 for Jiandao, and both the hand names and the
 * expected winners rest on that order.
 */
using Zumbly.Game.Pets.SweetGirl;

namespace Zumbly.Tests.Pets;

public sealed class SweetGirlTests
{
    [Fact]
    public void GuessTheHandBringsTheCameraInOffersBothHandsAndGivesTheButtonsBackAfter()
    {
        using var game = TestGame.WithPet(new() { Pet = "sweet-girl" });
        var games = game.Find<GirlButtonAction>();
        var camera = game.App.Scenes.Current.Find<Camera>()!.Node;
        var home = camera.Position;
        game.Tap("ShowActionList");
        game.Tap("GuessHand");
        Assert.True(games.IsPlaying && !game.Sees("ShowActionList"));
        // At 1.2 seconds the camera is in but the hands are not yet offered; two seconds later
        // LeftHand can be tapped.
        game.Play(1.2f);
        Assert.True(camera.Position.Z > home.Z + 1, "The camera did not come in.");
        Assert.False(game.Sees("LeftHand"));
        game.Play(2);
        game.Tap("LeftHand");
        Assert.False(game.Sees("LeftHand") || game.Sees("RightHand"));
        game.PlayUntil(() => !games.IsPlaying, 10);
        Assert.True(game.Sees("ShowActionList"));
        Assert.Equal(home, camera.Position);
        // Either outcome passes, but exactly one of the two lines must have been written.
        Assert.Single(game.Lines, line => line is "-------Yes-------" or "-------No-------");
        game.WaitForRest();
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void InRockPaperScissorsSheNeverShowsThePlayersGestureShowsHersBesideItAndSomeoneAlwaysWins(int seed)
    {
        using var game = TestGame.WithPet(new() { Pet = "sweet-girl", Seed = seed });
        var games = game.Find<GirlButtonAction>();
        string[] inHerHand = ["guessShitou", "guessBu", "guessJiandao"];
        foreach (var (tag, player) in new[] { (GirlButtonAction.Shitou, 0), (GirlButtonAction.Bu, 1), (GirlButtonAction.Jiandao, 2) })
        {
            game.Tap("ShowActionList");
            game.Tap("GuessFinger");
            game.Play(0.3f);
            game.Tap(tag);
            // Her gesture is already chosen when the tap returns, and it must differ from the
            // player's, so a round cannot end in a draw.
            Assert.NotEqual(player, games.GirlFinger);
            game.PlayUntil(() => game.Sees("PlayerFinger"), 5);
            game.Play(0.5f);
            Assert.True(game.Sees(inHerHand[games.GirlFinger]), "Her own gesture is not in her hand while the player's is shown.");
            game.PlayUntil(() => !games.IsPlaying, 10);
            // GirlBeats supplies the expected result: if she has 0 against the player's 2, the
            // latest line that begins with "girl" must be "girlwin".
            Assert.Equal(GirlButtonAction.GirlBeats(games.GirlFinger, player) ? "girlwin" : "girlLose", game.Lines.Last(line => line.StartsWith("girl", StringComparison.Ordinal)));
        }
    }

    [Fact]
    public void RockBeatsScissorsScissorsBeatPaperAndPaperBeatsRock()
    {
        // Each gesture beats the one numbered just below it, counting round: 1 beats 0, 2 beats 1
        // and 0 beats 2.
        Assert.True(GirlButtonAction.GirlBeats(0, 2) && GirlButtonAction.GirlBeats(2, 1) && GirlButtonAction.GirlBeats(1, 0));
        Assert.False(GirlButtonAction.GirlBeats(0, 1) || GirlButtonAction.GirlBeats(1, 2) || GirlButtonAction.GirlBeats(2, 0));
    }

    [Fact]
    public void HerHairStopsSwingingForTheTwirlAndSwingsAgainAfter()
    {
        using var game = TestGame.WithPet(new() { Pet = "sweet-girl" });
        var springs = game.Pet.Node.FindAll<SpringBones>();
        Assert.Equal(2, springs.Count);
        game.Tap("Action4");
        game.Play(1);
        Assert.All(springs, spring => Assert.False(spring.Enabled));
        game.PlayUntil(() => springs.All(spring => spring.Enabled), 12);
        Assert.False(game.Find<GirlSwaybone>().IsMove);
    }
}
