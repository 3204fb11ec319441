using System.Globalization;
using System.Text.Json.Nodes;
using Zumbly.Content;
using Zumbly.Content.LittleGames.DrawLine;
using Zumbly.Content.LittleGames.Puzzle;
using Zumbly.Content.Pets;
using Zumbly.Game;
using P = Zumbly.Game.LittleGames.Pipes;

namespace Zumbly.Tests.GUI;

/// <summary>
/// From start-up, by the player's own taps, to every scene the game leads to, and home again each time by the
/// home and back buttons or the back key: no scene is out of reach and none is a dead end.
/// </summary>
public sealed class WalkEverySceneTests
{
    /// <summary>Hops of the jump game made without looking, which soon land on nothing and end the run.</summary>
    private static readonly string[] HopsInTheDark = [.. Enumerable.Repeat<string[]>(["at 240 300", "wait 0.8"], 12).SelectMany(hop => hop)];

    /// <summary>The pet that has the way there, the taps from its scene ("wait N" lets N seconds pass, "at X Y" taps a point until the last button is there), and the scene they lead to.</summary>
    private static readonly (string Pet, string[] Taps, string Scene)[] Routes =
    [
        ("panda", ["SmallGames"], SceneNames.Games),
        ("panda", ["SmallGames", SceneNames.Memory], SceneNames.Memory),
        ("panda", ["SmallGames", SceneNames.DrawLine], SceneNames.DrawLine),
        ("panda", ["SmallGames", SceneNames.MathQuiz], SceneNames.MathQuiz),
        ("panda", ["SmallGames", SceneNames.PuzzleMenu], SceneNames.PuzzleMenu),
        ("panda", ["SmallGames", SceneNames.PuzzleMenu, "NextPage", "PreviousPage", "Picture" + PuzzlePictures.Names.First()], SceneNames.PuzzleGame),
        ("panda", ["SmallGames", SceneNames.Breakout], SceneNames.Breakout),
        ("panda", ["SmallGames", SceneNames.CarRunner], SceneNames.CarRunner),
        ("panda", ["SmallGames", SceneNames.SkyFlightMenu], SceneNames.SkyFlightMenu),
        ("panda", ["SmallGames", SceneNames.SkyFlightMenu, "Play"], SceneNames.SkyFlight),
        ("panda", ["SmallGames", SceneNames.Jump], SceneNames.Jump),
        ("panda", ["SmallGames", SceneNames.Jump, "HandlePlayButton", "wait 2.5", .. HopsInTheDark, "Characters"], SceneNames.JumpCharacters),
        ("panda", ["SmallGames", SceneNames.RoadCrossingMenu], SceneNames.RoadCrossingMenu),
        ("panda", ["SmallGames", SceneNames.RoadCrossingMenu, "Play"], SceneNames.RoadCrossing),
        ("panda", ["SmallGames", SceneNames.RoadCrossingMenu, "Race"], SceneNames.RoadCrossingRace),
        ("panda", ["SmallGames", P.PipesScenes.Main], P.PipesScenes.Main),
        ("panda", ["SmallGames", P.PipesScenes.Main, "Play"], P.PipesScenes.Missions),
        ("panda", ["SmallGames", P.PipesScenes.Main, "Play", "Mission-01"], P.PipesScenes.Levels),
        ("panda", ["SmallGames", P.PipesScenes.Main, "Play", "Mission-01", "Level-1"], P.PipesScenes.Game),
        ("panda", ["SmallGames", P.PipesScenes.Main, "HowToPlay"], P.PipesScenes.HowToPlay),
        ("panda", ["SmallGames", P.PipesScenes.Main, "Options"], P.PipesScenes.Options),
        ("panda", ["SmallGames", P.PipesScenes.Main, "About"], P.PipesScenes.About),
        ("panda", ["Places", SceneNames.BambooForest], SceneNames.BambooForest),
        ("panda", ["Places", SceneNames.MapleForest], SceneNames.MapleForest),
        ("panda", ["Places", SceneNames.WinterForest], SceneNames.WinterForest),
        ("panda", ["Places", SceneNames.Eating], SceneNames.Eating),
        ("panda", ["Places", SceneNames.Walk], SceneNames.Walk),
        ("panda", ["GoDress"], SceneNames.Dress),
        ("panda", ["DestroyCity"], SceneNames.Destroy),
        ("sweet-girl", ["Dance", "DanceGame"], SceneNames.DanceGame),
        ("sweet-girl", ["Dance", "DanceAction"], SceneNames.DanceAction),
        ("sweet-girl", ["Dance", "DanceScene"], SceneNames.DanceScene),
        ("parrots", ["Fly"], SceneNames.Fly),
        ("parrots", ["Fly2"], SceneNames.Fly2),
        ("crocodile", ["Pipes"], P.PipesScenes.Main),
        ("crocodile", ["GoDress"], SceneNames.Dress),
    ];

