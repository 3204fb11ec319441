/*
 * Plays the chat page end to end: each test builds a ChatGame on a service address, opens the
 * page, types, and lets the turn run out with Settle before it reads the dialogue, the log lines
 * or what is on screen. The tests of failing and stalled answers bring a LoopbackServer, so that
 * they decide what comes back and when; the others use the shared service. Such a server's handler
 * runs beside the test, which is why it counts with Interlocked and signals through wait handles.
 * Locals are disposed in reverse order, so the game ends before the server that it talks to.
 */
using System.Text;
using Zumbly.Art.Characters;
using Zumbly.Game.Chat;
using Zumbly.Tests.Engine;

namespace Zumbly.Tests.Chat;

public sealed class ChatPageTests
{
    [Fact]
    public void TypedWordsComeBackAsABubbleAndAReplyThatThePetSaysAloud()
    {
        using var chat = new ChatGame(SharedChatService.Url);
        chat.Open();
        Assert.True(chat.Game.Sees("ChatList"));
        Assert.False(chat.Game.Sees("Actions"), "The trick buttons make way for the chat.");

        // Must be set before typing: the samples played from here on are collected in this list,
        // and the reply's voice is looked for among them.
        chat.Game.Recording = [];
        chat.Type("What do you like to eat?");

        // A quick service may have answered already: the turn has begun, whichever step it is at.
        Assert.NotEqual(AIManager.AIState.Null, chat.Chat.CurrentState);
        chat.Settle();

        // Comparing the whole sequence also fixes the order and the count: one question, one
        // answer, nothing doubled.
        Assert.Equal(
            [("user", "What do you like to eat?"), ("assistant", "I love crunchy, yummy snacks! What about you?")],
            chat.Dialogue.Select(entry => (entry.role, entry.content)));
        // The largest magnitude is taken, since a wave swings both ways around zero. Silence would
        // give 0 and fail.
        Assert.True(chat.Game.Recording.Max(MathF.Abs) > 0.05f, "The reply was heard.");
        Assert.True(chat.Game.Sees("Talk"));
    }

    [Theory]
    [InlineData(480, 800)]
    [InlineData(420, 900)]
    [InlineData(1280, 720)]
    public void TheBubblesStayInsideTheWindowAndOffThePetsFace(int width, int height)
    {
        using var chat = new ChatGame(SharedChatService.Url);
        chat.Game.App.Screen.Resize(width, height);
        chat.Open();
        chat.Game.Step(2);

        var list = (Widget)chat.Game.App.Scenes.Current.Find("ChatList")!;
        // The size is halved to either side of the widget's own centre and carried to the screen,
        // which gives two opposite corners. Screen Y grows upwards here, so low is the bottom left
        // one.
        var (low, high) = (Vector2.Transform(-list.ActualSize / 2, list.ToScreen), Vector2.Transform(list.ActualSize / 2, list.ToScreen));
        var head = Camera.Main!.WorldToScreen(chat.Game.Find<Zumbly.Game.Player.PlayerAniController>().HeadPos!.Position).XY;

        Assert.True(low.X >= 0 && high.X <= width && low.Y >= 0 && high.Y <= height, $"The list spans {low} to {high}.");
        // Two layouts pass: the list wholly below the head, or wholly to its right with a tenth of
        // the width to spare. In the 1280 wide window that is 128 pixels.
        Assert.True(high.Y < head.Y || low.X > head.X + width / 10f, $"The list spans {low} to {high}, the head is at {head}.");
    }

