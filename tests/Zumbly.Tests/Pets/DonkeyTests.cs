/*
 * Checks the donkey's entrance and its two models, which share one row of skins in the dressing
 * room. Picking a skin also picks the model it belongs to, and CurrentPlayerKey stores that model
 * as 0 or 1. The tests compare the design's coat, which identifies the model, with the material's
 * colour, which shows whether a skin is worn.
 */
using Zumbly.Art.Characters;
using Zumbly.Art.Characters.Cast;
using Zumbly.Game;
using Zumbly.Game.Dress;

namespace Zumbly.Tests.Pets;

public class DonkeyTests
{
    [Fact]
    public void ItTrotsInFromTheRightToItsSpot()
    {
        using var game = TestGame.Start(new GameSetup { Pet = "donkey" });
        // Positions are recorded only once the Prologue flag is set, since the walk starts with
        // it.
        game.PlayUntil(() => game.Pet.playerAni.GetBool(Zumbly.Game.Player.PetAnimation.Prologue), 2, "the donkey walks in");
        var path = new List<Vector3>();
        for (var i = 0; i < 40; i++)
        {
            game.Step();
            path.Add(game.Pet.Node.Position);
        }

        // The walk begins at an X above 1.5 and must have moved left within 40 steps; at rest the
        // donkey stands at the origin.
        Assert.True(path[1].X > 1.5f && path[^1].X < path[1].X, $"The donkey walks {string.Join(" ", path.Take(3))}.");
        game.WaitForRest();
        Assert.True(game.Pet.Node.Position.Length() < 0.01f);
    }

    [Fact]
    public void ASkinOfTheOtherModelShowsThatModelAndAfterARestartThePetSceneShowsItInTheSkin()
    {
        using var game = TestGame.Start(new GameSetup { Pet = "donkey", Scene = SceneNames.Dress });
        game.Step(30);
        var page = game.Find<DressDonkey>();
        Assert.Same(page.Player_1, page.PlayerRender);

        game.Tap("Skin3");
        game.Step(5);
        Assert.Equal(1, game.App.Store.GetInt(DressDonkey.CurrentPlayerKey));
        Assert.True(page.Player_2.IsLive && !page.Player_1.IsLive);

        game.Tap("Skin1");
        game.Step(5);
        Assert.Equal((0, 20), (game.App.Store.GetInt(DressDonkey.CurrentPlayerKey), game.Coins));
        Assert.True(page.Player_1.IsLive && !page.Player_2.IsLive);

        // Skin5 belongs to the second model but costs more than the 20 coins left, so the refusal
        // must keep the first model standing as well as the coins.
        game.Tap("Skin5");
        game.Step(5);
        Assert.True(game.Sees("Panel_NoCoin"));
        Assert.Equal((0, 20), (game.App.Store.GetInt(DressDonkey.CurrentPlayerKey), game.Coins));
        Assert.True(page.Player_1.IsLive);

        using var home = game.Restart(SceneNames.Game);
        home.WaitForRest();
        var donkey = (Character)home.Pet.Node;
        Assert.Equal(DonkeyDesign.First.Coat.Color.Packed, donkey.Design.Coat.Color.Packed);
        // The design is still the first model's, so the different colour can only come from the
        // skin that was bought.
        Assert.NotEqual(DonkeyDesign.First.Coat.Color.Packed, donkey.Skin.Material.Color.Packed);
        Assert.Equal(20, home.Coins);
    }

    /// <summary>
    /// With no fitting skin stored, the second model ticks 3, the first skin after LastOfFirst. A
    /// stored 2 counts as the second model too, and DonkeySkin_2, a skin of the first, is passed
    /// over.
    /// </summary>
    [Theory]
    [InlineData("""{ "CurrentPlayer": 1 }""", 3)]
    [InlineData("""{ "CurrentPlayer": 2, "DonkeySkinPath": "DonkeySkin_2", "DonkeySkin": "DonkeySkinDapples" }""", 3)]
    [InlineData("""{ }""", 0)]
    public void TheDressingRoomTicksTheSkinOfTheModelThatStandsThere(string prefs, int ticked)
    {
        using var game = TestGame.Start(new GameSetup { Pet = "donkey", Scene = SceneNames.Dress, Prefs = prefs });
        game.Step(30);
        var page = game.Find<DressDonkey>();
        Assert.Same(ticked > DressDonkey.LastOfFirst ? page.Player_2 : page.Player_1, page.PlayerRender);
        Assert.Equal(ticked, page.DressControlSet.CurrentIndex);
        Assert.True(page.DressControlSet.SelectState[ticked].IsLive);
    }

    /// <summary>
    /// The numbers 1 and 3 both give the second model, while text gives the first. DonkeySkin_5
    /// fits the second model and is worn; DonkeySkin_2 does not, so that donkey keeps its own coat.
    /// </summary>
    [Theory]
    [InlineData("""{ "CurrentPlayer": 1, "DonkeySkinPath": "DonkeySkin_5" }""", true, true)]
    [InlineData("""{ "CurrentPlayer": 3, "DonkeySkinPath": "DonkeySkin_5" }""", true, true)]
    [InlineData("""{ "CurrentPlayer": "foal", "DonkeySkinPath": "Skin/../../x" }""", false, false)]
    [InlineData("""{ "CurrentPlayer": 1, "DonkeySkinPath": "DonkeySkin_2" }""", true, false)]
    public void AStaleModelOrSkinGivesTheDefaultModelOrItsOwnLookAndIsLeftAlone(string prefs, bool foal, bool dressed)
    {
        using var game = TestGame.WithPet(new() { Pet = "donkey", Prefs = prefs });
        // Read before the pet settles and compared at the end, to show that falling back does not
        // rewrite the stored path.
        var stored = game.App.Store.GetString("DonkeySkinPath");
        game.WaitForRest();
        var donkey = (Character)game.Pet.Node;
        var design = foal ? DonkeyDesign.Second : DonkeyDesign.First;
        Assert.Equal(design.Coat.Color.Packed, donkey.Design.Coat.Color.Packed);
        Assert.True(donkey.IsLive && donkey.Skin.Enabled);
        Assert.Equal(dressed, design.Coat.Color.Packed != donkey.Skin.Material.Color.Packed);
        Assert.Equal(stored, game.App.Store.GetString("DonkeySkinPath"));
        Assert.Empty(game.TakeErrors());
    }
}
