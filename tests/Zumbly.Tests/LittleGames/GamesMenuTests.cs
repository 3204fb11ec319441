/*
 * Opens the games menu from the pet's scene, enters the scene behind each listed tile and comes
 * back, checking on each arrival that the menu runs at a time scale of 1.
 */
using Zumbly.Game;

namespace Zumbly.Tests.LittleGames;

public sealed class GamesMenuTests
{
    [Fact]
    public void ThePetsSceneLeadsToTheMenuWhichRunsAtFullSpeedAndLeadsToEveryGameAndHome()
    {
        using var game = TestGame.WithPet();
        game.Tap("SmallGames");
        game.WaitForScene(SceneNames.Games);
        Assert.Equal(1, game.App.Time.Scale);

        string[] tiles = [SceneNames.Memory, SceneNames.DrawLine, SceneNames.MathQuiz, SceneNames.PuzzleMenu, SceneNames.Breakout, SceneNames.CarRunner, SceneNames.SkyFlightMenu, SceneNames.Jump, SceneNames.RoadCrossingMenu, "Main"];
        foreach (var tile in tiles)
        {
            game.Step(2);
            game.Tap(tile);
            game.WaitForScene(tile);
            // The clock is stopped first, so the check below passes only if opening the menu sets
            // it going again.
            game.App.Time.Scale = 0;
            game.App.Scenes.Load(SceneNames.Games);
            game.WaitForScene(SceneNames.Games);
            game.Step();
            Assert.Equal(1, game.App.Time.Scale);
        }

        game.Tap("ExitGames");
        game.WaitForScene(SceneNames.Game);
    }
}
