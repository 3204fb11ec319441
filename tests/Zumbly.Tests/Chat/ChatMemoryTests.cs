/*
 * Tests the chat's memory (recent messages, learned facts and the summary) and its history file,
 * in a scene that holds just these two components. Chat starts a run with both on one list, and
 * Started finds them again after a restart. The service is a loopback server with scripted
 * replies, or an address where none is started. History tests flush the data before they look at
 * the file, and play frames until a load is done before they await it.
 */
using System.Text;
using System.Text.Json;
using Zumbly.Game.Chat;
using Zumbly.Tests.Engine;

namespace Zumbly.Tests.Chat;

public sealed class ChatMemoryTests : IDisposable
{
    /// <summary>
    /// Only the Player type gets the user role; every other type, idle ones included, is given the
    /// assistant role.
    /// </summary>
    private static DialogueMessageExpand Entry(int type, string content) =>
        new() { role = type == DialogueMessageExpand.Player ? "user" : "assistant", content = content, type = type };

    /// <summary>
    /// Shared by all runs within a test, restarted ones too, so it is disposed after the test and
    /// not with a game.
    /// </summary>
    private readonly TrackedWeb web = new();

    /// <summary>A run in an empty scene with the chat's memory and history on one list, talking to <paramref name="server"/>.</summary>
    private (TestGame Game, UIChatExpand Memory, UIHistory History) Chat(List<DialogueMessageExpand> list, string server = "http://127.0.0.1:9/")
    {
        var game = TestGame.Start(new GameSetup
        {
            Scene = "Empty",
            Web = web,
            Before = app => app.Scenes.Register("Empty", scene =>
            {
                // Both components are given the same list object, so tests change the list in
                // place with Clear and Add and never replace it.
                var node = scene.AddChild(new Node("Chat"));
                node.Add(new UIChatExpand { Chat = list, Backend = new ChatBackend(app.Web, server) });
                node.Add(new UIHistory { ChatControl = list });
            }),
        });
        return Started(game);
    }

    /// <summary>
    /// Serves first starts and restarts alike: a restart returns a new game, whose components must
    /// be looked up afresh.
    /// </summary>
    private static (TestGame Game, UIChatExpand Memory, UIHistory History) Started(TestGame game)
    {
        game.Step();
        return (game, game.Find<UIChatExpand>(), game.Find<UIHistory>());
    }

    public void Dispose() => web.Dispose();

    [Fact]
    public void TheMemoryLooksAtTheLastTwelveEntriesAndSkipsIdleOnes()
    {
        // Thirteen entries, with types running 0 to 3 from "n0" on. The last twelve are taken
        // first and types 2 and 3 dropped afterwards, which leaves six; filtering first would let
        // "old" in as a seventh.
        List<DialogueMessageExpand> list = [Entry(0, "old"), .. Enumerable.Range(0, 12).Select(i => Entry(i % 4, "n" + i))];
        var (game, memory, _) = Chat(list);
        using var _ = game;

        var window = memory.GetHistoryList(true);
        Assert.Equal(["n0", "n1", "n4", "n5", "n8", "n9"], window.Select(message => message.content));
        Assert.Equal(["assistant", "user"], window.Take(2).Select(message => message.role));
    }

