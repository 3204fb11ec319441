/*
 * Covers the crocodile's wash, its way into the pipes game and its looks from the dressing room.
 * The wash is the delicate part: it starts from Action1, holds back touches while it waits, and
 * ends either when the sponge is let go or when another action takes over. The looks are checked
 * through the store and the skin's material after a restart.
 */
using Zumbly.Art.Characters;
using Zumbly.Art.Characters.Cast;
using Zumbly.Game;
using Zumbly.Game.Player;
using Zumbly.Game.Props;

namespace Zumbly.Tests.Pets;

public class CrocodileTests
{
    [Fact]
    public void TheWashWaitsForTheSpongeFoamsWhileItIsDraggedAndEndsWhenItIsLetGo()
    {
        using var game = TestGame.WithPet(new() { Pet = "crocodile" });
        game.WaitForRest();
        var wash = game.Find<MoveItemWash>();
        var sponge = wash.ChildItem!;
        List<int> touches = [];
        game.Pet.TouchCall.Add(null, (_, code) => touches.Add(code));

        game.Tap("Action1");
        game.Play(3);
        Assert.True(sponge.IsLive && wash.GuideHand!.IsLive && game.Pet.isMove);
        // Neither tap hits the sponge, one being on the pet and one away from it. The wash must go
        // on waiting, and the pet must not answer.
        game.Tap(game.ScreenPoint(game.Pet.Node.Find(PetParts.Head)!));
        game.Tap(new Vector2(30, 300));
        game.Play(0.5f);
        Assert.Empty(touches);
        // IsMove says the wash is in progress; IsItemMove says the sponge is being dragged.
        Assert.True(wash.IsMove && !wash.IsItemMove, "A tap that missed the sponge ended or started the wash.");

        var from = game.ScreenPoint(sponge);
        game.Press(from);
        game.MoveTo(from + new Vector2(80, -10), 20);
        game.MoveTo(from + new Vector2(-60, 10), 40);
        game.Play(1);
        Assert.True(wash.IsItemMove && !wash.GuideHand.IsLive && wash.Effect!.IsLive);
        Assert.All(wash.BodyEffect, foam => Assert.True(foam.IsLive));
        Assert.Equal("washing", game.Pet.playerAni.Current.Name);
        // The pointer goes 80 to the right and then 60 to the left of where it began, while the
        // sponge has to stay within RangeX.
        Assert.InRange(sponge.Position.X, wash.RangeX.X, wash.RangeX.Y);

        game.Release();
        game.Play(0.5f);
        Assert.False(sponge.IsLive || wash.IsMove || game.Pet.isMove);
        // The foam gets longer to vanish than the sponge, which must be gone half a second after
        // the release.
        game.Play(1.5f);
        Assert.All(wash.BodyEffect, foam => Assert.False(foam.IsLive));
        game.WaitForRest();
        game.Tap(game.ScreenPoint(game.Pet.Node.Find(PetParts.Head)!));
        // The list was never cleared, so a single head code also proves that the earlier taps and
        // the drag gave none.
        Assert.Equal([(int)Touch.Head], touches);
        Assert.Empty(game.TakeErrors());
    }

    /// <summary>
    /// The sponge is never touched here, so the second action alone has to put it away and release
    /// the pet.
    /// </summary>
    [Fact]
    public void AnotherActionCutsTheWashShortAndGivesTheTouchesBack()
    {
        using var game = TestGame.WithPet(new() { Pet = "crocodile" });
        game.WaitForRest();
        game.Tap("Action1");
        game.Play(2);
        game.Tap("Action2");
        game.Play(0.5f);
        var wash = game.Find<MoveItemWash>();
        Assert.False(wash.IsMove || wash.ChildItem!.IsLive || game.Pet.isMove);
    }

    [Fact]
    public void ThePipeButtonLeadsToThePipesGame()
    {
        using var game = TestGame.WithPet(new() { Pet = "crocodile" });
        game.WaitForRest();
        game.Tap("Pipes");
        game.WaitForScene(SceneNames.PipesMain);
    }

    [Fact]
    public void AKindAndADressBoughtWithTapsAreWornAfterARestartAndTooFewCoinsChangeNothing()
    {
        using var game = TestGame.Start(new GameSetup { Pet = "crocodile", Scene = SceneNames.Dress });
        game.Step(30);
        Assert.False(game.Sees("Dress1"));
        game.Tap("SelectDress");
        game.Step(2);
        game.Tap("Dress2");
        game.Step(5);
        Assert.Equal(20, game.Coins);
        game.Tap("HideDress");
        game.Step(2);
        game.Tap("Type1");
        game.Step(5);
        // Type1 costs more than the 20 coins left after the dress, so the kind stays 0 while the
        // dress bought before it stays 2.
        Assert.True(game.Sees("Panel_NoCoin"));
        Assert.Equal((0, 2, 20), (game.App.Store.GetInt("CrocodileBody"), game.App.Store.GetInt("CrocodileBodyDressIndex"), game.Coins));

        using var home = game.Restart(SceneNames.Game);
        home.WaitForRest();
        var crocodile = (Character)home.Pet.Node;
        Assert.Equal(CrocodileDesign.Design.Coat.Color.Packed, crocodile.Skin.Material.Color.Packed);
        // The dress is painted as a mark on the skin's first free layer; a clear colour there
        // would mean that no dress is worn.
        Assert.NotEqual(Color.Clear, crocodile.Skin.Material.Marks![Look.FirstFreeLayer]);
        Assert.Equal(20, home.Coins);
    }

    /// <summary>
    /// Neither the number 7 nor the text names a look, so the coat must be the design's own, and 7
    /// must remain stored.
    /// </summary>
    [Fact]
    public void AStaleStoredKindOrDressGivesTheOwnLookAndIsLeftAlone()
    {
        using var game = TestGame.WithPet(new() { Pet = "crocodile", Prefs = """{ "CrocodileBody": 7, "CrocodileBodyDressIndex": "stripes" }""" });
        game.WaitForRest();
        var crocodile = (Character)game.Pet.Node;
        Assert.True(crocodile.Skin.Enabled && crocodile.IsLive);
        Assert.Equal(CrocodileDesign.Design.Coat.Color.Packed, crocodile.Skin.Material.Color.Packed);
        Assert.Equal(7, game.App.Store.GetInt("CrocodileBody"));
        Assert.Empty(game.TakeErrors());
    }
}
