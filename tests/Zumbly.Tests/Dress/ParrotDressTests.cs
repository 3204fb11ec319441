/*
 * Checks the dressing room that two parrots share. The skins show only after a parrot has been
 * tapped, and each parrot has a store key of its own, ParrotSkinOne or ParrotSkinTwo, while the
 * bought flags go by skin. In the Game scene the blue parrot is the pet and the green one is the
 * node named Friend.
 */
using Zumbly.Art.Characters;
using Zumbly.Art.Characters.Cast;
using Zumbly.Game;
using Zumbly.Game.Dress;

namespace Zumbly.Tests.Dress;

public sealed class ParrotDressTests
{
    [Fact]
    public void ASkinBoughtForTheBlueParrotIsWornAfterARestartAndTooFewCoinsChangeNothing()
    {
        using var game = TestGame.Start(new GameSetup { Pet = "parrots", Scene = SceneNames.Dress });
        game.Step(30);
        Assert.False(game.Sees("Skin2"));
        // The hint to touch a parrot comes only after the player has done nothing for a while.
        game.Play(2.2f);
        Assert.True(game.Sees("GuideTouch"));

        // The parrot is tapped where it stands on the screen, and the 40 frames after it give the
        // shop time to open.
        game.Tap(game.ScreenPoint(game.App.Scenes.Current.Find(DressControl.ParrotOne)!));
        game.Step(40);
        Assert.False(game.Sees("GuideTouch"));
        game.Tap("Skin2");
        game.Step(5);
        Assert.Equal((20, "Parrot/Sunset"), (game.Coins, game.App.Store.GetString("ParrotSkinOne")));
        game.Tap("Skin4");
        game.Step(5);
        Assert.True(game.Sees("Panel_NoCoin"));
        Assert.Equal((20, "Parrot/Sunset", 0), (game.Coins, game.App.Store.GetString("ParrotSkinOne"), game.App.Store.GetInt("HaveBuyParrot/Snowy")));

        using var again = game.Restart(SceneNames.Game);
        again.Step(30);
        var (blue, green) = ((Character)again.Pet.Node, again.App.Scenes.Current.Find("Friend") as Character);
        Assert.Equal(((Color)0xFF8A3A).Packed, blue.Skin.Material.Color.Packed);
        // The green parrot keeps its own colour, which shows that the purchase went to the tapped
        // parrot alone.
        Assert.Equal(ParrotDesign.Green.Body.Packed, green!.Skin.Material.Color.Packed);
        Assert.Equal(20, again.Coins);
    }

    [Fact]
    public void AStoredSkinThatNamesNoneLeavesTheParrotsInTheirOwnFeathers()
    {
        // Two kinds of bad value: a name that no skin has, and a number where a text belongs.
        using var game = TestGame.WithPet(new() { Pet = "parrots", Prefs = """{ "ParrotSkinOne": "Parrot/Gold", "ParrotSkinTwo": 7 }""" });
        Assert.Equal(ParrotDesign.Blue.Body.Packed, ((Character)game.Pet.Node).Skin.Material.Color.Packed);
        Assert.Equal(ParrotDesign.Green.Body.Packed, (game.App.Scenes.Current.Find("Friend") as Character)!.Skin.Material.Color.Packed);
        Assert.Equal("Parrot/Gold", game.App.Store.GetString("ParrotSkinOne"));
    }

    [Fact]
    public void TappingTheOtherParrotShowsItsOwnSkinWithoutStoringAnythingAndTheBackgroundOpensNoShop()
    {
        using var game = TestGame.Start(new GameSetup { Pet = "parrots", Scene = SceneNames.Dress, Prefs = """{ "ParrotSkinTwo": "Parrot/Rainbow", "HaveBuyParrot/Rainbow": 1 }""" });
        game.Step(30);
        game.Tap(new Vector2(20, 700));
        game.Step(5);
        Assert.False(game.Sees("Skin0"));

        game.Tap(game.ScreenPoint(game.App.Scenes.Current.Find(DressControl.ParrotOne)!));
        game.Step(40);
        var shop = game.Find<DressControl>();
        Assert.Equal((0, 0), (shop.PlayerType, shop.CurrentIndex));
        // Leaves the first parrot, so that the other one can be tapped.
        game.Tap("BackButton");
        game.Step(40);
        game.Tap(game.ScreenPoint(game.App.Scenes.Current.Find(DressControl.ParrotTwo)!));
        game.Step(40);
        // Type 1 is the second parrot, and index 3 is the Rainbow skin stored for it, so the shop
        // opens at the skin it wears.
        Assert.Equal((1, 3), (shop.PlayerType, shop.CurrentIndex));
        game.Tap(Key.Back);
        game.Step(5);
        // The back key closes only the shop: the scene is still the dressing room.
        Assert.Equal((SceneNames.Dress, false), (game.Scene, game.Sees("Skin0")));
        Assert.False(game.App.Store.Has("ParrotSkinOne"));
        Assert.Equal(50, game.Coins);
    }
}
