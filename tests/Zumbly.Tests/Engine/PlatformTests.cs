/*
 * Checks two services the game takes from the platform, web requests and the choice of a text's
 * language. The web test talks to LoopbackServer, a small listener on this machine whose answers
 * are supplied as a callback and which accepts requests until it is disposed. Failures are
 * expected to come back as replies with IsSuccess false, so an exception thrown from a Send would
 * fail the test.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Zumbly.Tests.Engine;

public sealed class PlatformTests
{
    [Fact]
    public async Task AReplyComesBackAndEveryFaultIsAnErrorNotAnException()
    {
        using var released = new ManualResetEventSlim();
        using var server = new LoopbackServer(context =>
        {
            var path = context.Request.Url!.AbsolutePath;
            if (path == "/stall")
            {
                // Holds this answer back until the test has finished its other requests, so that
                // the client's own time limit of 200 ms has to end the wait.
                released.Wait();
            }

            var body = path switch
            {
                "/echo" => new StreamReader(context.Request.InputStream).ReadToEnd() + " " + context.Request.ContentType,
                "/big" => new string('x', 5000),
                _ => "",
            };
            context.Response.StatusCode = path is "/missing" ? 404 : 200;
            var bytes = Encoding.UTF8.GetBytes(body);
            context.Response.OutputStream.Write(bytes);
            context.Response.Close();
        });
        using var web = new SystemWeb();

        var echo = await web.Send(new(server.Url + "echo") { Method = "POST", Body = "hi"u8.ToArray(), ContentType = "text/plain" });
        Assert.True(echo.IsSuccess);
        Assert.Equal("hi text/plain", echo.Text);

        var missing = await web.Send(new(server.Url + "missing"));
        Assert.Equal((404, false), (missing.Status, missing.IsSuccess));

        // The answer is 5000 bytes long against a limit of 1000, so it must be refused although
        // the server reports 200.
        Assert.False((await web.Send(new(server.Url + "big") { MostBytes = 1000 })).IsSuccess);
        Assert.Contains("No reply", (await web.Send(new(server.Url + "stall") { Timeout = TimeSpan.FromMilliseconds(200) })).Error);
        Assert.False((await web.Send(new("file:///etc/passwd"))).IsSuccess);
        // The port was free a moment ago and nothing was started on it, so the connection itself
        // fails.
        Assert.False((await web.Send(new("http://127.0.0.1:" + LoopbackServer.FreePort() + "/"))).IsSuccess);
        released.Set();
    }

    [Theory]
    [InlineData("pt-BR", "Olá")]
    [InlineData("fr", "Bonjour")]
    [InlineData("zh-TW", "你好")]
    [InlineData("zh", "你好")]
    [InlineData("", "Hello")]
    public void ATextFallsBackToItsBaseLanguageThenEnglishThenItsTerm(string code, string expected)
    {
        var texts = new Localisation(code);
        // Codes and texts are paired by position. The code pt-BR finds pt by its first part,
        // whereas zh-TW and zh have no entry of their own and still get the zh-cn text rather than
        // the English one.
        texts.Add("Greeting", ["en", "pt", "fr", "zh-cn"], ["Hello", "Olá", "Bonjour", "你好"]);
        Assert.Equal(expected, texts["Greeting"]);
        Assert.Equal("Unknown", texts["Unknown"]);
    }
}

/// <summary>A web server on loopback that answers on its own thread.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly HttpListener listener = new();

    public LoopbackServer(Action<HttpListenerContext> answer)
    {
        // HttpListener wants its prefix to end in a slash; the tests simply append the path to it.
        Url = $"http://127.0.0.1:{FreePort()}/";
        listener.Prefixes.Add(Url);
        listener.Start();
        _ = Task.Run(async () =>
        {
            while (listener.IsListening)
            {
                try
                {
                    var context = await listener.GetContextAsync();
                    // Each request is answered on a task of its own, so one that stalls does not
                    // keep the loop from accepting the next.
                    _ = Task.Run(() =>
                    {
                        try
                        {
                            answer(context);
                        }
                        catch (HttpListenerException)
                        {
                        }
                    });
                }
                catch (Exception exception) when (exception is HttpListenerException or ObjectDisposedException)
                {
                    // Closing the listener makes the pending wait throw one of these two, which is
                    // how the loop ends.
                    return;
                }
            }
        });
    }

    public string Url { get; }

    public static int FreePort()
    {
        // Port 0 lets the system choose a free port; the socket is closed on return, so the caller
        // can then listen there itself.
        using var socket = new TcpListener(IPAddress.Loopback, 0);
        socket.Start();
        return ((IPEndPoint)socket.LocalEndpoint).Port;
    }

    public void Dispose() => listener.Close();
}
