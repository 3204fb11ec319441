/*
 * Builds the screen on which a mini-game is picked. Build keeps the rows of the tile table whose
 * scenes exist, lays them out in a grid and gives each a button that passes its scene's name to
 * UIGames.SelectGames, while the home button calls ExitGames. The UIGames component is made last
 * because it needs the loading panel, so the buttons reach it through a local variable filled in
 * at the end.
 */
using Zumbly.Content.Pets;
using Zumbly.Game;
using Zumbly.Game.LittleGames;
using static Zumbly.Art.Widgets.Controls;

namespace Zumbly.Content.LittleGames;

/// <summary>The mini-game menu: a picture tile for each game that is there, and the way home.</summary>
public static class GamesMenu
{
    public static readonly SceneEntry Entry = new(SceneNames.Games, Build);

    /// <summary>
    /// Also sets the grid's pitch, which adds a gap of 24: 112 + 24 = 136 from one tile to the
    /// next.
    /// </summary>
    private const float TileSize = 112;

    /// <summary>Each game's first scene, the picture on its tile and the tile's colour, in the menu's order.</summary>
    private static readonly (string Scene, Func<Sprite> Picture, Color Color)[] Tiles =
    [
        (SceneNames.Memory, () => CardArt.Backs[0], Theme.Orange),
        (SceneNames.DrawLine, () => GameIcons.DrawLines, Theme.Green),
        (SceneNames.MathQuiz, () => GameIcons.MathQuiz, Theme.Teal),
        (SceneNames.PuzzleMenu, () => GameIcons.Puzzle, Theme.Pink),
        (SceneNames.Breakout, () => GameIcons.Breakout, Theme.Purple),
        (SceneNames.CarRunner, () => GameIcons.CarRunner, Theme.Blue),
        (SceneNames.SkyFlightMenu, () => GameIcons.SkyFlight, Theme.Teal),
        (SceneNames.Jump, () => GameIcons.Jump, Theme.Orange),
        (SceneNames.RoadCrossingMenu, () => CrossingIcons.Game, Theme.Green),
        (Zumbly.Game.LittleGames.Pipes.PipesScenes.Main, () => PipeArt.GameIcon, Theme.Blue),
    ];

    private static void Build(Scene scene, PetDefinition pet)
    {
        var canvas = scene.AddCanvas();
        canvas.AddChild(Theme.Backdrop(0xFFB86B, 0xFF7CB0));
        var title = canvas.AddChild(new Picture("Ribbon", Theme.Key(Theme.Purple, 26)) { Size = new(250, 76) }.At(Anchor.Top, -10, -110));
        title.AddChild(Headline(LittleGameTexts.Of(LittleGameTexts.Games), 40, 220, 60, Theme.Purple.Darker(0.5f)).At(0, 4));
        canvas.AddChild(Image(pet.Portrait, 104, "Pet").At(Anchor.TopRight, -58, -108));

        var loading = new Dialog("LoadingPanel", LittleGameTexts.Of(LittleGameTexts.Loading), 320, 200, color: Theme.Teal);
        loading.Card.AddChild(Image(Icon.Star, 80).At(0, -20)).Add(new Spin());
        // Null until Build ends. The lambdas capture the variable, not its value, so a press after
        // that finds the component.
        UIGames menu = null!;
        // The filter comes before Picture is called, so no art is asked for when a scene is
        // missing. All ten tiles make four rows, the last holding one.
        var tiles = Tiles
            .Where(tile => App.Current.Scenes.Exists(tile.Scene))
            .Select(tile => TileButton(tile.Scene, tile.Picture(), tile.Color, () => menu.SelectGames(tile.Scene), TileSize))
            .InGrid(3, new(TileSize + 24), new(0, -20));
        canvas.Children.Add(tiles);
        foreach (var (tile, i) in tiles.Select((tile, i) => (tile, i)))
        {
            tile.Add(new PopIn { Delay = 0.05f * i });
        }

        canvas.AddChild(RoundButton("ExitGames", Icon.Home, Theme.Blue, () => menu.ExitGames(), 70).At(Anchor.TopLeft, 48, -48));
        canvas.AddChild(loading);
        menu = scene.Add(new UIGames { LoadingPanel = loading });
    }

    /// <summary>Turns its node steadily, for a wait.</summary>
    private sealed class Spin : Component
    {
        /// <summary>
        /// The angle is read off the clock, not summed frame by frame, so uneven frames leave the
        /// speed alone: a turn takes 360 / 240 = 1.5 seconds.
        /// </summary>
        protected override void OnFrame() => Node.LocalAngles = new(0, 0, -Time.RealNow * 240);
    }
}
