using System.Collections.Concurrent;
using System.Text;
using Zumbly.Content.Ads;
using Zumbly.Tests.Engine;

namespace Zumbly.Tests.Kit;

/// <summary>A cross-promotion server on loopback that serves the shipped sample, and whatever else a test puts there.</summary>
public sealed class PromoServer : IDisposable
{
    private readonly ConcurrentDictionary<string, byte[]> files = new(PromoSample.Files);
    private readonly ConcurrentDictionary<string, int> asked = [];
    private readonly ConcurrentDictionary<string, bool> stalled = [];
    private readonly ManualResetEventSlim released = new();
    private readonly LoopbackServer server;

    public PromoServer() => server = new(Answer);

    public string Url => server.Url.TrimEnd('/');

    /// <summary>The settings that point a game here.</summary>
    public Dictionary<string, string?> Settings => PromoSample.Settings(Url);

    public void Serve(string path, byte[] body) => files[path] = body;

    public void Serve(string path, string text) => Serve(path, Encoding.UTF8.GetBytes(text));

    /// <summary>Answers that path with 404 from now on.</summary>
    public void Remove(string path) => files.TryRemove(path, out _);

    /// <summary>Holds back the answers to that path until <see cref="Release"/>.</summary>
    public void Stall(string path) => stalled[path] = true;

    public void Release() => released.Set();

    public int Asked(string path) => asked.GetValueOrDefault(path);

    public int AskedInAll => asked.Values.Sum();

    public void Dispose()
    {
        released.Set();
        server.Dispose();
    }

    private void Answer(System.Net.HttpListenerContext context)
    {
        var path = context.Request.Url!.AbsolutePath;
        asked.AddOrUpdate(path, 1, (_, count) => count + 1);
        if (stalled.ContainsKey(path))
        {
            released.Wait();
        }

        var found = files.TryGetValue(path, out var body);
        context.Response.StatusCode = found ? 200 : 404;
        context.Response.OutputStream.Write(body ?? []);
        context.Response.Close();
    }
}

/// <summary>The real network, with a way to play until every request has been answered and acted on.</summary>
public sealed class TrackedWeb : IWeb, IDisposable
{
    private readonly SystemWeb web = new();
    private readonly List<Task> pending = [];

    public int Sent { get; private set; }

    public Task<WebReply> Send(WebRequest request, CancellationToken cancel = default)
    {
        var reply = web.Send(request, cancel);
        lock (pending)
        {
            Sent++;
            pending.Add(reply);
        }

        return reply;
    }

    /// <summary>Plays frames, waiting at each for the replies that are due, until nothing has been asked for a while.</summary>
    public void Settle(Pilot game, int quietFrames = 12)
    {
        for (var quiet = 0; quiet < quietFrames; game.Step())
        {
            Task[] open;
            lock (pending)
            {
                pending.RemoveAll(task => task.IsCompleted);
                open = [.. pending];
            }

            if (open.Length > 0)
            {
                Assert.True(Task.WaitAll(open, TimeSpan.FromSeconds(60)), "A request was never answered.");
                quiet = 0;
            }
            else
            {
                quiet++;
            }
        }

        game.App.Data.Flush();
    }

    public void Dispose() => web.Dispose();
}

/// <summary>Notes the addresses that the game opens.</summary>
public sealed class FakePhone : IPhoneServices
{
    public Task OpenFile(string path) => Task.CompletedTask;

    public List<string> Opened { get; } = [];

    public void OpenAddress(string address) => Opened.Add(address);

    public void Share(string text, string? file)
    {
    }
}
