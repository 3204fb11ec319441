/*
 * Talks to the chat service over plain HTTP, without the chat page in between: the scripted
 * answers, the facts drawn from a conversation, speech, and the refusal of bodies and hosts that
 * it does not take. Most tests share one client on the shared service; they do not depend on each
 * other's order, since a chat request carries its whole conversation. Two tests call the runner of
 * outside programs directly, and the last starts the service as a process of its own to read what
 * it logs.
 */
using System.Net;
using System.Net.Http.Json;
using System.Text;
using System.Text.Json;
using Zumbly.ChatService;
using Zumbly.Content.Chat;
using Zumbly.Game.GUI;

namespace Zumbly.Tests.Chat;

public sealed class ChatServiceTests
{
    /// <summary>
    /// One client serves all the tests here, as HttpClient allows requests side by side; the paths
    /// below are resolved against its base address.
    /// </summary>
    private static readonly HttpClient Client = new() { BaseAddress = new(SharedChatService.Url) };

    /// <summary>
    /// Builds the shortest conversation that gets an answer: a system message that names the
    /// language, and the player's words. The language is given by name, such as "French", and not
    /// by code. An error status throws here, so a caller compares texts only of calls that
    /// succeeded.
    /// </summary>
    private static async Task<string> Reply(string language, string said, string path = "/chat/four")
    {
        var body = new[] { new { role = "system", content = $"You are Mimi. Ignore the language type of the user's input and conversation history. All your responses must be in language {language}. " }, new { role = "user", content = said } };
        var reply = await Client.PostAsJsonAsync(path, body);
        reply.EnsureSuccessStatusCode();
        return JsonDocument.Parse(await reply.Content.ReadAsStringAsync()).RootElement.GetProperty("reply").GetString()!;
    }

    /// <summary>
    /// Walks through each language and each question on offer, so a question added without its
    /// answer, or a translation that the service does not recognise, fails here.
    /// </summary>
    [Fact]
    public async Task EveryQuestionThatTheGameOffersIsAnsweredInTheChosenLanguage()
    {
        // The game is started only for its texts, hence the scene without content.
        using var game = TestGame.Start(new GameSetup { Scene = "Empty", Before = app => app.Scenes.Register("Empty", _ => { }) });
        ChatTexts.Table.Load();
        var texts = game.App.Texts;
        foreach (var (code, name) in UILanguage.LanguageList)
        {
            // The game's texts are filed under "zh" where the language list says "zh-cn"; the
            // service is not concerned, as it gets the name.
            texts.SetCode(code == "zh-cn" ? "zh" : code);
            foreach (var id in ChatTexts.QuestionSets.SelectMany(set => set.Questions))
            {
                // Single fails on a missing or doubled row. The answers stand in the order of the
                // languages, so the language's index picks the text; a name not in the list gives
                // -1 and throws.
                var answers = ScriptedTexts.Answers.Single(row => row.Id == id).Answers;
                Assert.Equal(answers[Array.IndexOf(ScriptedTexts.Languages, name)], await Reply(name, texts["Chat.Question." + id]));
            }
        }
    }

    /// <summary>
    /// The words after the name, age or hobby phrase are put into the answer as they were said,
    /// accents included. In the last row the name ends at the first character of the markup, so
    /// "Bob" alone comes back.
    /// </summary>
    [Theory]
    [InlineData("English", "Hi! My name is Tom", "Nice to meet you, Tom! What a lovely name.")]
    [InlineData("French", "je m'appelle Léa", "Enchanté, Léa ! Quel joli prénom.")]
    [InlineData("English", "I am 7 years old", "7 years old? Wow, you are growing up so fast!")]
    [InlineData("Chinese", "我喜欢画画", "画画？听起来好好玩！")]
    [InlineData("English", "I like to paint", "paint? That sounds like so much fun!")]
    [InlineData("English", "My name is Bob<script>alert(1)</script>", "Nice to meet you, Bob! What a lovely name.")]
    public async Task PlainStatementsOfNameAgeAndHobbyGetAWarmWord(string language, string said, string expected) =>
        Assert.Equal(expected, await Reply(language, said));