    /// <summary>
    /// Pets of different build and windows of different shape are paired, because the badge's room
    /// depends on where the projected head ends up.
    /// </summary>
    [Theory]
    [InlineData("giraffe", 480, 800)]
    [InlineData("giraffe", 1280, 720)]
    [InlineData("sweet-girl", 480, 800)]
    [InlineData("cat", 420, 900)]
    public void ThePromptBadgeKeepsOffThePetsFace(string pet, int width, int height)
    {
        using var chat = new ChatGame(SharedChatService.Url, pet: pet);
        chat.Game.App.Screen.Resize(width, height);
        // Nobody opens the chat here: the badge comes up by itself after a quiet while, so the
        // wait allows 45 seconds of game time.
        chat.Game.PlayUntil(() => chat.Game.Sees("Panel_Prompt"), 45, what: "the badge");
        chat.Game.Step(60);

        var badge = (Widget)chat.Game.App.Scenes.Current.Find("Panel_Prompt")!;
        var (low, high) = (Vector2.Transform(-badge.ActualSize / 2, badge.ToScreen), Vector2.Transform(badge.ActualSize / 2, badge.ToScreen));
        var character = chat.Game.Find<Zumbly.Game.Player.PlayerAniController>().HeadPos!.GetInParents<Character>()!;
        // The face is taken as the span from the head's centre to one radius above it. The badge
        // may end below the centre or begin above the crown, but not touch what lies between.
        var (eyes, crown) = (Seen(character.Design.Head.Centre), Seen(character.Design.Head.Centre + new Vector3(0, character.Design.Head.Radius, 0)));

        Assert.True(high.Y < eyes.Y || low.Y > crown.Y, $"The badge spans {low} to {high}, the face {eyes} to {crown}.");
        Assert.True(low.Y > 0 && high.Y < height, $"The badge spans {low} to {high}.");

        // Goes from the character's own space through the world to screen pixels, so that the
        // design's measures can be compared with the badge's corners.
        Vector2 Seen(Vector3 point) => Camera.Main!.WorldToScreen(character.ToWorld(point)).XY;
    }

    [Fact]
    public void AReplayTappedWhileThePetStillSpeaksWaitsForTheReplaysOwnEnd()
    {
        using var chat = new ChatGame(SharedChatService.Url);
        chat.Open();
        chat.Type("Can you dance?");
        // Stops at the arrival of the reply, where Settle would wait for the voice to end as well.
        // The state check below makes sure that the pet is still speaking; otherwise the tap would
        // interrupt nothing.
        chat.AwaitReplies();
        chat.Game.Step(2);
        Assert.NotEqual(AIManager.AIState.Null, chat.Chat.CurrentState);

        chat.Game.Tap("ButtonVoice");
        // The tap cuts off one telling and begins another. If the end of the first were taken for
        // the end of the second, the waiting sign would already have given way to the button.
        Assert.True(chat.Game.Sees("WaitingSpeak"), "Stopping the first telling does not end the replay.");
        Assert.False(chat.Game.Sees("ButtonVoice"));
        chat.Settle();
        Assert.False(chat.Game.Sees("WaitingSpeak"));
        Assert.True(chat.Game.Sees("ButtonVoice"));
    }

    [Fact]
    public void ANameToldBeforeARestartIsInTheSystemTextAfterIt()
    {
        using var chat = new ChatGame(SharedChatService.Url);
        chat.Open();
        chat.Type("My name is Tom");
        chat.Settle();
        // With the introduction these make six turns of two entries each, the twelve that are
        // awaited after the restart.
        foreach (var question in new[] { "Can you dance?", "Are you hungry?", "Do you like sweets?", "Can you cook?", "What is your favourite fruit?" })
        {
            chat.Type(question);
            chat.Settle();
        }

        Assert.Equal("Tom", chat.Game.App.Store.GetString(UIChatExpand.UserName));
        Assert.StartsWith("Nice to meet you, Tom!", chat.Dialogue[1].content);

        chat.Restart();
        // The name has to reach the system text from what was stored, as nothing has been typed
        // since the restart.
        Assert.Contains("Here's some background information on the user: User's name : Tom;", chat.Chat.SystemText());
        // The earlier conversation must be back before the next question, so that the last entry
        // is surely the new answer.
        chat.Game.PlayUntil(() => chat.Dialogue.Count == 12, 5);
        chat.Open();
        chat.Type("What is my name?");
        chat.Settle();
        Assert.Equal("Your name is Tom! I will never forget it.", chat.Dialogue[^1].content);
    }

