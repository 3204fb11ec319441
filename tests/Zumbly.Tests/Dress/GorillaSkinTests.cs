/*
 * Buys one gorilla skin with taps, is refused a second for want of coins, and restarts to check
 * that the first is worn, with its colour and its marks.
 */
using Zumbly.Art.Characters;
using Zumbly.Art.Characters.Cast;
using Zumbly.Game;

namespace Zumbly.Tests.Dress;

public sealed class GorillaSkinTests
{
    [Fact]
    public void AGorillaSkinBoughtWithTapsIsWornInItsSceneAfterARestartAndTooFewCoinsChangeNothing()
    {
        using var game = TestGame.Start(new GameSetup { Pet = "gorilla", Scene = SceneNames.Dress });
        game.Step(30);
        game.Tap("Skin2");
        game.Step(5);
        // Skin2 is the third skin, hence the 3 in its name. The store keys of this pet start with
        // KingKong, not with the gorilla id used to start the game.
        Assert.Equal((10, "KingKongSkin_3"), (game.Coins, game.App.Store.GetString("KingKongSkinPath")));
        game.Tap("Skin3");
        game.Step(5);
        Assert.True(game.Sees("Panel_NoCoin"));
        Assert.Equal((10, 0), (game.Coins, game.App.Store.GetInt("HaveBuyKingKongSkinPatches")));

        using var again = game.Restart(SceneNames.Game);
        again.Step(30);
        var gorilla = (Character)again.Pet.Node;
        Assert.NotEqual(GorillaDesign.Design.Coat.Color.Packed, gorilla.Skin.Material.Color.Packed);
        Assert.NotNull(gorilla.Skin.Mesh.Marks);
        Assert.True(again.Sees("GoDress"));
    }
}