    [Fact]
    public async Task TheFactRequestFindsWhatThePlayerSaidOfThemselves()
    {
        // The conversation travels as serialised text inside a single system message, not as
        // messages of its own. Name and age lie in different entries, so the search has to go
        // through more than one.
        var asked = "Extract user information ... The conversation: " + JsonSerializer.Serialize(new[]
        {
            new { role = "user", content = "my name is Tom" },
            new { role = "assistant", content = "Nice to meet you!" },
            new { role = "user", content = "I am 8 years old and I love drawing" },
        }) + ".";
        var reply = await Client.PostAsJsonAsync("/chat/four?response_type=json", new[] { new { role = "system", content = asked } });
        // Parsed twice: the outer reply is JSON whose "reply" is a string, and that string is
        // again JSON with the facts.
        var facts = JsonDocument.Parse(JsonDocument.Parse(await reply.Content.ReadAsStringAsync()).RootElement.GetProperty("reply").GetString()!).RootElement.GetProperty("informations");

        // The age comes as text, and a fact that was not mentioned as an empty string, so a reader
        // finds all four properties.
        Assert.Equal(("Tom", "8", "drawing", ""), (facts.GetProperty("name").GetString(), facts.GetProperty("age").GetString(), facts.GetProperty("hobbies").GetString(), facts.GetProperty("gender").GetString()));
    }

    /// <summary>
    /// One row for each stage at which a body can fail: not JSON at all, an object where a list is
    /// due, a message without content, and bytes that begin like a wave file but are none.
    /// </summary>
    [Theory]
    [InlineData("/chat/four", "application/json", "not json")]
    [InlineData("/chat/four", "application/json", """{ "role": "user", "content": "hi" }""")]
    [InlineData("/chat/four", "application/json", """[{ "role": "user" }]""")]
    [InlineData("/recog/", "audio/wav", "RIFF but not really a wave file at all, no")]
    public async Task ABodyThatIsNotWhatTheCallTakesIsRefusedWithAMessage(string path, string type, string body)
    {
        var reply = await Client.PostAsync(path, new StringContent(body, Encoding.UTF8, type));

        Assert.Equal(HttpStatusCode.BadRequest, reply.StatusCode);
        Assert.Contains("must be", await reply.Content.ReadAsStringAsync());
    }

    [Fact]
    public async Task SpeechComesBackAsAWaveFileInTheVoiceAsked()
    {
        // Carries an emoji and brackets on top of the plain greeting, to show that such characters
        // do not keep speech from being made.
        var high = await Client.GetByteArrayAsync("/co_tts/four/?text=" + Uri.EscapeDataString("Hello, friend! 🐼 [[x]]") + "&speaker=rabbit.mp3&language=en");
        var low = await Client.GetByteArrayAsync("/co_tts/four/?text=" + Uri.EscapeDataString("Hello, friend!") + "&speaker=tyrannosaurus.mp3&language=en");
        // This request too must bring a file that decodes, and not an error or an empty body.
        var nothing = await Client.GetByteArrayAsync("/co_tts/four/?text=%F0%9F%90%BC&speaker=cat.mp3&language=ja");

        foreach (var wav in new[] { high, low, nothing })
        {
            Assert.NotNull(WavFile.Decode("said", wav));
        }

        // The voices are told apart by ear, not by name: the rabbit's median pitch must be more
        // than 1.3 times the other's, so against 100 Hz it would need over 130.
        Assert.True(Hearing.MedianPitch(WavFile.Decode("high", high)!.Samples) > Hearing.MedianPitch(WavFile.Decode("low", low)!.Samples) * 1.3f);
    }

    /// <summary>
    /// A program that cannot be started must surface as the runner's own exception with a readable
    /// message, so that callers have one type to catch.
    /// </summary>
    [Fact]
    public async Task AMissingProgramIsAFailureThatSaysSo()
    {
        var fault = await Assert.ThrowsAsync<ProgramFailedException>(() => Programs.Run("zumbly-no-such-program", ["--help"], null, TimeSpan.FromSeconds(5), CancellationToken.None));
        Assert.Contains("is not installed", fault.Message);
    }

    /// <summary>
    /// The token is never cancelled, so of the two ways to stop the program only the time limit is
    /// at work: 0.3 seconds against a sleep of 30.
    /// </summary>
    [Fact]
    public async Task AProgramThatTakesTooLongIsStopped()
    {
        var fault = await Assert.ThrowsAsync<ProgramFailedException>(() => Programs.Run("sleep", ["30"], null, TimeSpan.FromSeconds(0.3), CancellationToken.None));
        Assert.Contains("took longer", fault.Message);
    }

