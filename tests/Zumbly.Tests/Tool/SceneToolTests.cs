using Zumbly.Game;
using Zumbly.Game.GUI;
using Zumbly.Game.Player;
using Zumbly.Game.Tool;

namespace Zumbly.Tests.Tool;

public class SceneToolTests
{
    [Fact]
    public void OnATallScreenWithANotchTheTopRowDropsAndTheViewWidens()
    {
        using var game = EmptyScene.With();
        game.App.Screen.Resize(1080, 2340);
        PlayerPrefsKey.SafeArea = new(0, 0, 1080, 2250);
        var (top, camera) = (new Widget(), new Camera());
        top.Add(new UIPosition { Container = top });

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
        Assert.Equal(home, camera.Position);
    }

    [Fact]
    public void TheTipSceneShowsATipFillsItsBarAndOpensItsTarget()
    {
        using var game = TestGame.Start();
        game.App.Scenes.Register("Elsewhere", _ => { });

        game.App.Scenes.Current.Add(new UIChangeScene { NextSceneName = "Elsewhere" }).ChangeScene();
        game.WaitForScene(SceneNames.TipLoading);
        var loading = game.Find<UILoading>();
        game.WaitForScene("Elsewhere");

        Assert.Matches("playground|ride|railings|Ferris|bumper", loading.LoadingInfo.Text);
        Assert.Equal(1, loading.LoadingImage.Fill);
    }
}