    /// <summary>
    /// Three ways to fail: no listener at the port, an error status around valid JSON, and status
    /// 200 around something that is not JSON. Each must leave its own reason in the log.
    /// </summary>
    [Theory]
    [InlineData("refuses", "Connection refused")]
    [InlineData("500", "HTTP 500")]
    [InlineData("junk", "The reply is not JSON")]
    public void AServiceThatFailsIsAskedTwiceAndThenThePetSaysItCannotConnect(string failure, string why)
    {
        var asked = 0;
        using var server = new LoopbackServer(context =>
        {
            // The handler answers speech requests too, so the path is checked: counting those
            // would spoil the expected number of two.
            if (context.Request.Url!.AbsolutePath == "/chat/four")
            {
                Interlocked.Increment(ref asked);
            }

            (context.Response.StatusCode, var body) = failure == "500" ? (500, """{ "reply": "no" }""") : (200, "<html>not json</html>");
            context.Response.OutputStream.Write(Encoding.UTF8.GetBytes(body));
            context.Response.Close();
        });
        // No one listens on the free port, so the connection itself fails. The server above is
        // then never reached, and its count stays 0.
        var endpoint = failure == "refuses" ? "http://127.0.0.1:" + LoopbackServer.FreePort() : server.Url;
        using var chat = new ChatGame(endpoint);
        chat.Open();

        chat.Type("Hello");
        chat.Settle();

        // A failed answer leaves no assistant entry behind; the player's own words stay.
        Assert.Equal(["Hello"], chat.Dialogue.Select(entry => entry.content));
        Assert.Equal(failure == "refuses" ? 0 : 2, asked);
        Assert.Contains(chat.Game.Lines, line => line.Contains("gave no usable reply: ", StringComparison.Ordinal) && line.Contains(why, StringComparison.Ordinal));
        // Junk arrives with status 200, so the speech request has no HTTP failure to report and
        // this line is not asked of it.
        if (failure != "junk")
        {
            Assert.Contains(chat.Game.Lines, line => line.StartsWith("Get audio clip failed ", StringComparison.Ordinal) && line.Contains(why, StringComparison.Ordinal));
        }

        Assert.Equal(AIManager.AIState.Null, chat.Chat.CurrentState);
        Assert.True(chat.Game.Sees("Talk"));
        Assert.False(chat.Game.Sees("Thinking"));

        // A second message shows that the failed turn left the chat usable and that the first one
        // is kept, once and in order.
        chat.Type("Hello again");
        chat.Settle();
        Assert.Equal(["Hello", "Hello again"], chat.Dialogue.Select(entry => entry.content));
    }

    [Fact]
    public void ATouchOnThePetEndsAStalledTurnForGood()
    {
        var asked = 0;
        // The two events work in opposite directions: reached tells the test that the request has
        // arrived, and stall holds the handler until the test lets it answer. The handler's wait
        // is limited to 20 seconds, so a test that fails early does not block it for good.
        using var stall = new ManualResetEventSlim();
        using var reached = new ManualResetEventSlim();
        using var server = new LoopbackServer(context =>
        {
            Interlocked.Increment(ref asked);
            reached.Set();
            stall.Wait(TimeSpan.FromSeconds(20));
            context.Response.Close();
        });
        using var chat = new ChatGame(server.Url);
        chat.Open();
        chat.Type("Are you there?");

        // The request travels on the web's own threads, however busy the machine: the game goes on until it arrives.
        for (var frames = 0; !reached.Wait(TimeSpan.FromMilliseconds(20)); frames++)
        {
            Assert.True(frames < 1500, "The chat never asked the service.");
            chat.Game.Step();
        }

        chat.Game.Tap(Camera.Main!.WorldToScreen(chat.Game.Pet.HeadPos!.Position + new Vector3(0, 0.4f, 0)).XY);
        Assert.Equal(AIManager.AIState.Null, chat.Chat.CurrentState);
        // The late answer is let go only after the turn was seen to end. Two more seconds of play
        // give it the chance to revive the turn, and the count of 1 shows that the retry of a
        // failed call did not happen either.
        stall.Set();
        chat.Game.Play(2);

        Assert.Equal(1, asked);
        Assert.Equal(AIManager.AIState.Null, chat.Chat.CurrentState);
        Assert.True(chat.Game.Sees("Talk"));
    }

