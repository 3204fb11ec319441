using Zumbly.Art.Characters;
using Zumbly.Art.Characters.Cast;
using Zumbly.Game;
using Zumbly.Game.Dress;

namespace Zumbly.Tests.Dress;

public sealed class DressTests
{
    [Fact]
    public void ABoughtSkinIsWornInThePetSceneAfterARestartAndTooFewCoinsChangeNothing()
    {
        using var game = TestGame.Start(new GameSetup { Pet = "fox", Scene = SceneNames.Dress });
        game.Step(30);
        game.Tap("Skin3");
        game.Step(5);
        Assert.Equal(0, game.Coins);
        Assert.Equal("FoxSkin_4", game.App.Store.GetString("FoxSkinPath"));

        game.Tap("Skin5");
        game.Step(5);
        Assert.True(game.Sees("Panel_NoCoin"));
        Assert.Equal(0, game.Coins);
        Assert.Equal("FoxSkin_4", game.App.Store.GetString("FoxSkinPath"));
        Assert.Equal(0, game.App.Store.GetInt("HaveBuyFoxSkinChecks"));

        game.Restart(SceneNames.Game);
        game.Step(30);
        var fox = game.App.Scenes.Current.FindAll<Character>().First(found => found.Name == "Pet");
        Assert.NotEqual(FoxDesign.Design.Coat.Color, fox.Skin.Material.Color);
        Assert.NotNull(fox.Skin.Mesh.Marks);
        Assert.Equal(0, game.Coins);
    }

    [Theory]
    [InlineData("fox", "FoxSkinPath", "Skins/Gone_7")]
    [InlineData("panda", "PandaBody", "")]
    public void AStaleStoredLookGivesThePetsOwnAndIsLeftAlone(string pet, string key, string stale)
    {
        using var game = TestGame.Start(new GameSetup
        {
            Pet = pet,
            Before = app =>
            {
                app.Store.SetString(key, stale);
                app.Store.SetInt("PandaBodyDressIndex", 99);
            },
        });
        game.Step(30);
        var character = game.App.Scenes.Current.FindAll<Character>().First(found => found.Name == "Pet");
        Assert.Equal(character.Design.Coat.Color, character.Skin.Material.Color);
        Assert.Equal(stale, game.App.Store.GetString(key));
    }

    [Theory]
    [InlineData("1.5_0_0.25", 1.5f)]
    [InlineData("1,5_0_0", null)]
    [InlineData("1_2", null)]
    [InlineData("x_0_0", null)]
    public void TheGlowIsReadInTheInvariantCultureAndTextThatDoesNotParseIsIgnored(string stored, float? red)
    {
        using var game = TestGame.Start(new GameSetup { Pet = "pumpkin", Before = app => app.Store.SetString(GlowColour.Key, stored) });
        Assert.Equal(red, GlowColour.Stored()?.X);
    }

    [Fact]
    public void TheHueBarRunsFromRedThroughBlueBackToRedAndTheSquareCornerIsTheHue()
    {
        Assert.Equal(new Color(1, 0, 0).Packed, ColorPick.GetHue(0).Packed);
        Assert.Equal(new Color(1, 0, 0).Packed, ColorPick.GetHue(1).Packed);
        var quarter = ColorPick.GetHue(0.25f);
        Assert.Equal(0.5f, quarter.R, 4);
        Assert.Equal(1, quarter.B, 4);
        Assert.Equal(new Color(1, 0, 0).Packed, ColorPick.GetSaturation(new(1, 0, 0), 1, 0).Packed);
        Assert.Equal(new Color(0, 0, 0).Packed, ColorPick.GetSaturation(new(1, 0, 0), 0.5f, 1).Packed);
    }
}
