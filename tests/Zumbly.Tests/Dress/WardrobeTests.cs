/*
 * Checks the pretty girl's wardrobe, where each kind of garment has a store key and a dress
 * excludes top and skirt. Tapping a Clothes button opens a kind, ChangeNext and ChangePrevious try
 * its variants on, and ClickBuy or ClickConfirm makes the choice last. The tests compare the
 * stored numbers with the garment nodes that are active on the pet. What was only tried on must
 * vanish when the panel closes.
 */
using Zumbly.Art.Characters;
using Zumbly.Content.Pets.PrettyGirl;
using Zumbly.Game;
using Zumbly.Game.Dress;

namespace Zumbly.Tests.Dress;

public sealed class WardrobeTests
{
    /// <summary>
    /// Each is the key of the variant worn, counted from 0, with -1 while none of that kind is
    /// worn. With a number appended, as in Dress + "2", it is the key of that single variant.
    /// </summary>
    private const string Top = "PrettyGirlTop", Bottom = "PrettyGirlBottom", Dress = "PrettyGirlDress", Shoes = "PrettyGirlShoes";

    [Fact]
    public void ADressBoughtWithTapsIsWornAloneAfterARestartAndTooFewCoinsChangeNothing()
    {
        using var game = TestGame.Start(new GameSetup { Pet = "pretty-girl", Scene = SceneNames.Dress });
        game.Step(30);
        game.Tap("Clothes2");
        game.Tap("ChangeNext");
        game.Step(2);
        Assert.True(Garment(game, "Sundress").Active);
        // Trying a dress on hides the top at once, before anything is bought.
        Assert.False(Garment(game, "Tee").Active);
        game.Tap("ClickBuy");
        game.Step(5);
        Assert.Equal(10, game.Coins);
        Assert.Equal((1, -1, -1, 1), (Stored(game, Dress), Stored(game, Top), Stored(game, Bottom), Stored(game, "PrettyGirlUnlockDress")));

        game.Tap("ChangeNext");
        game.Tap("ClickBuy");
        game.Step(5);
        Assert.True(game.Sees("Panel_NoCoin"));
        // The refused third dress leaves the second one stored as worn and its own key at 0.
        Assert.Equal((10, 1, 0), (game.Coins, Stored(game, Dress), Stored(game, Dress + "2")));

        using var home = game.Restart(SceneNames.Game);
        home.Step(30);
        Assert.Equal(SceneNames.Game, home.Scene);
        var dress = Garment(home, "Sundress");
        Assert.True(dress.Active);
        // Variants can share a node and differ in material, so an active Sundress alone would not
        // prove that the bought one is worn.
        Assert.Equal(((Color)0xE8404A).Packed, dress.Get<MeshRenderer>()!.Material.Color.Packed);
        Assert.False(Garment(home, "Tee").Active);
        Assert.False(Garment(home, "Skirt").Active);
        Assert.Equal(10, home.Coins);
    }

    [Fact]
    public void TheSwitchWearsADressInPlaceOfTopAndSkirtAndTakingItOffBringsThemBack()
    {
        using var game = TestGame.Start(new GameSetup { Pet = "pretty-girl", Scene = SceneNames.Dress });
        game.Step(30);
        Assert.Equal((0, 0, -1, -1), (Stored(game, Top), Stored(game, Bottom), Stored(game, Dress), Stored(game, Dress + "0")));

        game.Tap("Clothes2");
        game.Tap("ClickConfirm");
        game.Step(2);
        Assert.Equal((-1, -1, 0), (Stored(game, Top), Stored(game, Bottom), Stored(game, Dress)));
        Assert.True(Garment(game, "Sundress").Active);

        // The same button now takes the dress off, which brings back the top and skirt that it had
        // replaced.
        game.Tap("ClickConfirm");
        game.Step(2);
        Assert.Equal((0, 0, -1), (Stored(game, Top), Stored(game, Bottom), Stored(game, Dress)));
        Assert.False(Garment(game, "Sundress").Active);
        Assert.True(Garment(game, "Tee").Active && Garment(game, "Skirt").Active);

        // Shoes hide nothing, so taking them off leaves the first pair on.
        game.Tap("Clothes3");
        game.Tap("ClickConfirm");
        game.Step(2);
        Assert.Equal(0, Stored(game, Shoes));
        Assert.True(Garment(game, "Sneakers").Active);
        Assert.Equal(50, game.Coins);
    }

    [Fact]
    public void BrowsingWrapsRoundAndWhatWasOnlyTriedOnComesOffWhenThePanelCloses()
    {
        using var game = TestGame.Start(new GameSetup { Pet = "pretty-girl", Scene = SceneNames.Dress });
        game.Step(30);
        game.Tap("Clothes0");
        game.Tap("ChangePrevious");
        game.Step(2);
        var wardrobe = game.Find<Swapper>();
        // One step back from variant 0 wraps to the last of six, number 5.
        Assert.Equal(5, wardrobe.CurrentIndex);
        Assert.True(Garment(game, "Jumper").Active);
        Assert.True(game.Sees("ClickBuy"));
        Assert.Equal("Mint snow", ShownName(game));
        // The language changes while the panel is open, so the name shown after the next tap must
        // come from the new texts.
        game.App.Texts.SetCode("de");
        game.Tap("ChangeNext");
        Assert.Equal(0, wardrobe.CurrentIndex);
        Assert.Equal("Zuckerstreifen", ShownName(game));
        // The first top is already owned, so the panel offers to confirm it where the unowned
        // variant 5 had a buy button.
        Assert.True(game.Sees("ClickConfirm"));

        game.Tap("ChangePrevious");
        game.Tap(Key.Back);
        game.Step(2);
        Assert.False(game.Sees("ClothesPanel"));
        Assert.True(Garment(game, "Tee").Active);
        Assert.False(Garment(game, "Jumper").Active);
        Assert.Equal(SceneNames.Dress, game.Scene);
    }

    [Theory]
    [InlineData(99, 0)]
    [InlineData(-7, 0)]
    [InlineData(4, 4)]
    public void AStoredVariantThatNamesNoneGivesTheFirstAndIsLeftAlone(int stored, int shown)
    {
        using var game = TestGame.Start(new GameSetup
        {
            Pet = "pretty-girl",
            Before = app =>
            {
                // Marks the first load as done, so that the starting clothes are not written over
                // the number under test.
                app.Store.SetInt(Swapper.FirstLoadKey, 1);
                app.Store.SetInt(Top, stored);
            },
        });
        game.Step(30);
        var top = game.Find<Swapper>().Cloths[Wardrobe.Tops];
        // Variant numbers run on across the items of a kind, so the number has to be resolved to a
        // material first. An item must then be both active and of that material to count as worn.
        var expected = Swapper.GetClothInfo(top.clothItems, shown).material;
        Assert.Contains(top.clothItems, item => item.obj.Active && item.renderer.Material == expected);
        Assert.Equal(stored, game.App.Store.GetInt(Top));
    }

    private static int Stored(TestGame game, string key) => game.App.Store.GetInt(key);

    /// <summary>
    /// Find also returns garments that are hidden, which lets the tests assert that one is not
    /// active.
    /// </summary>
    private static Node Garment(TestGame game, string name) => game.App.Scenes.Current.FindAll<Character>().First(found => found.Name == "Pet").Find(name)!;

    private static string ShownName(TestGame game) => ((Label)game.App.Scenes.Current.Find("NamePlate")!.Children.Single()).Text;
}
