/*
 * Checks that the saved preferences survive bad contents, large numbers and a restart. Each test
 * starts a game from a given text, changes a value, restarts the game on the stored data and reads
 * the value back, or the files themselves.
 */
using Zumbly.Game.Player;

namespace Zumbly.Tests.Engine;

public class StoreTests
{
    [Theory]
    [InlineData("{}", 0, 50)]
    [InlineData("""{ "GameCoins": 10 }""", -25, 0)]
    [InlineData("""{ "GameCoins": 2147483640 }""", 100, int.MaxValue)]
    [InlineData("""{ "GameCoins": "many" }""", 1, 51)]
    [InlineData("""{ "GameCoins": -7 }""", 1, 51)]
    [InlineData("""{ "GameCoins": 1e40 }""", 1, 51)]
    [InlineData("""{ "GameCoins": 2.5 }""", 1, 51)]
    public void TheBalanceStaysInRangeIsShownAndSurvivesARestart(string prefs, int change, int expected)
    {
        using var game = TestGame.Start(new GameSetup { Prefs = prefs });

        PlayerPrefsKey.AddGameCoins(change);
        // Gives the coin display time to reach the new balance.
        game.Play(1);

        Assert.Equal($"{expected}", game.TextOf("Coins"));
        using var again = game.Restart();
        Assert.Equal(expected, again.Coins);
    }

    [Theory]
    [InlineData("""{ "GameCoins": 9""")]
    [InlineData("[1, 2]")]
    [InlineData("")]
    public void AnUnreadableStoreIsSetAsideNotOverwritten(string prefs)
    {
        using var game = TestGame.Start(new GameSetup { Prefs = prefs });
        PlayerPrefsKey.AddGameCoins(1);

        using var again = game.Restart();

        Assert.Equal(51, again.Coins);
        Assert.Single(game.Lines, line => line.Contains("set aside"));
        // The old contents must be found unchanged under the new name, so that they could still be
        // rescued.
        Assert.Equal(prefs, File.ReadAllText(again.App.Data.PathOf("prefs.json.unreadable-1")));
    }

    [Fact]
    public void ValuesThatTheGameDoesNotUnderstandAreKept()
    {
        using var game = TestGame.Start(new GameSetup { Prefs = """{ "Later": [1, true] }""" });
        game.App.Store.SetFloat("Best", 0.1f);

        using var again = game.Restart();

        Assert.Equal(0.1f, again.App.Store.GetFloat("Best"));
        // The entry is neither read nor set by the test, yet it has to be written back along with
        // the new value.
        Assert.Contains("true", File.ReadAllText(again.App.Data.PathOf("prefs.json")));
    }
}
