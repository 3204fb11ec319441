using System.Collections.Concurrent;
using System.Text;
using System.Text.Json;
using Zumbly.Game.Chat;
using Zumbly.Tests.Engine;

namespace Zumbly.Tests.Chat;

/// <summary>Replies and histories of any size or make: the chat stays quick, shows readable words and keeps each turn.</summary>
public sealed class ChatBoundsTests
{
    private static readonly string Huge = string.Concat(Enumerable.Repeat("ha ", 200_000));

    private static readonly byte[] Beep = SaveWav.Encode(new AudioClip("Beep", new float[4410], 44100), 4410);

    /// <summary>A service that answers each chat request with the next of <paramref name="replies"/> and learns the name Tom.</summary>
    private static LoopbackServer Service(ConcurrentQueue<string> replies, ConcurrentBag<int>? sizes = null) => new(context =>
    {
        using var reader = new StreamReader(context.Request.InputStream);
        sizes?.Add(reader.ReadToEnd().Length);
        if (context.Request.Url!.AbsolutePath.StartsWith("/co_tts", StringComparison.Ordinal))
        {
            context.Response.OutputStream.Write(Beep);
            context.Response.Close();
            return;
        }

        var json = context.Request.Url!.Query.Contains("response_type=json", StringComparison.Ordinal);
        var reply = json ? """{ "informations": { "name": "Tom" } }""" : replies.TryDequeue(out var next) ? next : "Hello!";
        var body = Encoding.UTF8.GetBytes(JsonSerializer.Serialize(new { reply }));
        try
        {
            context.Response.OutputStream.Write(body);
            context.Response.Close();
        }
        catch (IOException)
        {
            // The game stopped reading a reply that was too large.
        }
    });

    [Fact]
    public void AHugeReplyIsCutToABubbleOfReadableWordsAndTheTurnIsOnDiskAtOnce()
    {
        var word = new string('w', 100_000);
        using var server = Service(new([Huge, "\u001b[31mred\u001b[0m and \u001b]0;title\u0007plain", word]));
        using var chat = new ChatGame(server.Url);
        chat.Open();
        foreach (var words in new[] { "Tell me a lot", "Colours?", "One long word?", "I am Tom", "Hi", "Bye", "Supercalifragilisticexpialidociousandevenlongerwordthatgoesonandonandonforever" })
        {
            chat.Type(words);
            chat.Settle();
        }

        var replies = chat.Dialogue.Where(entry => entry.role == "assistant").Select(entry => entry.content).ToList();
        Assert.Equal(7, replies.Count);
        Assert.All(replies, reply => Assert.InRange(reply.Length, 1, ChatText.MostCharacters));
        Assert.StartsWith("ha ha", replies[0]);
        Assert.Equal("red and plain", replies[1]);
        Assert.StartsWith("www", replies[2]);

        // Every bubble shows its words, wrapped into the list's width.
        foreach (var bubble in chat.Game.App.Scenes.Current.FindAll<Message>().Where(bubble => bubble.Entry is not null && bubble.Text.IsLive))
        {
            Assert.NotEqual("", bubble.Text.Text);
            Assert.InRange(bubble.Text.Size.X, 1, bubble.MaxTextWidth + 2);

            // ...at the bubble's own size: a word too long for a line is broken, not shrunk out of reading.
            Assert.InRange(bubble.Text.TextSize.Y, bubble.Text.Size.Y - 3, bubble.Text.Size.Y);
        }

        // A kill now loses nothing: the turn and the learned name are already written.
        chat.Game.Step();
        chat.Game.App.Data.Flush();
        var history = File.ReadAllText(chat.Game.App.Data.PathOf(Path.Combine(UIHistory.Folder, UIHistory.FileName)));
        Assert.Contains("red and plain", history);
        Assert.Contains("\"UserName\": \"Tom\"", File.ReadAllText(chat.Game.App.Data.PathOf("prefs.json")).Replace("\":\"", "\": \""));
    }

    [Fact]
    public void AReplyTooLargeToReadIsAFailedTurnAndAHugeStoredMessageIsNotSentOn()
    {
        var sizes = new ConcurrentBag<int>();
        using var server = Service(new([new string('x', 30 << 20), new string('x', 30 << 20)]), sizes);
        using var chat = new ChatGame(server.Url);
        chat.Open();
        chat.Type("Hello");
        chat.Settle();
        Assert.Equal(["Hello"], chat.Dialogue.Select(entry => entry.content));
        chat.Game.TakeErrors();

        // A history that holds one enormous message, as an older version may have written.
        var folder = chat.Game.App.Data.PathOf(UIHistory.Folder);
        Directory.CreateDirectory(folder);
        File.WriteAllText(Path.Combine(folder, UIHistory.FileName), JsonSerializer.Serialize(new
        {
            dialogue = new object[] { new { role = "user", content = Huge, showContent = Huge, type = 1 }, new { role = "assistant", content = "ok", type = 0 } },
            timestamp = "1/1/2026",
        }));
        chat.Restart();
        chat.Game.PlayUntil(() => chat.Dialogue.Count == 2, 5);
        Assert.InRange(chat.Dialogue[0].content.Length, 1, ChatText.MostCharacters);
        chat.Open();
        sizes.Clear();
        chat.Type("Are you there?");
        chat.Settle();
        Assert.Equal("Hello!", chat.Dialogue[^1].content);
        Assert.All(sizes, size => Assert.InRange(size, 0, 64 << 10));
    }
}
