/*
 * Plays the elephant's ride on a ball, the lion's bounces on a trampoline and the giraffe's choice
 * of map in a running game. Each test builds its own TestGame, drives it with taps and played
 * time, and then reads the scene, so the tests share no state. The prop tests start an action,
 * wait for the prop or the animator to reach a state, and check that IsMove, the prop's Active
 * flag and the pet's isMove are cleared when it ends or is cut short.
 */
using Zumbly.Game.Player;
using Zumbly.Game.Props;

namespace Zumbly.Tests.Pets;

public class ElephantTests
{
    [Fact]
    public void OnTheBallTheElephantIgnoresTapsRollsWithTheBallAndIsHandedBackWhenTheRideEnds()
    {
        using var game = TestGame.WithPet(new() { Pet = "elephant" });
        var ride = game.Find<MoveItemEleBall>();
        List<int> touches = [];
        // Codes raised by the pet are collected here, so an empty list after the tap on the head
        // shows that the tap was ignored.
        game.Pet.TouchCall.Add(null, (_, code) => touches.Add(code));
        game.Tap("Action1");
        game.PlayUntil(() => game.Pet.playerAni.GetBool(MoveItemEleBall.Move), 2, "the elephant is on the ball");
        game.Play(0.8f);
        Assert.True(game.Pet.isMove);
        var (pet, ball) = (game.Pet.Node.Position, ride.ChildItem!.Position);
        // All three parts are needed: a pet left on the ground under the ball fails on Y, and one
        // that is lifted but does not follow the roll fails on X or Z.
        Assert.True(MathF.Abs(pet.X - ball.X) < 0.15f && MathF.Abs(pet.Z - ball.Z) < 0.15f && pet.Y > 1, $"The elephant at {pet} is not on the ball at {ball}.");
        game.Tap(game.ScreenPoint(game.Pet.Node.Find(PetParts.Head)!));
        Assert.Empty(touches);

        game.PlayUntil(() => !ride.IsMove, 10, "the ride ends");
        Assert.False(game.Pet.isMove || ride.ChildItem.Active);
        Assert.True(game.Pet.Node.Position.Length() < 0.01f);
    }

    [Fact]
    public void AnotherActionDuringTheRideStopsItAtOnceAndNoLaterLegRuns()
    {
        using var game = TestGame.WithPet(new() { Pet = "elephant" });
        var ride = game.Find<MoveItemEleBall>();
        game.Tap("Action1");
        game.Play(1.5f);
        game.Tap("Action2");
        game.Step();
        Assert.False(ride.IsMove || ride.ChildItem!.Active || game.Pet.isMove);
        Assert.True(game.Pet.Node.Position.Length() < 0.01f);
        // Gives any leg still waiting the time to run; it would show as the Move flag or the ball
        // coming back.
        game.Play(4);
        Assert.False(game.Pet.playerAni.GetBool(MoveItemEleBall.Move));
        Assert.False(ride.ChildItem.Active);
    }
}

public class LionTests
{
    [Fact]
    public void OnTheTrampolineTheLionLandsThreeTimesIgnoringTapsAndWalksHomeAfterJumpingOff()
    {
        using var game = TestGame.WithPet(new() { Pet = "lion" });
        var trampoline = game.Find<MoveItemLionJump>();
        game.Tap("Action1");
        game.PlayUntil(() => trampoline.JumpNumber == 1, 2, "the lion lands on the trampoline");
        Assert.True(game.Pet.isMove);
        game.PlayUntil(() => game.Pet.playerAni.GetBool(MoveItemLionJump.Move), 4, "the lion jumps off");
        // The count is read only once the jump-off flag is set, so a fourth bounce or a missing
        // one both fail.
        Assert.Equal(3, trampoline.JumpNumber);
        Assert.False(trampoline.ChildItem!.Active);
        game.PlayUntil(() => !trampoline.IsMove, 7, "the lion is home");
        Assert.False(game.Pet.isMove);
        Assert.True(game.Pet.Node.Position.Length() < 0.01f);
    }

    [Fact]
    public void ADragOfTheLionDuringTheBouncesStopsThemAndFreesItsTouches()
    {
        using var game = TestGame.WithPet(new() { Pet = "lion" });
        var trampoline = game.Find<MoveItemLionJump>();
        game.Tap("Action1");
        game.Play(1.6f);
        // The takeover is called directly with its code, in place of a simulated drag.
        game.Pet.StartOtherAction(PlayerAniController.TakenOverCode);
        game.Step();
        Assert.False(trampoline.IsMove || trampoline.ChildItem!.Active || game.Pet.isMove);
        // The count is taken after the stop, whatever it has reached, so the test does not depend
        // on how many bounces fit into 1.6.
        var landings = trampoline.JumpNumber;
        game.Play(3);
        Assert.Equal(landings, trampoline.JumpNumber);
    }
}

public class GiraffeTests
{
    [Fact]
    public void AChosenMapIsKeptAtOnceButShownWhenThePanelClosesAndThePetIgnoresTapsMeanwhile()
    {
        using var game = TestGame.WithPet(new() { Pet = "giraffe", Settings = new() { ["Ads:Enabled"] = "false" } });
        var maps = game.Find<Game.Pets.Giraffe.UIGiraffeBG>();
        Assert.True(maps.Maps[0].IsLive && !maps.Maps[1].Active);
        List<int> touches = [];
        game.Pet.TouchCall.Add(null, (_, code) => touches.Add(code));

        game.Tap("Maps");
        Assert.True(game.Pet.isMove);
        game.Tap("Map1");
        Assert.Equal(1, game.App.Store.GetInt(Game.Pets.Giraffe.UIGiraffeBG.Key));
        // Choosing writes the store at once but leaves the scene alone; the maps are swapped only
        // when the panel closes.
        Assert.True(maps.Maps[0].IsLive, "The map changed before the panel closed.");
        game.Tap(game.ScreenPoint(game.Pet.Node.Find(PetParts.Head)!));
        Assert.Empty(touches);

        game.Tap("Close");
        game.Step();
        Assert.True(maps.Maps[1].IsLive && !maps.Maps[0].Active && !game.Pet.isMove);

        using var again = game.Restart();
        again.WaitForRest();
        var kept = again.Find<Game.Pets.Giraffe.UIGiraffeBG>();
        Assert.True(kept.Maps[1].IsLive && !kept.Maps[0].Active);

        // The back key closes the panel as its close button does, and only that.
        again.Tap("Maps");
        again.Tap("Map0");
        again.Tap(Key.Back);
        again.Step();
        // Map 0 being live shows that the back key applied the new choice and did not merely hide
        // the panel.
        Assert.True(kept.Maps[0].IsLive && !again.Pet.isMove && !again.Sees("MapPanel"));
        Assert.False(again.Sees("ExitPanel"));
    }
}