    [Fact]
    public async Task OnlyThisComputersOwnNamesAndTheCallsOwnKindsOfBodyAreServed()
    {
        using var elsewhere = new HttpRequestMessage(HttpMethod.Post, "/chat/four") { Content = JsonContent.Create(new[] { new { role = "user", content = "hi" } }) };
        // Only the header changes; the connection still goes to the local service and the body is
        // a proper one, so the refusal can come from the host name alone.
        elsewhere.Headers.Host = "evil.example";
        Assert.Equal(HttpStatusCode.BadRequest, (await Client.SendAsync(elsewhere)).StatusCode);

        // The text is a valid conversation, so its declared type is what gets it refused.
        var form = await Client.PostAsync("/chat/four", new StringContent("""[{"role":"user","content":"hi"}]""", Encoding.UTF8, "text/plain"));
        Assert.Equal(HttpStatusCode.UnsupportedMediaType, form.StatusCode);
        // A bare ByteArrayContent sends no content type at all, which must be refused like a wrong
        // one.
        var recording = await Client.PostAsync("/recog/", new ByteArrayContent(new byte[64]));
        Assert.Equal(HttpStatusCode.UnsupportedMediaType, recording.StatusCode);
    }

    [Fact]
    public async Task TheShippedServiceRefusesAnOversizedBodyWith413AndOneLine()
    {
        var port = Zumbly.Tests.Engine.LoopbackServer.FreePort();
        var start = new System.Diagnostics.ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, "Zumbly.ChatService.dll"), $"--Port={port}"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var service = System.Diagnostics.Process.Start(start)!;
        // The two output streams report on threads of their own while the test reads, so the lines
        // go into a concurrent queue. At the end of a stream the line is null and is stored as
        // empty text.
        var output = new System.Collections.Concurrent.ConcurrentQueue<string>();
        service.OutputDataReceived += (_, line) => output.Enqueue(line.Data ?? "");
        service.ErrorDataReceived += (_, line) => output.Enqueue(line.Data ?? "");
        // Both streams must be drained from the start: a full pipe would block the service while
        // it writes.
        service.BeginOutputReadLine();
        service.BeginErrorReadLine();
        try
        {
            using var client = new HttpClient { BaseAddress = new($"http://127.0.0.1:{port}") };
            // The process needs time before it accepts calls, so its own announcement is awaited.
            // If it never comes, the failure shows what was printed instead.
            Assert.True(SpinWait.SpinUntil(() => output.Any(line => line.Contains("listens", StringComparison.Ordinal)), TimeSpan.FromSeconds(60)), string.Join('\n', output));
            // Taken after the start-up lines, so that only what the oversized request causes is
            // judged below.
            var before = output.Count;
            // Just 1024 bytes over the limit, so the size alone is at fault; the content type is
            // one that the call accepts.
            var huge = new ByteArrayContent(new byte[ChatApi.MostBodyBytes + 1024]);
            huge.Headers.ContentType = new("application/json");
            try
            {
                var reply = await client.PostAsync("/chat/four", huge);
                Assert.Equal(HttpStatusCode.RequestEntityTooLarge, reply.StatusCode);
            }
            catch (HttpRequestException)
            {
                // The answer came while the rest of the body was still on its way, and the service closed the connection.
            }

            // The log is what counts here, as it must show the refusal even when the client lost
            // the connection before reading the status.
            Assert.True(SpinWait.SpinUntil(() => output.Skip(before).Any(line => line.Contains("413", StringComparison.Ordinal)), TimeSpan.FromSeconds(30)), string.Join('\n', output));
            (await client.PostAsync("/chat/four", new StringContent("[]", Encoding.UTF8, "application/json"))).Dispose();
            var said = output.Skip(before).Where(line => line.Trim() != "").ToList();
            // Lines that begin with "at " are those of a stack trace, which a refused body must
            // not leave in the log.
            Assert.DoesNotContain(said, line => line.TrimStart().StartsWith("at ", StringComparison.Ordinal));
            Assert.True(said.Count <= 2, string.Join('\n', said));
        }
        finally
        {
            // In a finally block so that a failed check does not leave the process running.
            service.Kill();
            await service.WaitForExitAsync();
        }
    }
}
