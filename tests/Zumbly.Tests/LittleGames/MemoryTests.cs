/*
 * Plays the pair-finding game by tapping cards at their place on the screen and reading the
 * controller's score, coins and turns left. The helpers keep the taps in order: Deal waits until
 * the cards are out, Settle waits until an opened card has come to rest, and only then does the
 * next tap count on being accepted. ClearTheDeck and LoseTheDeck build whole rounds from these
 * steps, the first by matching pairs and the second by mismatching them. Around them the tests
 * check scoring, payment, the best score and the offer to continue after a video.
 */
using Zumbly.Game;
using Zumbly.Game.LittleGames.Memory;

namespace Zumbly.Tests.LittleGames;

public sealed class MemoryTests
{
    [Fact]
    public void EveryPairIsAPetOfItsOwnAndTheContinueOffersRibbonIsATitle()
    {
        using var game = TestGame.Start(SceneNames.Memory);
        game.Step(2);
        var fronts = game.Find<GameMemeoyController>().spriteCardsFront;
        Assert.Equal(Zumbly.Content.Pets.PetCatalogue.All.Count, fronts.Count);
        // Distinct drops repeats, so equal counts mean that no two pairs share a front.
        Assert.Equal(fronts.Count, fronts.Distinct().Count());
        var ribbon = game.App.Scenes.Current.Find("gameads")!.Find("Ribbon")!;
        Assert.DoesNotContain(ribbon.FindAll<Picture>(), picture => picture != ribbon);
        Assert.NotEqual("", ((Zumbly.Art.Widgets.Dialog)game.App.Scenes.Current.Find("gameads")!).Title.Text);
    }

    [Fact]
    public void PairsFoundQuicklyScoreMoreAndRunningOutOfTurnsPaysOnceAndOffersAContinue()
    {
        using var game = TestGame.Start(SceneNames.Memory);
        var memory = game.Find<GameMemeoyController>();
        Deal(game, memory);

        // A two-pair deck cleared in two turns of four.
        Assert.Equal(4, memory.Cards.Count);
        // Cards with the same X offset form a column, so the check asks for two columns of two
        // cards.
        Assert.Equal([2, 2], memory.Cards.Select(card => card.Offset.X).Distinct().Select(x => memory.Cards.Count(card => card.Offset.X == x)));

        // A found pair keeps a tick, so that it shows as done; the others have none.
        var found = memory.Cards.Where(card => card.Get<CardProperties>()!.Pair == 0).ToList();
        TapCard(game, found[0]);
        Settle(game, memory);
        TapCard(game, found[1]);
        Settle(game, memory);
        // Both lists are filtered from Cards in its own order, so comparing them in sequence is
        // sound.
        Assert.Equal(found, memory.Cards.Where(card => card.Find("Found") is { Active: true }));
        var rest = memory.Cards.Except(found).ToList();
        TapCard(game, rest[0]);
        Settle(game, memory);
        TapCard(game, rest[1]);
        Settle(game, memory);
        Assert.Equal((63, 2), (memory.Score, memory.Coin));

        // A card cannot be opened twice, nor a third beside two.
        Deal(game, memory);
        var (first, second) = MismatchedPair(memory);
        TapCard(game, first);
        Settle(game, memory);
        TapCard(game, first);
        Assert.Equal(1, memory.Cards.Count(card => card.Get<CardProperties>()!.Selected));
        TapCard(game, second);
        game.Play(0.3f);
        // Tapped without settling first, while the two mismatched cards are still selected; a
        // third selection would make the count 3.
        TapCard(game, memory.Cards.First(card => card != first && card != second));
        Assert.Equal(2, memory.Cards.Count(card => card.Get<CardProperties>()!.Selected));
        Settle(game, memory);
        // Step counts the turns left, and only the mismatched pair has used one up.
        Assert.Equal(3, memory.Step);
        Assert.DoesNotContain(memory.Cards, card => card.Find("Found") is not null);

        LoseTheDeck(game, memory);

        Assert.True(memory.is_gameover);
        Assert.True(game.Sees("Continue"));
        Assert.Equal(50 + 2, game.Coins);

        game.Tap("Close");
        // The lost deck added no points, so the 63 from the first deck is both the result and the
        // new best.
        Assert.Equal(("63", "63"), (game.TextOf("ResultScore"), game.TextOf("ResultBest")));
        Assert.True(game.Sees("NewBest"));
        game.Tap("RestartGame");
        Deal(game, memory);
        Assert.Equal(4, memory.Cards.Count);

        using var again = game.Restart();
        Deal(again, again.Find<GameMemeoyController>());
        Assert.Equal(("63", 4), (again.TextOf("bestLabel"), again.Find<GameMemeoyController>().Cards.Count));
    }

