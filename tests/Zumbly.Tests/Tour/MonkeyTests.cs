using System.Text.Json;
using Zumbly.Game;
using Zumbly.Game.Chat;
using Zumbly.Tour;

namespace Zumbly.Tests.Tour;

/// <summary>
/// The random play of `./test` finds faults only where it goes, and a failure it reports is worth only as much as its
/// replay: it must go where a player goes, and play the same again on the same seed.
/// </summary>
public sealed class MonkeyTests
{
    private const int Frames = 6000;

    [Fact]
    public void RandomPlayRecordsTwiceInOneSceneTypesInTheChatAndLeavesThePetsScene()
    {
        var recorders = new CountingRecorders();
        var scenes = new HashSet<string>();
        foreach (var seed in new[] { 1, 2, 3 })
        {
            Play(new GameSetup { Seed = seed, Web = new ChatWeb(), Before = app => app.Provide<IScreenRecorders>(recorders) }, seed, game => scenes.Add(game.Scene));
        }

        Assert.Contains(recorders.Made, recorder => recorder.Starts >= 2);
        Assert.Contains(scenes, scene => scene != SceneNames.Game);

        // Once the chat is open, random play types into it and sends. A tap on the pet stops a turn before its request
        // may go out, so the words are looked for in the chat itself as well as on the wire.
        var web = new ChatWeb();
        var said = new HashSet<string>();
        foreach (var seed in new[] { 1, 2, 3 })
        {
            Play(new GameSetup { Seed = seed, Web = web }, seed, game =>
            {
                if (game.App.Scenes.Current.Find<AIManager>() is { } chat)
                {
                    said.UnionWith(chat.dialogueList.Where(entry => entry.role == "user").Select(entry => entry.content));
                }
            }, frames: 900, first: game => game.Tap("ChatButton"));
        }

        said.UnionWith(web.Sent);
        Assert.Contains(said, words => Monkey.Phrases.Any(phrase => words == phrase.ReplaceLineEndings("").Trim()));
    }

    [Fact]
    public void TheSameSeedPlaysTheSameAndAnotherSeedPlaysOtherwise()
    {
        List<Vector2> Trail(int seed)
        {
            List<Vector2> trail = [];
            Play(new GameSetup(), seed, game => trail.Add(game.App.Input.Pointer), frames: 1500);
            return trail;
        }

        var first = Trail(7);
        Assert.Equal(first, Trail(7));
        Assert.NotEqual(first, Trail(8));
    }

    /// <summary>Plays a fresh game at random, starting it again on its folder whenever random play wants, as the tour does.</summary>
    private static void Play(GameSetup setup, int seed, Action<TestGame> everyFrame, int frames = Frames, Action<TestGame>? first = null)
    {
        var game = TestGame.Start(setup);
        try
        {
            first?.Invoke(game);
            var monkey = new Monkey(seed, setup.Scene);
            for (var frame = 0; frame < frames; frame++)
            {
                if (monkey.WantsRestart)
                {
                    // The run that is left is checked for errors as it goes.
                    var next = game.Restart();
                    game.Dispose();
                    game = next;
                }

                monkey.PlayIn(game.App);
                monkey.Act();
                game.Step();
                monkey.Stepped();
                everyFrame(game);
            }
        }
        finally
        {
            game.Dispose();
        }
    }

    private sealed class CountingRecorders : IScreenRecorders
    {
        public List<CountingRecorder> Made { get; } = [];

        public IScreenRecorder Create()
        {
            var recorder = new CountingRecorder();
            Made.Add(recorder);
            return recorder;
        }
    }

    /// <summary>Records nothing, but counts the recordings begun with it.</summary>
    private sealed class CountingRecorder : IScreenRecorder
    {
        public int Starts { get; private set; }

        public bool CanRecord => true;

        public bool IsRecording { get; private set; }

        public Task Prepare() => Task.CompletedTask;

        public Task Start()
        {
            (IsRecording, Starts) = (true, Starts + 1);
            return Task.CompletedTask;
        }

        public Task Pause() => Task.CompletedTask;

        public Task<string> Stop()
        {
            IsRecording = false;
            var made = Path.Combine(App.Current.Data.Root, "video.mp4");
            File.WriteAllBytes(made, [1]);
            return Task.FromResult(made);
        }

        public void Flush()
        {
        }

        public Task Open(string path) => Task.CompletedTask;

        public Task<string> SaveToGallery(string path) => Task.FromResult(path);

        public void Dispose()
        {
        }
    }

    /// <summary>Keeps what the player says to the chat and answers that there is no service, as a machine without one would.</summary>
    private sealed class ChatWeb : IWeb
    {
        public List<string> Sent { get; } = [];

        public Task<WebReply> Send(WebRequest request, CancellationToken cancel = default)
        {
            if (request.Url.Contains("/chat/", StringComparison.Ordinal) && request.Body is { } body)
            {
                // Read as JSON, so that what the player said is compared as it was typed, whatever the escapes.
                var said = JsonDocument.Parse(body).RootElement.EnumerateArray()
                    .Where(message => message.GetProperty("role").GetString() == "user").Select(message => message.GetProperty("content").GetString()!);
                lock (Sent)
                {
                    Sent.AddRange(said);
                }
            }

            return Task.FromResult(WebReply.Failed("Connection refused"));
        }
    }
}
