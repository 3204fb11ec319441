/*
 * Holds scene names as compile-time string constants, with no state or logic, so nothing here
 * checks that a value matches a real scene. The compiler copies each value into the code that uses
 * it, so after a change every assembly that refers to it must be rebuilt.
 */
namespace Zumbly.Game;

/// <summary>The names by which features open each other's scenes.</summary>
public static class SceneNames
{
    public const string Start = "StartScene";
    public const string Loading = "LoadingScene";
    public const string TipLoading = "TipLoadingScene";
    public const string Game = "GameScene";
    /// <summary>
    /// Differs from Game by one letter, yet the values are separate scenes: "Games" here,
    /// "GameScene" above.
    /// </summary>
    public const string Games = "Games";
    public const string MathQuiz = "MathQuiz";
    public const string Memory = "MemoryCards";
    public const string DrawLine = "GameDrawLine";
    public const string PuzzleMenu = "PuzzleMenu";
    public const string PuzzleGame = "PuzzleGame";
    public const string Breakout = "GameBreakout";
    public const string CarRunner = "GameCarRunner";
    public const string CarShop = "CarShop";
    /// <summary>
    /// Identifier and value need not resemble each other, as here and in the RoadCrossing group, so
    /// a search for the scene string finds this declaration but not the code that uses the
    /// constant.
    /// </summary>
    public const string SkyFlightMenu = "OstivMenu";
    public const string SkyFlight = "SkyFlight";
    public const string Jump = "GameJump";
    public const string JumpCharacters = "JumpCharacters";
    public const string RoadCrossingMenu = "QomraMenu";
    public const string RoadCrossing = "QomraGame";
    public const string RoadCrossingRace = "QomraRace";
    public const string Dress = "DressScene";
    public const string DanceGame = "DanceGame";
    public const string DanceScene = "DanceScene";
    public const string DanceAction = "DanceAction";
    public const string Walk = "WalkScene";
    public const string Destroy = "DestroyScene";
    public const string Eating = "EatingScene";
    public const string BambooForest = "FunctionScene_Bamboo";
    public const string MapleForest = "FunctionScene_Maple";
    public const string WinterForest = "FunctionScene_Winter";
    public const string Fly = "FlyScene";
    public const string Fly2 = "FlyScene2";
    public const string PipesMain = "Main";
}
