namespace Zumbly.Tests.Kit;

public static class EmptyScene
{
    /// <summary>A game in a scene that holds only what the test puts there.</summary>
    public static TestGame With(params Node[] nodes) => TestGame.Start(new GameSetup
    {
        Scene = "Empty",
        Before = app => app.Scenes.Register("Empty", scene => scene.Children.Add(nodes)),
    });
}
