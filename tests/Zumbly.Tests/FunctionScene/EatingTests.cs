/*
 * Plays through the eating scene and the trips to it from the pet's home, with simulated touches
 * and keys, and checks what the scene shows afterwards. Each test starts its own game, lets it run
 * briefly, then acts through `Press`, `MoveTo`, `Release` or `Tap`. Checks come after `Step` or
 * `Play` wherever the outcome needs time to appear, as the animations do. Drag tests rely on
 * `CurrentFood` being set by the press, so the press must land on the food's screen point.
 */
using Zumbly.Game;
using Zumbly.Game.FunctionScene;

namespace Zumbly.Tests.FunctionScene;

public sealed class EatingTests
{
    [Fact]
    public void FoodDraggedToTheMouthOpensItAndIsEatenWhenLetGo()
    {
        using var game = TestGame.Start(SceneNames.Eating);
        var eat = game.Find<EatControl>();
        var animator = eat.PlayerAnimator!;
        game.Play(1);
        var mouth = Camera.Main!.WorldToScreen(eat.Node.Position).XY;

        game.Press(game.ScreenPoint(game.App.Scenes.Current.Find("Strawberry")!));
        Assert.NotNull(eat.CurrentFood);
        Assert.Equal(EatControl.FoodTag, eat.CurrentFood.Tag);
        game.MoveTo(mouth, 20);
        game.Play(0.3f);
        Assert.True(eat.CanEatFood);
        // While two animations blend, `Next` is the one being entered, so it is preferred;
        // `Current` answers only when no blend is under way.
        Assert.Equal("open", (animator.Next ?? animator.Current).Name);
        Assert.True(game.Find<AimBoxing>().Enabled, "The head follows the food.");
        // Kept before the release, so that the same food object can still be asked whether it was
        // destroyed.
        var food = eat.CurrentFood;
        var eye = Camera.Main.Node.Position;
        // The food has to be at least 0.15 nearer the camera than the mouth; at equal depth the
        // face could hide it.
        Assert.True(Vector3.Distance(food.Position, eye) < Vector3.Distance(eat.Node.Position, eye) - 0.15f, "Food held to the mouth is seen in front of the face.");

        game.Release();
        Assert.True(food.IsDestroyed);
        game.Step();
        Assert.Equal("chew", (animator.Next ?? animator.Current).Name);
        game.Play(3);
        Assert.False(game.Find<HeadAim>().Enabled, "The head settles once the food is gone.");
    }

    [Fact]
    public void FoodLetGoAwayFromThePetIsGoneWithoutBeingEatenAndNeverStraysFar()
    {
        using var game = TestGame.Start(SceneNames.Eating);
        var eat = game.Find<EatControl>();
        game.Play(1);
        game.Press(game.ScreenPoint(game.App.Scenes.Current.Find("RandomFood")!));
        var food = eat.CurrentFood!;
        // The pointer goes to the picture's left edge, yet the food must stop at x = -1, which
        // shows that the drag is limited rather than following the finger all the way.
        game.MoveTo(new(0, 790), 10);
        Assert.Equal(-1, food.Position.X, 3);
        Assert.InRange(food.Position.Y, -0.5f, 2.5f);
        game.Release();
        Assert.True(food.IsDestroyed);
        game.Step();
        Assert.NotEqual("chew", (eat.PlayerAnimator!.Next ?? eat.PlayerAnimator.Current).Name);
        Assert.False(eat.CanEatFood);
    }

    [Fact]
    public void ATreatShowsItsPropUntilItIsDoneAndAnotherPutsItAway()
    {
        using var game = TestGame.Start(SceneNames.Eating);
        // Keyed by animation number, so two treats sharing one would throw here. The checks below
        // use 1 for the milk and 4 for the cake.
        var treats = game.App.Scenes.Current.FindAll<EatItem>().ToDictionary(item => item.CurrentAniType);
        game.Play(1);
        game.Tap("HideDragPanel");
        game.Tap("Milk");
        Assert.True(treats[1].IsMove && treats[1].ChildItem!.Active);
        game.Play(0.5f);
        var animator = game.Find<EatControl>().PlayerAnimator!;
        Assert.True(animator.IsIn(EatControl.ActionTag(1)));

        // The same treat again changes nothing; another puts the first away.
        game.Tap("Milk");
        Assert.True(treats[1].IsMove);
        game.Tap("Cake");
        Assert.False(treats[1].ChildItem!.Active);
        Assert.True(treats[4].ChildItem!.Active);
        game.Play(5);
        Assert.False(treats[4].IsMove || treats[4].ChildItem!.Active);
        Assert.True(animator.IsIn(""), "The pet is back at rest.");
    }

    [Fact]
    public void TheHandShowsHowToFeedOnlyTheFirstTime()
    {
        using var game = TestGame.Start(SceneNames.Eating);
        game.Play(0.5f);
        Assert.True(game.Sees("GuideHand"));
        // The stored 1 records that the hint has been shown; the restarted game below still finds
        // it and keeps the hand hidden.
        Assert.Equal(1, game.App.Store.GetInt(UIEatingScene.FirstGuideKey));
        game.Press(game.ScreenPoint(game.App.Scenes.Current.Find("Apple")!));
        Assert.False(game.Sees("GuideHand"));
        game.Release();

        using var again = game.Restart();
        again.Play(0.5f);
        Assert.False(again.Sees("GuideHand"));
    }

    [Fact]
    public void ThePandasPlacesLeadToEachForestAndThePicnicAndBackHome()
    {
        using var game = TestGame.WithPet();
        foreach (var (scene, i) in new[] { SceneNames.BambooForest, SceneNames.MapleForest, SceneNames.WinterForest, SceneNames.Eating }.Select((scene, i) => (scene, i)))
        {
            game.Tap("Places");
            game.Tap(scene);
            game.WaitForScene(scene);
            game.Play(0.5f);
            // Both ways out get tested: the even places, bamboo and winter, leave by the button,
            // the odd ones, maple and eating, by the key.
            if (i % 2 == 0)
            {
                game.Tap("Back");
            }
            else
            {
                game.Tap(Key.Back);
            }

            game.WaitForScene(SceneNames.Game);
            // The next round taps "Places" straight away, so the home scene must have settled
            // first.
            game.WaitForRest();
        }
    }
}
