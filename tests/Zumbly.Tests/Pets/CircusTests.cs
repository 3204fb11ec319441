/*
 * Checks the circus pet, which is one of three friends chosen by the stored CurrentPlayer: 0 the
 * lion, 1 the giraffe, 2 the elephant. Some tests start from stored preferences and look at the
 * pet's scene; others tap in the dressing room and then restart, so that the store alone carries
 * the choice across. Stored values that name nothing must fall back without being overwritten. The
 * action test relies on CastTests.IsBackToItself for its closing checks.
 */
using Zumbly.Art.Characters;
using Zumbly.Art.Characters.Cast;
using Zumbly.Game;
using Zumbly.Game.Chat;
using Zumbly.Game.Player;

namespace Zumbly.Tests.Pets;

public sealed class CircusTests
{
    /// <summary>
    /// The number 7 is out of range: the lion appears, with the lion's role name and speaker, yet
    /// the store must still hold 7.
    /// </summary>
    [Theory]
    [InlineData(0, PlayerAniController.PlayerType.ThreeLion)]
    [InlineData(1, PlayerAniController.PlayerType.ThreeGiraffe)]
    [InlineData(2, PlayerAniController.PlayerType.ThreeElephant)]
    [InlineData(7, PlayerAniController.PlayerType.ThreeLion)]
    public void TheStoredFriendIsTheOneOutAndANumberThatNamesNoneShowsTheLionAndStaysStored(int stored, PlayerAniController.PlayerType shown)
    {
        using var game = TestGame.WithPet(new() { Pet = "circus", Prefs = $$"""{ "CurrentPlayer": {{stored}} }""" });
        Assert.Equal(shown, game.Pet.CurrentPlayerType);
        Assert.Equal(stored, game.App.Store.GetInt("CurrentPlayer"));
        // Works out the expected friend separately from the game: 2 stays 2, and 7 becomes 0.
        var friend = stored is >= 0 and < 3 ? stored : 0;
        Assert.Equal(new[] { "Sunny", "Tallulah", "Peanut" }[friend], game.Find<AIManager>().RoleData?.RoleName);
        Assert.Equal(new[] { "lion.mp3", "giraffe.mp3", "elephant.mp3" }[friend], game.Find<TextToSpeech>().Speaker);

        // Its own action buttons are back once the chat is closed.
        game.WaitForRest();
        game.Tap("ChatButton");
        game.Step(10);
        Assert.False(game.Sees("Action1"));
        game.Tap("CloseChat");
        game.Step(10);
        Assert.True(game.Sees("Action1"));
    }

    /// <summary>The lion is the cast's circus entry; the other two friends are played here in the same way.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void EachActionOfTheGiraffeAndTheElephantLeavesItStandingInViewTouchableAndListening(int friend)
    {
        using var game = TestGame.WithPet(new() { Pet = "circus", Prefs = $$"""{ "CurrentPlayer": {{friend}}, "HaveBuyAction": 1 }""" });
        // Counts the chosen friend's own actions. The loop runs one further, and that last round
        // taps OtherAction, which the stored HaveBuyAction of 1 has opened. With five actions,
        // round six is the extra one.
        var actions = Content.Pets.Circus.CircusPet.Friends[friend].Actions.Count;
        for (var number = 1; number <= actions + 1; number++)
        {
            game.Tap(number > actions ? "OtherAction" : "Action" + number);
            game.Play(0.5f);
            Assert.True(game.Pet.playerAni.IsIn(PetAnimation.Tags.BigAction), $"Friend {friend}'s action {number} did not start.");
            game.PlayUntil(() => game.Pet.playerAni.Current.Tag != PetAnimation.Tags.BigAction, 25, $"friend {friend}'s action {number} ends");
            CastTests.IsBackToItself(game, $"friend {friend} after action {number}");
        }
    }

    [Fact]
    public void SixQuickTapsOnTheCircusGiraffesHeadLeaveItSeeingStars()
    {
        using var game = TestGame.WithPet(new() { Pet = "circus", Prefs = """{ "CurrentPlayer": 1 }""" });
        for (var tap = 0; tap < 6; tap++)
        {
            game.Tap(PetParts.Head);
            game.Play(1.5f);
        }

        Assert.True(game.Pet.ClickHeadEffect!.Active);
    }

    /// <summary>
    /// Hair pieces are numbered from 0, so the ninth is ElephantHair8. Comparing the whole list
    /// also proves that no second piece is active at the same time.
    /// </summary>
    [Fact]
    public void WithNothingStoredTheElephantWearsItsNinthHairPieceAndTheRoomOffersNoneToo()
    {
        using var game = TestGame.WithPet(new() { Pet = "circus", Prefs = """{ "CurrentPlayer": 2 }""" });
        var shown = ((Character)game.Pet.Node).FindAll<Node>().Where(node => node.Name.StartsWith("ElephantHair", StringComparison.Ordinal) && node.Active);
        Assert.Equal(["ElephantHair8"], shown.Select(node => node.Name));

        using var room = game.Restart(SceneNames.Dress);
        room.Step(30);
        Assert.True(room.Sees("Hair8") && room.Sees("HairNone"));
    }

