/*
 * Plays whole scenes through the game harness and checks the state their components leave behind.
 * Each test starts its own game, advances it by steps or by waiting for a scene, and disposes it
 * at the end.
 */
using Zumbly.Game;
using Zumbly.Game.GUI;
using Zumbly.Game.Tool;

namespace Zumbly.Tests.Tool;

public class SceneToolTests
{
    [Fact]
    public void OnATallScreenWithANotchTheTopRowDropsAndTheViewWidens()
    {
        using var game = EmptyScene.With();
        game.App.Screen.Resize(1080, 2340);
        game.App.Screen.TopInset = 90;
        var (top, camera) = (new Widget(), new Camera());
        top.Add(new UIPosition { Container = top });

        // Both branches join the scene before the single step, so that one frame must settle
        // layout and field of view.
        game.App.Scenes.Current.Children.Add([new Canvas { Components = { new UIResolution() }, Children = { top } }, new Node { Components = { camera, new CameraAdjust() } }]);
        game.Step();

        Assert.Equal(480, top.Placement.Y, 0.01f);
        Assert.Equal(78, camera.FieldOfView, 0.01f);
    }

    [Fact]
    public void AShakeMovesTheCameraAndEndsExactlyWhereItBegan()
    {
        var home = new Vector3(1, 2, 3);
        var camera = new Node { LocalPosition = home, Components = { new Camera(), new ShakeCamera() } };
        using var game = EmptyScene.With(camera);

        game.Step(3);
        Assert.NotEqual(home, camera.Position);
        game.Play(0.3f);
        // Compared without a tolerance, so even a small remainder of the shake fails.
        Assert.Equal(home, camera.Position);
    }

    [Theory]
    [InlineData("en-GB", "^(Playing in the playground|Close to rides and ride|Try to jump over the low railings|Enjoy the scenery on the Ferris wheel|Try a bumper car)$")]
    [InlineData("de-DE", "Spielplatz|Karussell|Geländer|Riesenrad|Autoscooter")]
    public void TheTipSceneShowsATipInThePlayersLanguageFillsItsBarAndOpensItsTarget(string locale, string tips)
    {
        using var game = TestGame.Start(new GameSetup { Locale = locale });
        game.App.Scenes.Register("Elsewhere", _ => { });

        game.App.Scenes.Current.Add(new UIChangeScene { NextSceneName = "Elsewhere" }).ChangeScene();
        game.WaitForScene(SceneNames.TipLoading);
        // Taken while the tip scene is current; the reference is read after the change, when the
        // bar has its final value.
        var loading = game.Find<UILoading>();
        game.WaitForScene("Elsewhere");

        // The English pattern is anchored and needs the whole tip, the German one only a fragment.
        Assert.Matches(tips, loading.LoadingInfo.Text);
        Assert.Equal(1, loading.LoadingImage.Fill);
    }
}