    /// <summary>What the player taps to leave a scene or say yes to leaving it, in the order they are tried.</summary>
    private static readonly string[] WaysHome =
    [
        "YesButton", "ButtonYes", "Yes", "Sure", "Home", "HomeButton", "ClickBackToHome", "BackGameScene", "ExitGames",
        "ExitGame", "BackTOSelectGameScene", "ResultHome", "MainMenu", "ExitRide", "PauseExit", "ExitThemePark", "ExitScene", "Exit", "Back", "GameMainClose", "Pause", "PauseButton", "PauseGame",
    ];

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void EverySceneIsReachedByTapsAndLeadsHome(bool adsOn)
    {
        foreach (var pet in Routes.Select(route => route.Pet).Distinct())
        {
            var ads = adsOn ? new ScriptedAds() : null;
            using var game = TestGame.Start(new GameSetup { Pet = pet, Scene = SceneNames.Start, Ads = ads, Settings = { ["Ads:Enabled"] = adsOn ? "true" : "false" } });
            Settle(game, ads, SceneNames.Game);
            Walk(game, ads, Routes.Where(route => route.Pet == pet));
        }
    }

    [Fact]
    public void WhenEveryStoredValueAndFileIsJunkEverySceneStillStartsAndPlays()
    {
        var game = TestGame.Start(new GameSetup { Scene = SceneNames.Start });
        try
        {
            Settle(game, null, SceneNames.Game);
            Walk(game, null, Routes.Where(route => route.Pet == PetCatalogue.Default.Name));
            HashSet<string> keys = [.. game.App.Store.KeysAsked];
            game = VisitEveryScene(game, keys, []);
            game.App.Data.Flush();
            SpoilEverything(game.App.Data.Root, keys);
            List<string> said = [];
            game = VisitEveryScene(game, keys, said);
            Assert.Contains(said, line => line.Contains("could not be read", StringComparison.Ordinal));
        }
        finally
        {
            game.Dispose();
        }
    }

    /// <summary>Opens each pet's scenes in turn, on the same folder, noting the keys read and the lines logged.</summary>
    private static TestGame VisitEveryScene(TestGame game, HashSet<string> keysAsked, List<string> said)
    {
        foreach (var pet in PetCatalogue.All)
        {
            Assert.Empty(game.TakeErrors());
            keysAsked.UnionWith(game.App.Store.KeysAsked);
            said.AddRange(game.Lines);
            game = game.Restart(SceneNames.Game, pet.Name);
            foreach (var entry in SceneCatalogue.For(pet).Where(entry => entry.IsPetsOwn || pet == PetCatalogue.Default))
            {
                game.App.Scenes.Load(entry.Name);
                game.Play(1);
            }
        }

        keysAsked.UnionWith(game.App.Store.KeysAsked);
        return game;
    }