    [Fact]
    public void AContinueAfterAnyVideoGoesOnAndTheNextEndPaysOnlyWhatCameSince()
    {
        var ads = new ScriptedAds();
        using var game = TestGame.Start(new GameSetup { Scene = SceneNames.Memory, Ads = ads, Settings = { ["Ads:Enabled"] = "true" } });
        var memory = game.Find<GameMemeoyController>();
        Deal(game, memory);
        ClearTheDeck(game, memory);
        Deal(game, memory);
        LoseTheDeck(game, memory);
        Assert.Equal(52, game.Coins);

        game.Tap("Continue");
        Assert.True(ads.IsShowing);
        // The video is closed before its end, yet the game goes on with as many turns as there are
        // cards.
        ads.Close(watched: false);
        game.Step();
        Assert.False(memory.is_gameover);
        Assert.Contains("Vidnet Ads Rewarded Ad Skipped", game.Lines);
        Assert.Equal(memory.Cards.Count, memory.Step);

        LoseTheDeck(game, memory);
        // The two coins were paid at the first end and no pair has been found since, so this end
        // adds nothing.
        Assert.Equal(52, game.Coins);
    }

    /// <summary>
    /// Does not deal by itself; it only lets the game run until its own dealing is over, for ten
    /// seconds at most.
    /// </summary>
    private static void Deal(TestGame game, GameMemeoyController memory) =>
        game.PlayUntil(() => !memory.isDealing && game.Scene == SceneNames.Memory, 10, what: "the deck is dealt");

    private static void Settle(TestGame game, GameMemeoyController memory) =>
        game.PlayUntil(() => !memory.isUncovering && !memory.isDealing, 5, what: "the cards have settled");

    /// <summary>
    /// The extra step lets the game take in the tap before the caller reads the cards.
    /// </summary>
    private static void TapCard(TestGame game, Widget card)
    {
        game.Tap(card.ScreenCentre);
        game.Step();
    }

    /// <summary>
    /// The pairs are gathered into a list before the first tap, so changes to Cards during play do
    /// not disturb the loop.
    /// </summary>
    private static void ClearTheDeck(TestGame game, GameMemeoyController memory)
    {
        foreach (var pair in memory.Cards.GroupBy(card => card.Get<CardProperties>()!.Pair).ToList())
        {
            TapCard(game, pair.First());
            Settle(game, memory);
            TapCard(game, pair.Last());
            Settle(game, memory);
        }
    }

    /// <summary>
    /// Opens mismatched cards until the turns run out. As no pair is found on the way, the coins
    /// stay as they were, which the callers' sums rely on.
    /// </summary>
    private static void LoseTheDeck(TestGame game, GameMemeoyController memory)
    {
        while (!memory.is_gameover)
        {
            var (first, second) = MismatchedPair(memory);
            TapCard(game, first);
            Settle(game, memory);
            TapCard(game, second);
            Settle(game, memory);
        }
    }

    /// <summary>
    /// Pairs the first card with the nearest one of another pair. First throws if there is none, so
    /// the deck needs two different pairs.
    /// </summary>
    private static (Widget, Widget) MismatchedPair(GameMemeoyController memory)
    {
        var first = memory.Cards[0];
        return (first, memory.Cards.First(card => card.Get<CardProperties>()!.Pair != first.Get<CardProperties>()!.Pair));
    }
}
