/*
 * Runs ChatBackend against a loopback server that records each request and gives a scripted
 * answer. One test pins the exact requests for chat, speech recognition and speech output; the
 * others check that error statuses, malformed replies and an unreachable service come back as null
 * and not as exceptions.
 */
using System.Collections.Concurrent;
using System.Text;
using Zumbly.Game.Chat;
using Zumbly.Tests.Engine;

namespace Zumbly.Tests.Chat;

public sealed class ChatBackendTests
{
    /// <summary>
    /// The body is kept as bytes because recognition sends audio; tests decode it themselves where
    /// it is text.
    /// </summary>
    private sealed record Heard(string Method, string PathAndQuery, string? ContentType, string? Accept, byte[] Body);

    /// <summary>
    /// Starts a server that picks its answer from the path alone, without the query. The caller
    /// must dispose the server.
    /// </summary>
    private static (LoopbackServer Server, ConcurrentQueue<Heard> Heard) Serve(Func<string, (int Status, string Body)> answer)
    {
        var heard = new ConcurrentQueue<Heard>();
        var server = new LoopbackServer(context =>
        {
            using var body = new MemoryStream();
            context.Request.InputStream.CopyTo(body);
            var request = context.Request;
            // Recorded before the answer is written, so a request is already in the queue when the
            // client's call returns.
            heard.Enqueue(new(request.HttpMethod, request.Url!.PathAndQuery, request.ContentType, request.Headers["accept"], body.ToArray()));
            var (status, text) = answer(request.Url.AbsolutePath);
            context.Response.StatusCode = status;
            context.Response.OutputStream.Write(Encoding.UTF8.GetBytes(text));
            context.Response.Close();
        });
        return (server, heard);
    }

    [Fact]
    public async Task EachCallSpeaksTheServicesWireForm()
    {
        var (server, heard) = Serve(path => path switch
        {
            "/chat/four" => (200, """{ "reply": "Bamboo, of course!", "extra": 1 }"""),
            "/recog/" => (200, """{ "text": "what do you eat" }"""),
            _ => (200, "RIFF-wave"),
        });
        using var _ = server;
        using var web = new SystemWeb();
        var backend = new ChatBackend(web, server.Url);

        Assert.Equal("Bamboo, of course!", await backend.Reply([new("system", "You are a panda."), new("user", "Qu'est-ce que tu manges ?")]));
        Assert.Equal("Bamboo, of course!", await backend.Reply([new("system", "facts")], asJson: true));
        Assert.Equal("what do you eat", await backend.Recognise([1, 2, 3]));
        // The text must be escaped for the query: "&" becomes %26, "?" becomes %3F and "%" becomes
        // %25, or the text would break off at its own "&".
        Assert.Equal("RIFF-wave"u8.ToArray(), await backend.Speak(backend.DefaultTtsUrl, "Hi & bye? 100%", "santa.mp3", "fr"));

        // Each call was awaited before the next began, so the index here is the order of the calls
        // above.
        var calls = heard.ToArray();
        Assert.Equal(("POST", "/chat/four", "application/json", "application/json"), (calls[0].Method, calls[0].PathAndQuery, calls[0].ContentType, calls[0].Accept));
        Assert.Equal("""[{"role":"system","content":"You are a panda."},{"role":"user","content":"Qu'est-ce que tu manges ?"}]""", Encoding.UTF8.GetString(calls[0].Body));
        Assert.Equal("/chat/four?response_type=json", calls[1].PathAndQuery);
        Assert.Equal(("POST", "/recog/", "audio/wav"), (calls[2].Method, calls[2].PathAndQuery, calls[2].ContentType));
        Assert.Equal(new byte[] { 1, 2, 3 }, calls[2].Body);
        Assert.Equal(("GET", "/co_tts/four/?text=Hi%20%26%20bye%3F%20100%25&speaker=santa.mp3&language=fr"), (calls[3].Method, calls[3].PathAndQuery));
    }

    [Theory]
    [InlineData(500, """{ "reply": "sorry" }""")]
    [InlineData(200, "not json")]
    [InlineData(200, """{ "reply": 7 }""")]
    [InlineData(200, """["reply"]""")]
    [InlineData(200, """{ "answer": "hello" }""")]
    public async Task AnErrorOrAReplyWithoutItsFieldFails(int status, string body)
    {
        // Every path gets the same answer, so one case tries all three calls.
        var (server, _) = Serve(_ => (status, body));
        using var __ = server;
        using var web = new SystemWeb();
        var backend = new ChatBackend(web, server.Url);

        Assert.Null(await backend.Reply([new("user", "hi")]));
        // None of the bodies has a "text" field, so recognition fails even where the status is
        // 200.
        Assert.Null(await backend.Recognise([0]));
        // Speech is taken as raw bytes, so "not json" with status 200 still counts as sound; only
        // the 500 case gives null.
        Assert.Equal(status < 400, await backend.Speak(backend.DefaultTtsUrl, "hi", "cat.mp3", "en") is not null);
    }

    [Fact]
    public async Task NoServiceFailsWithoutThrowing()
    {
        using var web = new SystemWeb();
        // No server is started on this port, so the connection itself fails, unlike the error
        // status tested above.
        var backend = new ChatBackend(web, "http://127.0.0.1:" + LoopbackServer.FreePort() + "/");
        Assert.Null(await backend.Reply([new("user", "hi")]));
        Assert.Null(await backend.Speak(backend.DefaultTtsUrl, "hi", "cat.mp3", "en"));
    }
}