    /// <summary>Every key the game reads gets a wrong kind of value, in turn, and every other file random bytes.</summary>
    private static void SpoilEverything(string folder, HashSet<string> keys)
    {
        JsonNode[] junk = [JsonValue.Create("junk"), JsonValue.Create(-2147483648.0), JsonValue.Create(1e308), JsonValue.Create(true), new JsonArray(1, 2), new JsonObject { ["a"] = 1 }];
        var prefs = Path.Combine(folder, "prefs.json");
        keys.UnionWith(JsonNode.Parse(File.ReadAllText(prefs))!.AsObject().Select(pair => pair.Key));
        Assert.True(keys.Count > 100, $"Only {keys.Count} keys.");
        var spoilt = new JsonObject();
        foreach (var (key, i) in keys.Order(StringComparer.Ordinal).Select((key, i) => (key, i)))
        {
            spoilt[key] = junk[i % junk.Length].DeepClone();
        }

        File.WriteAllText(prefs, spoilt.ToJsonString());
        var random = new Random(7);
        foreach (var file in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories).Where(file => file != prefs && !file.EndsWith(".lock", StringComparison.Ordinal)))
        {
            var bytes = new byte[random.Next(1, 400)];
            random.NextBytes(bytes);
            File.WriteAllBytes(file, bytes);
        }
    }

    [Fact]
    public void TheWalkCoversEverySceneOfThePetsThatLeadThere()
    {
        var walked = Routes.Select(route => route.Scene).Append(SceneNames.Game).ToHashSet();
        // The start and loading scenes pass on their own; the draw-lines screens and the car shop are screens of
        // their games that the games themselves do not open.
        string[] notWalked =
        [
            SceneNames.Start, SceneNames.Loading, SceneNames.TipLoading, SceneNames.CarShop,
            DrawLineScreens.LogoScene, DrawLineScreens.MissionsScene, DrawLineScreens.LevelsScene,
        ];
        Assert.Empty(SceneCatalogue.All.Select(entry => entry.Name).Except(walked).Except(notWalked));
    }

    private static void Walk(TestGame game, ScriptedAds? ads, IEnumerable<(string Pet, string[] Taps, string Scene)> routes)
    {
        foreach (var (_, taps, scene) in routes)
        {
            Assert.True(game.Scene == SceneNames.Game, $"{scene} was to be reached from the pet's scene, not from {game.Scene}.");
            foreach (var tap in taps)
            {
                Settle(game, ads, null);
                if (tap.StartsWith("wait ", StringComparison.Ordinal))
                {
                    game.Play(float.Parse(tap[5..], CultureInfo.InvariantCulture));
                }
                else if (tap.StartsWith("at ", StringComparison.Ordinal))
                {
                    var point = tap[3..].Split(' ').Select(part => float.Parse(part, CultureInfo.InvariantCulture)).ToArray();
                    if (!game.CanTap(taps[^1]))
                    {
                        game.Tap(new Vector2(point[0], point[1]));
                    }
                }
                else
                {
                    game.Tap(tap);
                }
            }

            Settle(game, ads, scene);
            GoHome(game, ads, scene);
        }
    }

    /// <summary>Plays until the loading scenes are behind, closing any ad as a player would, and checks where it ended.</summary>
    private static void Settle(TestGame game, ScriptedAds? ads, string? expected)
    {
        string[] passing = [SceneNames.Start, SceneNames.Loading, SceneNames.TipLoading];
        for (var second = 0; second < 40; second++)
        {
            if (ads?.IsShowing == true)
            {
                ads.Close();
            }

            game.Play(0.5f);
            if (!passing.Contains(game.Scene) && ads?.IsShowing != true && (expected is null || game.Scene == expected))
            {
                break;
            }
        }

        if (expected is not null)
        {
            Assert.Equal(expected, game.Scene);
        }
    }

    private static void GoHome(TestGame game, ScriptedAds? ads, string from)
    {
        List<string> tried = [];
        for (var attempt = 0; attempt < 8 && !(game.Scene == SceneNames.Game && game.App.Time.Scale == 1); attempt++)
        {
            var button = WaysHome.FirstOrDefault(game.CanTap);
            tried.Add($"{button ?? "the back key"} in {game.Scene}");
            if (button is not null)
            {
                game.Tap(button);
            }
            else
            {
                game.Tap(Key.Back);
            }

            // Panels open with a little animation before their buttons take taps.
            game.Play(1);
            Settle(game, ads, null);
        }

        Assert.True(game.Scene == SceneNames.Game, $"From {from} the player is stuck in {game.Scene} after {string.Join(", ", tried)}.");
        Assert.Equal(1, game.App.Time.Scale);
    }
}
