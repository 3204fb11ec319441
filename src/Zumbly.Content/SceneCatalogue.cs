/*
 * Lists the game's scenes and answers which pet has which. All is built once, For filters it by
 * each entry's IsFor test, and Pairs runs For over the pets to give every scene its place. A
 * shared scene is kept only for the first pet in PetCatalogue.All that passes its test: if only
 * the second and third pets have it, it is listed under the second.
 */
using Zumbly.Content.GUI;
using Zumbly.Content.Pets;

namespace Zumbly.Content;

/// <summary>Every scene of the game: one line for each feature.</summary>
public static class SceneCatalogue
{
    /// <summary>
    /// Features with several scenes are spread in place, so the order written here is the order
    /// that For and Pairs give.
    /// </summary>
    public static IReadOnlyList<SceneEntry> All { get; } =
    [
        .. StartUpScenes.All,
        PetScene.Entry,
        Dance.DanceGameScene.Entry,
        .. Dance.SwipeDanceScenes.All,
        LittleGames.GamesMenu.Entry,
        LittleGames.MathQuiz.MathQuizScene.Entry,
        LittleGames.Memory.MemoryScene.Entry,
        LittleGames.DrawLine.DrawLineScene.Entry,
        LittleGames.Puzzle.PuzzleScenes.Menu,
        LittleGames.Puzzle.PuzzleScenes.Game,
        LittleGames.Breakout.BreakoutScene.Entry,
        LittleGames.CarRunner.CarRunnerScene.Entry,
        LittleGames.CarRunner.CarShopScene.Entry,
        LittleGames.SkyFlight.SkyFlightScenes.Menu,
        LittleGames.SkyFlight.SkyFlightScenes.Game,
        Flight.FlightScenes.Islands,
        Flight.FlightScenes.Canyon,
        DestroyCity.CityScene.Entry,
        LittleGames.Jump.JumpScene.Entry,
        LittleGames.Jump.JumpCharactersScene.Entry,
        LittleGames.Crossing.CrossingMenuScene.Entry,
        LittleGames.Crossing.CrossingScene.Endless,
        LittleGames.Crossing.CrossingScene.Race,
        .. LittleGames.Pipes.PipesScenes.All,
        .. LittleGames.DrawLine.DrawLineScreens.All,
        .. FunctionScene.ForestScenes.All,
        ThemePark.ThemeParkScene.Entry,
        FunctionScene.EatingScene.Entry,
        Dress.DressScene.Entry,
    ];

    /// <summary>Each pet's own scenes, and every shared scene once, under the first pet that has it.</summary>
    public static IEnumerable<(PetDefinition Pet, SceneEntry Scene)> Pairs =>
        from pet in PetCatalogue.All
        from scene in For(pet)
        where scene.IsPetsOwn || pet == PetCatalogue.All.First(scene.IsFor)
        select (pet, scene);

    /// <summary>
    /// Filters afresh each time it is enumerated. Pairs relies on it: a scene that comes out has at
    /// least one pet that passes IsFor, so the First call there finds a match.
    /// </summary>
    public static IEnumerable<SceneEntry> For(PetDefinition pet) => All.Where(scene => scene.IsFor(pet));
}
