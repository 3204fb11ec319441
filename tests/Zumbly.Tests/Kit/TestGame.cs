using Microsoft.Extensions.Configuration;
using Microsoft.Extensions.Time.Testing;
using Zumbly.Content;
using Zumbly.Content.Pets;
using Zumbly.Game;
using Zumbly.Game.Ads;
using Zumbly.Game.Player;

namespace Zumbly.Tests.Kit;

/// <summary>How a test's game starts. Ads are off unless it says otherwise.</summary>
public sealed record GameSetup
{
    public string Pet { get; init; } = "panda";

    public string Scene { get; init; } = SceneNames.Game;

    public int Seed { get; init; } = 1;

    public Dictionary<string, string?> Settings { get; init; } = [];

    /// <summary>Networks whose every outcome the test decides.</summary>
    public ScriptedAds? Ads { get; init; }

    public FakeMicrophone Microphone { get; init; } = new();

    public FakeTimeProvider Clock { get; init; } = new(new(2026, 6, 15, 12, 0, 0, TimeSpan.Zero));

    /// <summary>The language that the system prefers.</summary>
    public string Locale { get; init; } = "en-US";

    /// <summary>The network; by default the real one, which tests reach only on loopback.</summary>
    public IWeb? Web { get; init; }

    /// <summary>Opening addresses and sharing; by default each request is only logged.</summary>
    public IPhoneServices? Phone { get; init; }

    /// <summary>The store's file as the first run finds it.</summary>
    public string? Prefs { get; init; }

    /// <summary>Runs before the first scene is built: the place to provide services.</summary>
    public Action<App>? Before { get; init; }
}

/// <summary>The real game without a window, in a folder of its own. Disposing it fails the test if an error was logged.</summary>
public sealed class TestGame : Pilot, IDisposable
{
    private readonly GameSetup setup;
    private readonly List<(LogLevel Level, string Line)> log;
    private bool ownsFolder = true;

    private TestGame(App app, GameSetup setup, List<(LogLevel, string)> log)
        : base(app) => (this.setup, this.log) = (setup, log);

    public FakeMicrophone Microphone => setup.Microphone;

    public FakeTimeProvider Clock => setup.Clock;

    public string Scene => App.Scenes.Current.Name;

    public int Coins => PlayerPrefsKey.GetGameCoins();

    public PlayerAniController Pet => Find<PlayerAniController>();

    public IEnumerable<string> Lines => log.Select(entry => entry.Line);

    /// <summary>Gets the left channel of everything played while it is set.</summary>
    public List<float>? Recording { get; set; }

    public static TestGame Start(string scene) => Start(new GameSetup { Scene = scene });

    public static TestGame Start(GameSetup? setup = null)
    {
        var folder = Directory.CreateTempSubdirectory("zumbly-test-").FullName;
        if (setup?.Prefs is { } prefs)
        {
            File.WriteAllText(Path.Combine(folder, "prefs.json"), prefs);
        }

        return Start(setup ?? new(), folder);
    }

    /// <summary>Starts in the pet's scene and waits until the pet has come in and is at rest.</summary>
    public static TestGame WithPet(GameSetup? setup = null)
    {
        var game = Start(setup);
        game.WaitForRest();
        return game;
    }

    /// <summary>Quits, and starts a new run on the same folder, with another pet if one is named.</summary>
    public TestGame Restart(string? scene = null, string? pet = null)
    {
        ownsFolder = false;
        App.Dispose();
        return Start(setup with { Scene = scene ?? setup.Scene, Pet = pet ?? setup.Pet }, App.Data.Root);
    }

    public T Find<T>()
        where T : class => App.Scenes.Find<T>() ?? throw new InvalidOperationException($"There is no live {typeof(T).Name} in {Scene}.");

    /// <summary>The text of the live label of that name.</summary>
    public string TextOf(string label) => App.Scenes.Current.FindAll<Label>().First(found => found.IsLive && found.Name == label).Text;

    public void WaitForScene(string name) => PlayUntil(() => Scene == name, what: $"the scene is {name}");

    public void WaitForRest()
    {
        Step(2);
        PlayUntil(() => Pet.IsCanSpeak() && Pet.playerAni.Next is null && !Pet.isMove, 60);
    }

    public override void Step()
    {
        Microphone.Tick();
        base.Step();
        for (var i = 0; Recording is not null && i < App.Audio.Output.Length; i += 2)
        {
            Recording.Add(App.Audio.Output[i]);
        }
    }

    /// <summary>Returns the errors logged so far, which then no longer fail the test.</summary>
    public List<string> TakeErrors()
    {
        var errors = log.Where(entry => entry.Level == LogLevel.Error).Select(entry => entry.Line).ToList();
        log.RemoveAll(entry => entry.Level == LogLevel.Error);
        return errors;
    }

    public void Dispose()
    {
        if (ownsFolder)
        {
            App.Dispose();
            Directory.Delete(App.Data.Root, recursive: true);
        }

        if (TakeErrors() is [var first, ..])
        {
            Assert.Fail("The game logged an error: " + first);
        }
    }

    private static TestGame Start(GameSetup setup, string folder)
    {
        List<(LogLevel, string)> log = [];
        var app = new App(new()
        {
            DataFolder = folder,
            Log = new((level, line) => log.Add((level, line))),
            Settings = new ConfigurationBuilder().AddInMemoryCollection([new("Ads:Enabled", "false")]).AddInMemoryCollection(setup.Settings).Build(),
            WallClock = setup.Clock,
            Microphone = setup.Microphone,
            Seed = setup.Seed,
            Locale = setup.Locale,
            Web = setup.Web,
            Phone = setup.Phone,
            PicturesFolder = Path.Combine(folder, "Pictures"),
            VideosFolder = Path.Combine(folder, "Videos"),
            InlineWork = true,
        });
        if (setup.Ads is { } ads)
        {
            app.Provide<IDisplayAdNetwork>(ads);
            app.Provide<IVideoAdNetwork>(ads);
        }

        setup.Before?.Invoke(app);
        ZumblyGame.Start(app, PetCatalogue.All.Single(pet => pet.Name == setup.Pet), setup.Scene);
        var game = new TestGame(app, setup, log);
        game.Step();
        return game;
    }
}