    /// <summary>
    /// A stored hair number that names no piece means no hair at all, unlike a missing one, which
    /// gives piece 8. The dress index is stored as text here, so it is read back with GetString to
    /// show it was not replaced.
    /// </summary>
    [Fact]
    public void StoredLooksThatNameNothingGiveTheElephantItsOwnCoatAndNoHairAndAreLeftAsTheyAre()
    {
        const string Stale = """{ "CurrentPlayer": 2, "CircusElephant": 9, "CircusElephantDressIndex": "tutu", "ElephantHairState": 42 }""";
        using var game = TestGame.WithPet(new() { Pet = "circus", Prefs = Stale });
        var elephant = (Character)game.Pet.Node;
        Assert.Equal(PlayerAniController.PlayerType.ThreeElephant, game.Pet.CurrentPlayerType);
        Assert.Equal(ElephantDesign.Design.Coat.Color.Packed, elephant.Skin.Material.Color.Packed);
        Assert.DoesNotContain(elephant.FindAll<Node>(), node => node.Name.StartsWith("ElephantHair", StringComparison.Ordinal) && node.Active);
        Assert.Equal((9, "tutu", 42), (game.App.Store.GetInt("CircusElephant"), game.App.Store.GetString("CircusElephantDressIndex"), game.App.Store.GetInt("ElephantHairState")));

        // The dressing room must cope with the same stale values: it still offers the first body
        // type and logs no error.
        using var room = game.Restart(SceneNames.Dress);
        room.Step(30);
        Assert.True(room.Sees("Type0"));
        Assert.Empty(room.TakeErrors());
    }

    /// <summary>
    /// The lights must outlast the bow itself, so they are checked after the action has ended and
    /// again after a tap on the belly.
    /// </summary>
    [Fact]
    public void TheBowSwitchesTheShowOnUntilThePetIsTouched()
    {
        using var game = TestGame.WithPet(new() { Pet = "circus" });
        game.WaitForRest();
        var show = game.App.Scenes.Current.Find("ShowLights")!;
        List<int> codes = [];
        // These codes are not asserted on; they only fill the failure message when the lights are
        // off.
        game.Pet.ParticleSet.Add(null, (_, code) => codes.Add(code));
        game.Tap("Action3");
        game.Play(0.5f);
        Assert.True(game.Pet.playerAni.IsIn(PetAnimation.Tags.BigAction), "The bow did not start.");
        game.PlayUntil(() => game.Pet.playerAni.Current.Tag != PetAnimation.Tags.BigAction, 20, "the bow ends");
        Assert.True(show.Active, string.Join(",", codes));
        game.WaitForRest();
        game.Tap(game.ScreenPoint(game.Pet.Node.FindAll<Node>().First(node => node.Name == PetParts.Belly)));
        game.Step(5);
        Assert.False(show.Active);
    }

    [Fact]
    public void TheLionsTrampolineAndTheElephantsBallHoldTheirTapsUntilTheRideIsOver()
    {
        // Friend 1 is left out because only the lion and the elephant have a ride as their first
        // action. isMove is true while the ride holds back taps, and must stay false once the pet
        // is at rest.
        foreach (var friend in new[] { 0, 2 })
        {
            using var game = TestGame.WithPet(new() { Pet = "circus", Prefs = $$"""{ "CurrentPlayer": {{friend}} }""" });
            game.WaitForRest();
            game.Tap("Action1");
            game.Play(1.5f);
            Assert.True(game.Pet.isMove, $"Friend {friend} takes taps during its ride.");
            game.PlayUntil(() => !game.Pet.isMove, 25, $"friend {friend}'s ride ends");
            game.WaitForRest();
            Assert.False(game.Pet.isMove);
        }
    }

    /// <summary>
    /// Buys a body type, then tries a dress that costs more than the 10 coins left. The refusal
    /// must open the no-coin panel and leave the body type, the dress index and the coins as they
    /// were.
    /// </summary>
    [Fact]
    public void ABodyTypeBoughtForTheElephantIsWornAfterARestartWithItsHairPieceAndTooFewCoinsChangeNothing()
    {
        using var game = TestGame.Start(new GameSetup { Pet = "circus", Scene = SceneNames.Dress });
        game.Step(30);
        game.Tap("Friend2");
        game.Step(5);
        game.Tap("Hair4");
        game.Tap("Type1");
        game.Step(5);
        Assert.Equal(10, game.Coins);
        game.Tap("SelectDress");
        game.Step(5);
        game.Tap("Dress2");
        game.Step(5);
        Assert.True(game.Sees("Panel_NoCoin"));
        Assert.Equal((1, 1, 10), (game.App.Store.GetInt("CircusElephant"), game.App.Store.GetInt("CircusElephantDressIndex"), game.Coins));
        game.Tap("CloseAddCoin");
        game.Step(5);
        // Back leads from the elephant's page to the choice of friends, not out of the dressing
        // room, so the scene stays the same and Friend0 is visible again.
        game.Tap(Key.Back);
        game.Step(5);
        Assert.Equal((SceneNames.Dress, true), (game.Scene, game.Sees("Friend0")));

        using var again = game.Restart(SceneNames.Game);
        again.Step(30);
        Assert.Equal(PlayerAniController.PlayerType.ThreeElephant, again.Pet.CurrentPlayerType);
        var elephant = (Character)again.Pet.Node;
        // The skin must have the bought body type's colour, and hair piece 4, chosen before the
        // purchase, must still be on.
        Assert.Equal(((Color)0xF6B8CC).Packed, elephant.Skin.Material.Color.Packed);
        Assert.True(elephant.Find("ElephantHair4")!.Active);
        Assert.Equal(10, again.Coins);
    }

    [Fact]
    public void TheLionsManeComesOffInTheDressingRoomAndStaysOffInItsScene()
    {
        using var game = TestGame.Start(new GameSetup { Pet = "circus", Scene = SceneNames.Dress });
        game.Step(30);
        game.Tap("ManeOff");
        game.Step(5);
        Assert.Equal(1, game.App.Store.GetInt("LionHairState"));

        using var again = game.Restart(SceneNames.Game);
        again.Step(30);
        // The mane's node is still found when the mane is off, so its Active flag is what tells,
        // not whether it exists.
        Assert.False(again.Pet.Node.Find(LionDesign.ManeName)!.Active);
        Assert.Equal(50, again.Coins);
    }
}