    [Fact]
    public async Task FactsFromTheServiceAreStoredAndHobbiesKeepTheNewestTen()
    {
        var facts = new Queue<string>();
        var asked = new List<string>();
        using var server = new LoopbackServer(context =>
        {
            using var reader = new StreamReader(context.Request.InputStream);
            lock (asked)
            {
                asked.Add(context.Request.Url!.PathAndQuery + " " + reader.ReadToEnd());
            }

            // The facts are JSON inside the string field of another JSON object, so they are
            // parsed in two steps and either can fail by itself.
            var reply = JsonSerializer.Serialize(new { reply = facts.Dequeue() });
            context.Response.OutputStream.Write(Encoding.UTF8.GetBytes(reply));
            context.Response.Close();
        });
        List<DialogueMessageExpand> list = [Entry(1, "I'm Mia and I love kites"), Entry(0, "Hello Mia!")];
        var (game, memory, _) = Chat(list, server.Url);
        using var _ = game;
        // The store starts with a full ten hobbies, so the next one has to push one out.
        game.App.Store.SetString(UIChatExpand.UserHobbies, string.Join('|', Enumerable.Range(1, 10).Select(i => "hobby" + i)));

        facts.Enqueue("""{ "informations": { "name": "Mia", "age": "", "gender": " ", "hobbies": "kites", "pets": "a cat" } }""");
        await memory.StartMemory();
        game.Step(2);

        Assert.Equal(" ", game.App.Store.GetString(UIChatExpand.UserGender));
        Assert.Equal("", game.App.Store.GetString(UIChatExpand.UserAge));
        // "hobby1", the oldest, makes room: "hobby2" to "hobby10" and then "kites" are ten again.
        Assert.Equal(string.Join('|', Enumerable.Range(2, 9).Select(i => "hobby" + i).Append("kites")), game.App.Store.GetString(UIChatExpand.UserHobbies));
        Assert.StartsWith("/chat/four?response_type=json [{\"role\":\"system\",\"content\":\"Extract user information", asked[0]);
        // The conversation is JSON quoted within the JSON body, hence the escaped quotes.
        Assert.Contains("The conversation: [{\\\"role\\\":\\\"user\\\",\\\"content\\\":\\\"I'm Mia and I love kites\\\"}", asked[0]);

        // The outer reply is still valid here and only the facts inside are not; that is logged,
        // and the name learned before stays.
        facts.Enqueue("this is not json");
        await memory.StartMemory();
        game.Step(2);
        Assert.Contains(game.Lines, line => line.Contains("JSON format error: ", StringComparison.Ordinal));
        Assert.Equal("Mia", game.App.Store.GetString(UIChatExpand.UserName));
        game.TakeErrors();
    }

    [Fact]
    public async Task TheSummaryJoinsLaterWindowsAndAFailureOnlyLogs()
    {
        using var server = new LoopbackServer(context =>
        {
            context.Response.OutputStream.Write("""{ "reply": "Mia likes kites." }"""u8);
            context.Response.Close();
        });
        List<DialogueMessageExpand> list = [Entry(1, "I love kites")];
        var (game, memory, _) = Chat(list, server.Url);
        // The first run ends with this block, before the offline one starts on the same web.
        using (game)
        {
            await memory.StartCummary();
            game.Step(2);
            Assert.Equal("Mia likes kites.", memory.SummaryString);
            // With true the summary comes first, as a user message; with false only the list's own
            // entry is left.
            Assert.Equal(new DialogueMessage("user", "Mia likes kites."), memory.GetHistoryList(true)[0]);
            Assert.Single(memory.GetHistoryList(false));
        }

        // No server is given, so the request goes to the default address and fails.
        var (offline, lonely, _) = Chat([Entry(1, "hi")]);
        using (offline)
        {
            await lonely.StartCummary();
            offline.Step(2);
            Assert.Contains(offline.Lines, line => line.Contains("Summary Failed == ", StringComparison.Ordinal));
            Assert.Equal("", lonely.SummaryString);
            offline.TakeErrors();
        }
    }

