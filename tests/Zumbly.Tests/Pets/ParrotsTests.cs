/*
 * Tests the parrots' scene, where a second parrot named Friend and a Perch have animators of their
 * own that must keep up with the pet's actions. Taps start the actions, and the tests compare the
 * state names of the animators at set moments. The rest covers the treasure of the fourth action,
 * the stored view that turns the forest, the camera point between the two birds, and the buttons
 * that lead to the flights.
 */
using Zumbly.Art.Characters;
using Zumbly.Content.Pets;
using Zumbly.Game;
using Zumbly.Game.Pets.Parrots;
using Zumbly.Game.Player;
using Zumbly.Game.Props;

namespace Zumbly.Tests.Pets;

public class ParrotsTests
{
    /// <summary>
    /// Looked up by name in the current scene on each call, so no animator is held on to between
    /// checks.
    /// </summary>
    private static Animator Friend(TestGame game) => game.App.Scenes.Current.Find("Friend")!.Get<Animator>()!;

    private static Animator Perch(TestGame game) => game.App.Scenes.Current.Find("Perch")!.Get<Animator>()!;

    [Fact]
    public void TheFriendPlaysEachActionWithThePetAndThePerchRingsForTheFirstAndSettlesForTheThird()
    {
        using var game = TestGame.WithPet(new() { Pet = "parrots" });
        game.WaitForRest();
        game.Tap("Action1");
        game.Play(0.5f);
        Assert.Equal(PetGraph.ActionState(1), Friend(game).Current.Name);
        Assert.Equal(ParrotPlayer.FirstAction, Perch(game).Current.Name);

        game.Tap("Action3");
        game.Play(0.5f);
        Assert.Equal(PetGraph.ActionState(3), Friend(game).Current.Name);
        // The perch is checked by tag and not by state name: it must have left the ringing that
        // the first action started.
        Assert.True(Perch(game).IsIn(ParrotPlayer.RestTag), "The perch still rings after the third action began.");

        game.PlayUntil(() => !game.Pet.playerAni.IsIn(PetAnimation.Tags.BigAction), 20, "the third action ends");
        game.WaitForRest();
        Assert.Equal(PetGraph.Idle, Friend(game).Current.Name);
    }

    [Fact]
    public void ATapOnTheFriendsHeadMakesBothParrotsAnswerIt()
    {
        using var game = TestGame.WithPet(new() { Pet = "parrots" });
        game.WaitForRest();
        List<int> touches = [];
        game.Pet.TouchCall.Add(null, (_, code) => touches.Add(code));
        var friend = (Character)game.App.Scenes.Current.Find("Friend")!;
        // The pet has a part of the same name, so the search starts from the friend's own head
        // bone to make the tap land on the friend.
        game.Tap(game.ScreenPoint(friend[Bone.Head].Children.First(node => node.Name == PetParts.Head)));
        game.Play(0.2f);
        // The tap on the friend is reported through the pet's TouchCall, and once only.
        Assert.Equal([(int)Touch.Head], touches);
        Assert.Equal(PetAnimation.TouchStates[0], Friend(game).Current.Name);
        Assert.Equal(PetAnimation.TouchStates[0], game.Pet.playerAni.Current.Name);
    }

    [Fact]
    public void TheChestOpensThenGivesWayToTheDiamondAndBothAreGoneAtTheEnd()
    {
        using var game = TestGame.WithPet(new() { Pet = "parrots" });
        game.WaitForRest();
        var treasure = game.Find<MoveItemParrotFour>();
        game.Tap("Action4");
        game.Play(1);
        Assert.True(treasure.ChildItem!.IsLive && !treasure.Diamond.IsLive, "The chest is not out on its own.");
        // At 1 the chest is out alone; by 3 in all the diamond has replaced it, and the two must
        // not be seen together at either moment.
        game.Play(2);
        Assert.True(treasure.Diamond.IsLive && !treasure.ChildItem.IsLive, "The diamond has not taken the chest's place.");
        game.PlayUntil(() => !treasure.IsMove, 10, "the treasure is put away");
        Assert.False(treasure.Diamond.IsLive || treasure.ChildItem.IsLive);
    }

    [Theory]
    [InlineData("""{ "BGIndex": 2 }""", 2)]
    [InlineData("""{ "BGIndex": 3 }""", 0)]
    [InlineData("""{ "BGIndex": "lagoon" }""", 0)]
    public void TheStoredViewTurnsTheForestAtTheStartAndOneThatIsNotThereIsTheFirst(string prefs, int view)
    {
        using var game = TestGame.WithPet(new() { Pet = "parrots", Prefs = prefs });
        game.Step(2);
        var views = game.Find<UIParrotBG>();
        Assert.Equal(view, views.Index);
        var forest = game.App.Scenes.Current.Find("Jungle")!;
        // A quaternion and its negative are the same rotation, so a dot product near 1 or near -1
        // both mean that the forest is turned as asked.
        Assert.True(Quaternion.Dot(forest.Rotation, Quaternion.Euler(views.BgRot[view])) is > 0.999f or < -0.999f, $"The forest is turned {forest.Angles}, not as view {view}.");
        Assert.Empty(game.TakeErrors());
    }

    [Fact]
    public void ChoosingAViewFromTheMenuTurnsTheForestAndIsKept()
    {
        using var game = TestGame.WithPet(new() { Pet = "parrots" });
        game.WaitForRest();
        game.Tap("Views");
        game.Step(20);
        game.Tap("View1");
        game.Step(2);
        Assert.False(game.Sees("ViewMenu"));
        Assert.Equal(1, game.App.Store.GetInt(UIParrotBG.Key));
        using var again = game.Restart();
        again.Step(2);
        Assert.Equal(1, again.Find<UIParrotBG>().Index);
    }

    [Fact]
    public void TheCameraPointStaysBetweenTheParrotsWithinItsLimits()
    {
        using var game = TestGame.WithPet(new() { Pet = "parrots" });
        game.WaitForRest();
        var rig = game.Find<ParrotCamera>();
        // The point's X is the mean of the two parrots' X, compared to three decimals: birds at -1
        // and 2 would put it at 0.5.
        Assert.Equal((rig.TragetTrans1.Position.X + rig.TragetTrans2.Position.X) / 2, rig.FollowTarget.Position.X, 3);
        // Moves the pet far to the side and up, so that the midpoint passes the limits and the
        // point must stop at the lowest X and the highest Y allowed.
        game.Pet.Node.Position = new(-4, 3, 0);
        game.Step();
        Assert.Equal((rig.LimitPosX.X, rig.LimitPosY.Y), (rig.FollowTarget.Position.X, rig.FollowTarget.Position.Y));
    }

    [Theory]
    [InlineData("Fly", SceneNames.Fly)]
    [InlineData("Fly2", SceneNames.Fly2)]
    public void TheFlyButtonsTakeTheParrotToEachFlight(string button, string scene)
    {
        using var game = TestGame.WithPet(new() { Pet = "parrots" });
        game.WaitForRest();
        game.Tap(button);
        game.WaitForScene(scene);
    }
}
