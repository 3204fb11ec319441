/*
 * Follows the Christmas hat from its button through the store to the next start of the game and to
 * the dressing room. One button both puts the hat on and takes it off, and the stored ChristmasHat
 * value must be exactly 1 for it to be worn. The tests read the hat's node through Hat, which
 * finds it whether or not it is showing.
 */
using Zumbly.Content.Pets;
using Zumbly.Game.GUI;
using Zumbly.Game.Player;

namespace Zumbly.Tests.Pets;

public class ChristmasHatTests
{
    [Fact]
    public void PuttingTheHatOnPlaysActionSevenAndItStaysOnAcrossARestartUntilItIsTakenOff()
    {
        using var game = TestGame.WithPet(new() { Pet = "dog" });
        var hat = Hat(game);
        Assert.False(hat.IsLive);

        game.Tap("ChristmasHat");
        game.Play(0.5f);
        Assert.True(hat.IsLive, "The hat did not go on.");
        Assert.Equal(PetDefinition.ChristmasNumber, game.Pet.BigActionNumber);
        Assert.True(game.Pet.playerAni.IsIn(PetAnimation.Tags.BigAction));
        game.PlayUntil(() => !game.Pet.playerAni.IsIn(PetAnimation.Tags.BigAction), 10, "the Christmas dance ends");
        Assert.True(hat.IsLive, "The hat went with the dance.");

        using var again = game.Restart();
        again.WaitForRest();
        // The restarted game has its own scene, so the hat must be looked up again; the old node
        // belongs to the game before.
        hat = Hat(again);
        Assert.True(hat.IsLive, "The hat was not kept.");
        Assert.Equal(1, again.App.Store.GetInt("ChristmasHat", 0));

        List<int> actions = [];
        // Records completed actions from here on, to show that taking the hat off, unlike putting
        // it on, plays none.
        again.Pet.MoveComplete.Add(null, (_, code) => actions.Add(code));
        again.Tap("ChristmasHat");
        again.Play(1);
        Assert.False(hat.IsLive, "The hat did not come off.");
        Assert.Empty(actions);
        Assert.Equal(0, again.App.Store.GetInt("ChristmasHat", 0));
    }

    [Theory]
    [InlineData("""{ "ChristmasHat": 2 }""")]
    [InlineData("""{ "ChristmasHat": "yes" }""")]
    public void AnyStoredValueButOneLeavesTheHatOff(string prefs)
    {
        using var game = TestGame.WithPet(new() { Pet = "dog", Prefs = prefs });
        Assert.False(Hat(game).IsLive);
    }

    [Theory]
    [InlineData("1", true)]
    [InlineData("2", false)]
    public void TheDressingRoomShowsTheHatAsThePetSceneLeftIt(string stored, bool shown)
    {
        using var game = TestGame.Start(new GameSetup { Pet = "dog", Scene = Zumbly.Game.SceneNames.Dress, Prefs = $$"""{ "ChristmasHat": {{stored}} }""" });
        game.Step(30);
        Assert.Equal(shown, Hat(game).IsLive);
        // The room shows the hat but has no button of that name to change it.
        Assert.Null(game.App.Scenes.Current.Find("ChristmasHat"));
    }

    [Fact]
    public void OnlyTheDogAndTheMouseHaveTheHat()
    {
        var withHat = PetCatalogue.All.Where(pet => pet.ChristmasAction is not null).Select(pet => pet.Type).ToHashSet();
        // Passes when the pets with a Christmas action lie within this set; it does not require
        // both of them to be there.
        Assert.Subset(new HashSet<PlayerAniController.PlayerType> { PlayerAniController.PlayerType.Dog, PlayerAniController.PlayerType.Mouse }, withHat);
        using var game = TestGame.WithPet(new() { Pet = "crazy-dog" });
        Assert.Null(game.App.Scenes.Current.Find("ChristmasHat"));
    }

    private static Node Hat(TestGame game) => game.App.Scenes.Current.Find(UIOtherAction.HatItem)!.Children[0];
}
