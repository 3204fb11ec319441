/*
 * Plays a whole chat through the interface with no chat endpoint set, so that ChatServiceStarter
 * has to supply a service on the loopback address. The address is known as soon as the game
 * stands, but the service reports ready only after the chat has been opened.
 */
using Zumbly.Desktop.Platform;
using Zumbly.Game.Chat;

namespace Zumbly.Tests.Chat;

public sealed class OwnServiceTests
{
    [Fact]
    public void WithNoEndpointSetTheGameRunsItsOwnServiceOnceTheChatOpens()
    {
        using var game = TestGame.WithPet(new GameSetup { Pet = "dog", Before = ChatServiceStarter.StartUnlessSet });
        var chat = game.Find<AIManager>();
        Assert.StartsWith("http://127.0.0.1:", chat.Backend.Endpoint);
        Assert.DoesNotContain(game.Lines, line => line.Contains("chat service is ready", StringComparison.Ordinal));

        game.Tap("ChatButton");
        game.Tap("ChatInput");
        game.App.Input.SendText("Are you hungry?");
        game.Step();
        game.Tap(Key.Enter);
        var deadline = DateTime.UtcNow + TimeSpan.FromSeconds(30);
        // Real time bounds this wait, because the service answers outside the game's steps; the
        // second entry is the reply.
        while (chat.dialogueList.Count < 2 && DateTime.UtcNow < deadline)
        {
            game.Step();
            Thread.Yield();
        }

        Assert.Equal("A tiny bit! My tummy is rumbling.", chat.dialogueList[^1].content);
        Assert.Contains(game.Lines, line => line.Contains("chat service is ready", StringComparison.Ordinal));
    }
}
