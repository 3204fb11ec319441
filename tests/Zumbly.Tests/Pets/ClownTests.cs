/*
 * Checks whether a pet takes a tap in mid-bounce on the trampoline: the clown must, the lion must
 * not, and both must be free to move on afterwards.
 */
using Zumbly.Game.Props;

namespace Zumbly.Tests.Pets;

public class ClownTests
{
    [Theory]
    [InlineData("clown", true)]
    [InlineData("lion", false)]
    public void OnlyTheClownAnswersATapWhileItBouncesOnTheTrampoline(string pet, bool answers)
    {
        using var game = TestGame.WithPet(new() { Pet = pet });
        game.WaitForRest();
        // The trampoline is the clown's second action but the lion's first.
        var number = pet == "clown" ? 2 : 1;
        var ride = game.Find<TrampolineRide>();
        game.Tap("Action" + number);
        // Counting from the first landing fixes the moment of the tap, however long the approach
        // takes.
        game.PlayUntil(() => ride.JumpNumber >= 1, 4, $"the {pet} lands on the trampoline");

        // At the top of its first bounce, where it hangs still for a moment.
        game.Play(0.45f);
        List<int> touches = [];
        game.Pet.TouchCall.Add(null, (_, code) => touches.Add(code));
        game.Tap(Zumbly.Game.Player.PetParts.Belly);
        game.Step(2);
        Assert.Equal(answers, touches.Count > 0);
        game.PlayUntil(() => !ride.IsMove, 20, $"the {pet}'s ride ends");
        Assert.False(game.Pet.isMove);
    }
}