    [Fact]
    public void EveryTouchAndEveryActionStopsTheRunningTurnEvenWhenThePetIsBusy()
    {
        using var stall = new ManualResetEventSlim();
        // A semaphore and not an event: each request adds a permit and each round takes one,
        // whereas an event would still be set from the first round and let the later ones pass too
        // early.
        using var reached = new SemaphoreSlim(0);
        using var server = new LoopbackServer(context =>
        {
            reached.Release();
            stall.Wait(TimeSpan.FromSeconds(20));
            context.Response.Close();
        });
        using var chat = new ChatGame(server.Url);
        var game = chat.Game;
        // Kept as a function so that the point is worked out at the moment of the tap, wherever
        // the pet's head is by then.
        var head = () => Camera.Main!.WorldToScreen(game.Pet.HeadPos!.Position + new Vector3(0, 0.4f, 0)).XY;
        // Before brings the pet into the state in question, and Stop is the touch or action that
        // must end the turn although the pet may not be free to act on it.
        var cases = new (string What, Action Before, Action Stop)[]
        {
            ("a tap during a big action", () => game.Pet.ClickAniButton("2"), () => game.Tap(head())),
            ("a second tap of the same touch", () => game.Tap(head()), () => game.Tap(head())),
            ("the action that hands the pet over", () => { }, () => game.Pet.ClickAniButton("20")),
            ("an action during a big action", () => game.Pet.ClickAniButton("3"), () => game.Pet.ClickAniButton("3")),
        };
        foreach (var (what, before, stop) in cases)
        {
            game.WaitForRest();
            // The previous round may have closed the page, so it is opened again only where
            // needed.
            if (!chat.Chat.IsInChatPage)
            {
                chat.Open();
            }

            before();
            chat.Type("Are you there?");
            for (var frames = 0; !reached.Wait(TimeSpan.FromMilliseconds(20)); frames++)
            {
                Assert.True(frames < 1500, "The chat never asked the service.");
                game.Step();
            }

            // Proves that a turn is really waiting before it is stopped; without this a turn that
            // had already ended would pass as well.
            Assert.Equal(AIManager.AIState.WatingText, chat.Chat.CurrentState);
            stop();
            Assert.True(chat.Chat.CurrentState == AIManager.AIState.Null, $"{what} left the turn running.");
            game.Play(3);
        }

        // Lets go of the handlers that the rounds left waiting, before the server is disposed.
        stall.Set();
    }

    [Fact]
    public void TheTextFieldTakesComposedTextAndBackspaceAndLetsTheKeyboardGoWhenTheChatCloses()
    {
        using var chat = new ChatGame(SharedChatService.Url);
        chat.Open();
        var input = chat.Game.App.Input;
        Assert.False(input.WantsText);

        chat.Game.Tap("ChatInput");
        Assert.True(input.WantsText);
        // Composed text is shown while it is still being put together, but it is not yet part of
        // the field. The text sent next takes its place: "Hellp" loses its last letter to
        // Backspace and gains an "o", and nothing of the composition remains.
        input.SendComposition("にほ");
        chat.Game.Step();
        Assert.Equal("にほ", chat.Game.TextOf("Text"));
        input.SendText("Hellp");
        chat.Game.Step();
        chat.Game.Tap(Key.Backspace);
        input.SendText("o");
        chat.Game.Step();
        Assert.Equal("Hello", chat.Game.Find<Zumbly.Art.Widgets.TextField>().Text);

        // Closing must give up the keyboard and must not send the words left in the field, hence
        // the empty dialogue.
        chat.Game.Tap("CloseChat");
        Assert.False(input.WantsText);
        Assert.Empty(chat.Dialogue);
    }
}
