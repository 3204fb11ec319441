/*
 * Checks how taps and swipes become reactions of the pet, how actions hold off, replace and undo
 * one another, and how the pet fidgets when left alone. Handlers added to TouchCall and
 * MoveComplete before the input collect the codes in order, so the lists show both what was
 * accepted and what was ignored. Time is let pass between inputs because their spacing decides the
 * outcome.
 */
using Zumbly.Game.Player;
using Zumbly.Game.Props;

namespace Zumbly.Tests.Player;

public class PetControllerTests
{
    private static readonly Vector2 Sky = new(240, 680);

    /// <summary>
    /// A sideways move of 40 is too short at width 480 but enough at 1080. The move (90, 100)
    /// counts as a swipe to the right although it goes further up than across.
    /// </summary>
    [Theory]
    [InlineData(480, -90, 0, Touch.SwipeLeft)]
    [InlineData(480, 90, 100, Touch.SwipeRight)]
    [InlineData(480, 0, -90, Touch.SwipeVertical)]
    [InlineData(480, 40, 0, Touch.None)]
    [InlineData(1080, 40, 0, Touch.SwipeRight)]
    public void ASwipeIsToldByItsWayAndTheScreensWidth(int width, float dx, float dy, Touch expected)
    {
        using var game = TestGame.WithPet();
        game.App.Screen.Resize(width, 800);
        // Sky gives only the height, 680; X becomes the middle of the width under test, such as
        // 540 for 1080.
        var from = Sky with { X = width / 2 };

        game.Swipe(from, from + new Vector2(dx, dy));
        game.Play(0.2f);

        Assert.Equal(expected, game.Pet.GetCurrentPartsType());
    }

    [Fact]
    public void OnlyAQuickFreshTapOnThePetItselfStartsAReaction()
    {
        using var game = TestGame.WithPet();
        List<int> touches = [];
        game.Pet.TouchCall.Add(null, (_, code) => touches.Add(code));
        var head = game.ScreenPoint(game.Pet.Node.Find(PetParts.Head)!);

        // A press held for 0.25 seconds is too long for a tap, and a swipe that starts on a button
        // and ends on the head is not a fresh one, so neither may report a touch.
        game.Press(head);
        game.Play(0.25f);
        game.Release();
        game.Swipe(game.ScreenPoint(game.App.Scenes.Current.Find("Action3")!), head);
        Assert.Empty(touches);

        game.Tap(head);
        game.Play(0.4f);
        game.Tap(PetParts.Head);
        game.Tap(PetParts.Belly);
        // Three taps give two codes: the second tap on the head, 0.4 seconds after the first, adds
        // none.
        Assert.Equal([1, 2], touches);
    }

    [Fact]
    public void ActionsWaitForTheEntranceDoNotRestartAndReplaceEachOther()
    {
        using var game = TestGame.Start();
        List<int> codes = [];
        game.Pet.MoveComplete.Add(null, (_, code) => codes.Add(code));
        game.Play(0.5f);
        // This tap falls within the entrance. It is counted in GameSceneAdsNum, but no code 1
        // turns up in the list at the end.
        game.Tap("Action1");
        Assert.Equal(1, PlayerPrefsKey.GameSceneAdsNum);
        game.WaitForRest();

        foreach (var button in new[] { "Action3", "Action3", "Action4", PetParts.Belly })
        {
            game.Tap(button);
            game.Play(0.5f);
        }

        game.Pet.ClickAniButton("21");
        game.Pet.ClickAniButton("banana");
        game.Step(30);

        // The repeated Action3 adds no second 3, and "banana", which is no number, leaves a line
        // in the log instead of a code.
        Assert.Equal([3, 4, 21], codes);
        Assert.Equal("action4", game.Pet.playerAni.Current.Name);
        Assert.Contains(game.Lines, line => line.Contains("banana"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APropAndItsCameraFlightAreUndoneAtTheEndOrWhenCutShort(bool cutShort)
    {
        using var game = TestGame.WithPet();
        var camera = Camera.Main!.Node;
        var home = camera.Position;

        game.Tap("Action1");
        game.Play(2);
        Assert.True(game.Sees("Food") && Vector3.Distance(camera.Position, home) > 0.5f);
        // When cut short, prop and camera must be back after a single step; otherwise the action
        // runs to its own end first.
        if (cutShort)
        {
            game.Pet.StartOtherAction(PlayerAniController.TakenOverCode);
            game.Step();
        }
        else
        {
            game.WaitForRest();
        }

        Assert.True(!game.Sees("Food") && Vector3.Distance(camera.Position, home) < 0.001f);
        Assert.DoesNotContain(game.App.Scenes.Current.FindAll<ActionProp>(), prop => prop.IsMove);
    }

    [Fact]
    public void TheIdlePetNeverFidgetsTheSameWayTwiceRunning()
    {
        using var game = TestGame.WithPet();
        List<string> fidgets = [];

        while (fidgets.Count < 12)
        {
            game.PlayUntil(() => game.Pet.playerAni.Current.Name.StartsWith("fidget"));
            fidgets.Add(game.Pet.playerAni.Current.Name);
            // Waits for idle before looking again, or one long fidget would be counted several
            // times.
            game.PlayUntil(() => game.Pet.playerAni.Current.Name == "idle");
        }

        Assert.DoesNotContain(fidgets.Zip(fidgets.Skip(1)), pair => pair.First == pair.Second);
        Assert.True(fidgets.Distinct().Count() > 2);
    }
}