    [Fact]
    public async Task TheHistoryKeepsTheNewestFiftyRepliesAndMessagesAcrossARestart()
    {
        // Every fourth entry has type 2 and is not kept, which leaves 60 of the 80. The newest 50
        // of those run from "m13" to "m78", so the entry given its own showContent below is the
        // last one loaded.
        List<DialogueMessageExpand> list = [.. Enumerable.Range(0, 80).Select(i => Entry(i % 4 == 3 ? 2 : i % 2, "m" + i))];
        list[78].showContent = "Ça va? 🐼";
        var (game, _, history) = Chat(list);
        history.SaveDialogueToJsonFile();
        // The file is read directly below, so the save has to be on disk first.
        game.App.Data.Flush();
        var file = game.App.Data.PathOf(Path.Combine(UIHistory.Folder, UIHistory.FileName));
        var root = JsonDocument.Parse(File.ReadAllBytes(file)).RootElement;
        Assert.Equal("15/6/2026", root.GetProperty("timestamp").GetString());
        // Pins the names of the stored fields and their order.
        Assert.Equal(
            ["role", "content", "question", "showContent", "type", "avatarType", "speaker", "buttonSprite", "buttonPressSprite"],
            root.GetProperty("dialogue")[0].EnumerateObject().Select(member => member.Name));

        // A list of one entry has nothing worth keeping, and leaves the last history alone.
        var kept = list.ToList();
        list.Clear();
        list.Add(Entry(1, "new"));
        var (restarted, _, fresh) = Started(game.Restart());
        using var _ = restarted;
        fresh.SaveDialogueToJsonFile();
        list.Clear();
        // The old entries return so that the expected result can be worked out from them.
        list.AddRange(kept);
        var loaded = fresh.GetHistoryList();
        // Awaiting alone plays no frames, so the game is run until the load has finished.
        restarted.PlayUntil(() => loaded.IsCompleted, 5);
        var result = await loaded;

        var expected = list.Where(entry => entry.type < 2).TakeLast(50).ToList();
        Assert.Equal(expected.Select(entry => entry.content), result.Select(entry => entry.content));
        Assert.Equal("Ça va? 🐼", result[^1].showContent);
        Assert.Equal(expected.Select(entry => entry.type), result.Select(entry => entry.type));
    }

    [Fact]
    public async Task AnUnreadableHistoryGivesAnEmptyListAndIsSetAside()
    {
        // This run only supplies the data folder; the broken file is written there and met by the
        // restarted game.
        var (first, _, _) = Chat([]);
        var folder = first.App.Data.Root;
        Directory.CreateDirectory(Path.Combine(folder, UIHistory.Folder));
        File.WriteAllText(Path.Combine(folder, UIHistory.Folder, UIHistory.FileName), "{ \"dialogue\": [ oops");
        var (game, _, history) = Started(first.Restart());
        using var _ = game;

        var loaded = history.GetHistoryList();
        game.PlayUntil(() => loaded.IsCompleted, 5);
        Assert.Empty(await loaded);
        // The broken file stays in the folder under a new name, so its content is not lost.
        Assert.Single(Directory.GetFiles(Path.Combine(folder, UIHistory.Folder), "*.unreadable-*"));
        game.TakeErrors();
    }

    [Fact]
    public async Task OnlyTheHistoryFileIsReadAndItIsNotSavedOverBeforeItHasBeenRead()
    {
        List<DialogueMessageExpand> list = [];
        var (first, _, _) = Chat(list);
        var folder = Path.Combine(first.App.Data.Root, UIHistory.Folder);
        Directory.CreateDirectory(folder);
        File.WriteAllText(Path.Combine(folder, UIHistory.FileName), """{"dialogue":[{"role":"user","content":"kept","type":1},{"role":"assistant","content":"safe","type":0}],"timestamp":"1/1/2026"}""");
        // A valid file whose name sorts last and which has no dialogue: loading whichever file
        // comes last would give nothing.
        File.WriteAllText(Path.Combine(folder, "zzz-notes.json"), "{}");
        var (game, _, history) = Started(first.Restart());
        using var _ = game;
        // Two entries, because a list of one is not saved anyway; so it is the unread history that
        // holds back the first save.
        list.AddRange([Entry(1, "new"), Entry(0, "newer")]);

        history.SaveDialogueToJsonFile();
        game.App.Data.Flush();
        Assert.Contains("kept", File.ReadAllText(Path.Combine(folder, UIHistory.FileName)));

        var loaded = history.GetHistoryList();
        game.PlayUntil(() => history.IsLoaded, 5);
        Assert.Equal(["kept", "safe"], (await loaded).Select(entry => entry.content));
        // The same call now writes the list, since the history has been loaded.
        history.SaveDialogueToJsonFile();
        game.App.Data.Flush();
        Assert.Contains("newer", File.ReadAllText(Path.Combine(folder, UIHistory.FileName)));
    }
}
