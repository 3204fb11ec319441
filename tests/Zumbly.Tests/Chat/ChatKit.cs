using Zumbly.Game.Chat;
using Zumbly.Tests.Engine;

namespace Zumbly.Tests.Chat;

/// <summary>The chat service that ships with the game, once for all tests, on a loopback port of its own.</summary>
public static class SharedChatService
{
    private static readonly Lazy<string> Started = new(() =>
    {
        var port = LoopbackServer.FreePort();
        var app = ChatServer.Create([$"--Port={port}"], announce: false);
        app.StartAsync().GetAwaiter().GetResult();
        return $"http://127.0.0.1:{port}";
    });

    public static string Url => Started.Value;
}

/// <summary>A pet's scene whose chat talks to a service, with the web's replies awaited frame by frame.</summary>
public sealed class ChatGame : IDisposable
{
    private readonly TrackedWeb web = new();

    public ChatGame(string endpoint, string pet = "cat", Action<App>? before = null, FakeMicrophone? microphone = null, ScriptedAds? ads = null)
    {
        var setup = new GameSetup
        {
            Pet = pet,
            Web = web,
            Settings = new() { ["Chat:Endpoint"] = endpoint },
            Before = before,
            Microphone = microphone ?? new(),
            Ads = ads,
        };
        Game = TestGame.WithPet(setup);
    }

    public TestGame Game { get; private set; }

    public AIManager Chat => Game.Find<AIManager>();

    public List<DialogueMessageExpand> Dialogue => Chat.dialogueList;

    public int Requests => web.Sent;

    public void Open()
    {
        Game.Tap("ChatButton");
        Game.PlayUntil(() => Chat.IsInChatPage, 5);
        Settle();
    }

    /// <summary>Types into the chat's field and presses Enter.</summary>
    public void Type(string words)
    {
        Game.Tap("ChatInput");
        Game.App.Input.SendText(words);
        Game.Step();
        Game.Tap(Key.Enter);
    }

    /// <summary>Plays until every request has its answer and the pet has said it all.</summary>
    public void Settle()
    {
        // Each round waits at every frame for the replies then due, so a slow service costs time, never the result.
        for (var round = 0; round < 3; round++)
        {
            for (var frames = 0; frames < 60 * 60 && Chat.CurrentState != AIManager.AIState.Null; frames += 12)
            {
                web.Settle(Game);
            }

            Assert.Equal(AIManager.AIState.Null, Chat.CurrentState);
            web.Settle(Game);
        }
    }

    /// <summary>Plays until every request so far has its answer.</summary>
    public void AwaitReplies() => web.Settle(Game);

    public ChatGame Restart()
    {
        Game = Game.Restart();
        Game.WaitForRest();
        return this;
    }

    public void Dispose()
    {
        Game.Dispose();
        web.Dispose();
    }
}
