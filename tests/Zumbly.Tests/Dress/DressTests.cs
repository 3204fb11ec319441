/*
 * Covers the dressing rooms of several pets: buying skins, body types and outfits, picking a glow,
 * earning coins from videos, and turning the pet by dragging. Most tests start in the Dress scene,
 * tap, and check coins and store keys; those about lasting looks then restart into the Game scene
 * and read the material, marks or glow of the character named Pet. Others put stale or malformed
 * values into the store before the game starts and expect the pet's own look. The last test calls
 * the colour functions of ColorPick directly.
 */
using Zumbly.Art.Characters;
using Zumbly.Art.Characters.Cast;
using Zumbly.Game;
using Zumbly.Game.Ads;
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
        // Buttons count from 0 and skin names from 1, so Skin3 stores FoxSkin_4.
        Assert.Equal("FoxSkin_4", game.App.Store.GetString("FoxSkinPath"));

        game.Tap("Skin5");
        game.Step(5);
        Assert.True(game.Sees("Panel_NoCoin"));
        Assert.Equal(0, game.Coins);
        Assert.Equal("FoxSkin_4", game.App.Store.GetString("FoxSkinPath"));
        // A skin's bought flag is its name with HaveBuy in front. A refused purchase must not set
        // it, or the skin would count as owned.
        Assert.Equal(0, game.App.Store.GetInt("HaveBuyFoxSkinChecks"));

        using var again = game.Restart(SceneNames.Game);
        again.Step(30);
        var fox = Pet(again);
        Assert.NotEqual(FoxDesign.Design.Coat.Color, fox.Skin.Material.Color);
        // This skin brings a pattern as well as a colour, so the mesh must carry marks too.
        Assert.NotNull(fox.Skin.Mesh.Marks);
        Assert.Equal(0, again.Coins);
    }

    [Theory]
    [InlineData("parrots")]
    [InlineData("giraffe")]
    [InlineData("circus")]
    [InlineData("santa")]
    public void ThePetSceneOfEveryPetWithAShopLeadsToItsDressingRoomAndBack(string pet)
    {
        using var game = TestGame.WithPet(new GameSetup { Pet = pet });
        game.Tap("GoDress");
        game.WaitForScene(SceneNames.Dress);
        game.Play(1);
        game.Tap(Key.Back);
        game.WaitForScene(SceneNames.Game);
    }

    [Fact]
    public void TheGiraffeHasASkinShopOfItsOwnWhoseCoatItWearsAfterARestart()
    {
        using var game = TestGame.WithPet(new GameSetup { Pet = "giraffe", Prefs = """{ "GameCoins": 50 }""" });
        game.Tap("GoDress");
        game.WaitForScene(SceneNames.Dress);
        game.Step(30);
        game.Tap("Skin2");
        game.Step(5);
        // The 50 coins given in the prefs less 40 for the skin.
        Assert.Equal(10, game.Coins);
        Assert.Equal("GiraffeSkin_3", game.App.Store.GetString("GiraffeSkinPath"));

        using var again = game.Restart(SceneNames.Game);
        again.WaitForRest();
        Assert.NotEqual(GiraffeDesign.Design.Coat.Color, Pet(again).Skin.Material.Color);
        Assert.True(again.Sees("GoDress"));
    }

    [Fact]
    public void APurchaseThatCannotBeSavedTellsThePlayerOnce()
    {
        // A folder in the way of the store's draft makes every save of it fail, as a full or read-only disk does.
        using var game = TestGame.Start(new GameSetup { Pet = "fox", Scene = SceneNames.Dress, Prefs = """{ "GameCoins": 100 }""" });
        Directory.CreateDirectory(game.App.Data.PathOf("prefs.json.tmp"));
        game.Step(30);
        game.Tap("Skin3");
        game.Step(5);
        // Forces the pending save now, so that it fails at a known moment and the next step can
        // show the notice.
        game.App.Data.Flush();
        game.Step();
        Assert.True(game.Sees("Notice"));
        Assert.Equal("Your progress cannot be saved on this computer", game.App.Overlay.FindAll<Label>().Single(label => label.IsLive && label.Parent?.Name == "Notice").Text);

        // Four seconds outlast the notice, so one seen later would be a second notice and not the
        // first still standing.
        game.Play(4);
        Assert.False(game.Sees("Notice"));
        // A second purchase gives the store something new to save, so the save fails again. The
        // game starts with 100 coins because Skin3 alone costs 50.
        game.Tap("Skin4");
        game.Step(5);
        game.App.Data.Flush();
        game.Step(2);
        Assert.False(game.Sees("Notice"), "The player is told once.");
    }

    [Fact]
    public void APandaBodyTypeBoughtWithTapsIsWornAfterARestartAndItsDressesNeedTheirOwnCoins()
    {
        using var game = TestGame.Start(new GameSetup { Pet = "panda", Scene = SceneNames.Dress });
        game.Step(30);
        game.Tap("Type1");
        game.Step(5);
        Assert.Equal(10, game.Coins);
        game.Tap("Dress2");
        game.Step(5);
        Assert.True(game.Sees("Panel_NoCoin"));
        // The body type left 10 coins, too few for Dress2, so the body and dress indices stay as
        // the first purchase set them.
        Assert.Equal((1, 1, 10), (game.App.Store.GetInt("PandaBody"), game.App.Store.GetInt("PandaBodyDressIndex"), game.Coins));

        using var again = game.Restart(SceneNames.Game);
        again.Step(30);
        Assert.Equal(((Color)0xF4E4D2).Packed, Pet(again).Skin.Material.Color.Packed);
    }

    [Fact]
    public void AnOutfitBoughtWithTapsIsWornAfterARestart()
    {
        using var game = TestGame.Start(new GameSetup { Pet = "sweet-girl", Scene = SceneNames.Dress });
        game.Step(30);
        game.Tap("Outfit3");
        game.Step(5);
        Assert.Equal((0, 3), (game.Coins, game.App.Store.GetInt(DressControlGirl.IndexKey)));

        using var again = game.Restart(SceneNames.Game);
        again.Step(30);
        var girl = Pet(again);
        // The girl's hair colour lies in the material's marks, at the index the design names, and
        // not in the material's main colour.
        Assert.NotEqual(SweetGirlDesign.HairColor.Packed, girl.Skin.Material.Marks![SweetGirlDesign.Hair].Packed);
        Assert.Equal(50 - 50, again.Coins);
    }

    [Fact]
    public void AGlowPickedWithTapsShowsAgainAfterARestart()
    {
        using var game = TestGame.Start(new GameSetup { Pet = "pumpkin", Scene = SceneNames.Dress });
        game.Step(30);
        game.Tap("ShowPanel");
        game.Step(2);
        game.Tap("Saturation");
        game.Step(2);
        // The test does not say which colour the tap picks. It reads the glow the pet got, makes
        // sure it is not black, which would be no glow, and expects the same one after the
        // restart.
        var glow = Pet(game).Skin.Glow;
        Assert.NotEqual(Color.Black, glow);
        game.Tap("HidePanel");

        using var again = game.Restart(SceneNames.Game);
        again.Step(30);
        Assert.Equal(glow.Packed, Pet(again).Skin.Glow.Packed);
    }

    [Fact]
    public void TheNoCoinPanelsVideoPaysTwentyCoinsEvenWhenSkipped()
    {
        var ads = new ScriptedAds();
        using var game = TestGame.Start(new GameSetup { Pet = "cat", Scene = SceneNames.Dress, Ads = ads, Settings = { ["Ads:Enabled"] = "true" } });
        // Ads load while the game plays, so a tap made too early could find none ready.
        game.PlayUntil(() => MobileAdsManager.Instance is { IsRewardedVideoReady: true, IsRewardedAdReady: true }, 5);
        game.Tap("ClickAddCoin");
        game.Step(2);
        game.Tap("WatchAds");
        ads.Close(watched: false);
        game.Step(2);
        // The player starts with 50 coins, and the reward is paid although the ad reports that it
        // was not watched to the end.
        Assert.Equal(50 + UIDress.AdCoins, game.Coins);
    }

    [Fact]
    public void ThePrettyGirlsCoinVideoIsTheRewardedVideoWheneverItIsReady()
    {
        var ads = new ScriptedAds();
        using var game = TestGame.Start(new GameSetup { Pet = "pretty-girl", Scene = SceneNames.Dress, Ads = ads, Settings = { ["Ads:Enabled"] = "true" } });
        // Six rounds would show up a choice that alternates between the two kinds of rewarded ad
        // or changes after some number of watches.
        for (var watch = 1; watch <= 6; watch++)
        {
            // Both kinds must be ready before each tap: only then does the placement shown prove a
            // preference and not merely which ad had loaded.
            game.PlayUntil(() => MobileAdsManager.Instance is { IsRewardedVideoReady: true, IsRewardedAdReady: true }, 5);
            game.Tap("ClickAddCoin");
            game.Step(2);
            game.Tap("WatchAds");
            Assert.Equal(MobileAdsManager.RewardedVideoPlacement, ads.Shown[^1]);
            ads.Close();
            game.Step(2);
            // The rewards add up: after the second watch the player has 50 + 2 × AdCoins.
            Assert.Equal(50 + watch * UIDress.AdCoins, game.Coins);
        }
    }

    [Fact]
    public void ADragAcrossTheRoomTurnsThePetButADragOnTheShopDoesNot()
    {
        using var game = TestGame.Start(new GameSetup { Pet = "dog", Scene = SceneNames.Dress });
        game.Step(30);
        var stand = game.App.Scenes.Current.FindAll<Node>().First(node => node.Name == "Stand");
        var before = stand.LocalRotation;
        game.Swipe(new(100, 600), new(300, 600));
        var turned = stand.LocalRotation;
        Assert.NotEqual(before, turned);

        // This drag runs over the shop at the left, so it must neither turn the stand nor, as the
        // coins show, buy anything.
        game.Swipe(new(24, 300), new(220, 300));
        Assert.Equal(turned, stand.LocalRotation);
        Assert.Equal(50, game.Coins);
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
                // No dress has index 99. The panda case also stores text under PandaBody, a key
                // otherwise read as a number.
                app.Store.SetInt("PandaBodyDressIndex", 99);
            },
        });
        game.Step(30);
        var character = Pet(game);
        Assert.Equal(character.Design.Coat.Color, character.Skin.Material.Color);
        // The fallback is for display only: the stored value is not overwritten.
        Assert.Equal(stale, game.App.Store.GetString(key));
    }

    /// <summary>
    /// A glow is stored as three numbers joined by underscores, with a point as decimal sign. A
    /// decimal comma, a missing part or a letter makes the whole text invalid, and Stored then
    /// gives null. The first case also shows that a red above 1 is not clamped.
    /// </summary>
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
        // The bar has six equal stretches, and 0.25 × 6 = 1.5 lies halfway through the second.
        // Blue has risen to 1 in the first stretch, and red is halfway down from 1 to 0 in the
        // second.
        var quarter = ColorPick.GetHue(0.25f);
        Assert.Equal(0.5f, quarter.R, 4);
        Assert.Equal(1, quarter.B, 4);
        // The second argument runs towards the full hue and the third towards black: (1, 0) gives
        // the hue itself, and at 1 down the side the colour is black even half way across.
        Assert.Equal(new Color(1, 0, 0).Packed, ColorPick.GetSaturation(new(1, 0, 0), 1, 0).Packed);
        Assert.Equal(new Color(0, 0, 0).Packed, ColorPick.GetSaturation(new(1, 0, 0), 0.5f, 1).Packed);
    }

    /// <summary>
    /// Found by name because a scene can hold other characters, such as the second parrot. It
    /// throws if there is no pet.
    /// </summary>
    private static Character Pet(TestGame game) => game.App.Scenes.Current.FindAll<Character>().First(found => found.Name == "Pet");
}
