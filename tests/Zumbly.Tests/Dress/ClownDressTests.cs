/*
 * Buys and tries on the clown's clothes with taps, then checks coins, store keys and the parts
 * that hang from the clown's HairPoint and TiePoint. Restart carries the store into a new game, so
 * a purchase is proved by what the clown wears there and not by its keys alone. Worn and Clown
 * read the current scene, which is why the tests step the game after each act before they look.
 */
using Zumbly.Art.Characters;
using Zumbly.Art.Characters.Cast;
using Zumbly.Game;
using Zumbly.Game.Dress;

namespace Zumbly.Tests.Dress;

public sealed class ClownDressTests
{
    [Fact]
    public void AnOutfitBoughtWithTapsIsWornAfterARestartAndItsPartsAreOwnedInThePicker()
    {
        using var game = TestGame.Start(new GameSetup { Pet = "clown", Scene = SceneNames.Dress });
        game.Step(30);
        game.Tap("Outfit1");
        game.Step(5);
        Assert.Equal(20, game.Coins);
        game.Tap("Outfit4");
        game.Step(5);
        Assert.True(game.Sees("Panel_NoCoin"));
        // Buttons count from 0 and saves from 1, so Outfit1 is ClownSave_2 and Outfit4 is
        // ClownSave_5. The refused purchase leaves the coins, the worn outfit and the bought flag
        // as they were.
        Assert.Equal((20, "ClownSave_2", 0), (game.Coins, game.App.Store.GetString(ClownSelectControl.FullDressKey), game.App.Store.GetInt("HaveBuyClownSave_5")));
        // Buying an outfit also marks its parts as bought and selected and clears the selection of
        // the part it replaces.
        Assert.Equal((1, 1, 0), (game.App.Store.GetInt("ClownHair2IsBuy"), game.App.Store.GetInt("ClownHair2IsSelect"), game.App.Store.GetInt("ClownHair1IsSelect")));

        using var home = game.Restart(SceneNames.Game);
        home.Step(30);
        Assert.Equal(SceneNames.Game, home.Scene);
        Assert.Equal("Hair/Hair_2", Worn(home, "HairPoint"));
        Assert.Equal("Neck/Tie_2", Worn(home, "TiePoint"));
        Assert.NotEqual(ClownDesign.SuitColor.Packed, Clown(home).Skin.Material.Marks![ClownDesign.Suit].Packed);
        Assert.Equal(20, home.Coins);

        // Its parts are owned: the picker offers them to choose, not to buy.
        using var room = home.Restart(SceneNames.Dress);
        room.Step(30);
        room.Tap("ClickHideSelect");
        room.Tap("Hair");
        room.Step(2);
        Assert.True(room.Sees("ButtonOk"));
        Assert.False(room.Sees("ButtonBuy"));
    }

    [Fact]
    public void APartBoughtInThePickerIsWornAfterARestartAndOneOnlyTriedOnComesOff()
    {
        using var game = TestGame.Start(new GameSetup { Pet = "clown", Scene = SceneNames.Dress });
        game.Step(30);
        game.Tap("ClickHideSelect");
        game.Tap("Tie");
        game.Tap("ButtonRight");
        game.Step(2);
        Assert.Equal("Neck/Tie_2", Worn(game, "TiePoint"));
        // Nothing was bought, so leaving the picker puts back the tie worn before.
        game.Tap(Key.Back);
        game.Step(2);
        Assert.Equal("Neck/Tie_1", Worn(game, "TiePoint"));

        game.Tap("Hair");
        // The first hair is worn, so one step to the left wraps round to the last, Hair_5.
        game.Tap("ButtonLeft");
        game.Step(2);
        Assert.Equal("Hair/Hair_5", Worn(game, "HairPoint"));
        game.Tap("ButtonBuy");
        game.Step(5);
        Assert.Equal((20, "Hair/Hair_5"), (game.Coins, game.App.Store.GetString("PlayerHair")));
        Assert.False(game.Sees("panelfurniture"));

        // The purchase closed the picker. It opens again at the worn Hair_5, so one step left
        // offers Hair_4, which 20 coins do not buy.
        game.Tap("Hair");
        game.Tap("ButtonLeft");
        game.Tap("ButtonBuy");
        game.Step(5);
        Assert.True(game.Sees("Panel_NoCoin"));
        Assert.Equal((20, 0), (game.Coins, game.App.Store.GetInt("ClownHair4IsBuy")));

        using var home = game.Restart(SceneNames.Game);
        home.Step(30);
        Assert.Equal(("Hair/Hair_5", "Neck/Tie_1"), (Worn(home, "HairPoint"), Worn(home, "TiePoint")));
        Assert.Equal(20, home.Coins);
    }

    [Theory]
    [InlineData(null, "Hair/Hair_1")]
    [InlineData("", null)]
    [InlineData("Hair/Hair_99", "Hair/Hair_1")]
    public void TheStoredHairIsWornAnEmptyOneTakesItOffAndOneThatNamesNoneGivesTheFirst(string? stored, string? worn)
    {
        using var game = TestGame.Start(new GameSetup
        {
            Pet = "clown",
            Before = app =>
            {
                // With null nothing is written, so the key is missing altogether, a different case
                // from a stored empty text.
                if (stored is not null)
                {
                    app.Store.SetString("PlayerHair", stored);
                }
            },
        });
        game.Step(30);
        Assert.Equal(worn, Worn(game, "HairPoint"));
        Assert.Equal(stored ?? "", game.App.Store.GetString("PlayerHair"));

        var hair = Clown(game).Find("HairPoint")!.Children.FirstOrDefault();
        var dresser = Clown(game).Get<ClownDressControl>()!;
        dresser.Apply();
        game.Step(1);
        // Applying an unchanged look must keep the very same node, not build an equal one. With no
        // hair worn both sides are null, which also passes.
        Assert.Same(hair, Clown(game).Find("HairPoint")!.Children.FirstOrDefault());
    }

    private static Character Clown(TestGame game) => game.App.Scenes.Current.FindAll<Character>().First(found => found.Name == "Pet");

    /// <summary>
    /// A part that was just replaced can still be among the children though it is destroyed, so
    /// such children are skipped. Null means that nothing is worn at the point.
    /// </summary>
    private static string? Worn(TestGame game, string point) => Clown(game).Find(point)!.Children.FirstOrDefault(child => !child.IsDestroyed)?.Name;
}
