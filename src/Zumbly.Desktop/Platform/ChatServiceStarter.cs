using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Builder;
using Microsoft.Extensions.Configuration;
using Zumbly.Game.Chat;

namespace Zumbly.Desktop.Platform;

/// <summary>
/// The chat service that ships with the game, run inside it on a free loopback port when the settings name no other.
/// It starts off the game thread when the chat first opens or calls it, so that a run that never chats pays nothing for it,
/// and it stops with the run.
/// </summary>
public sealed class ChatServiceStarter : IDisposable
{
    private readonly int port;
    private readonly string[] arguments;
    private readonly Log log;
    private readonly Lock gate = new();
    private Task<WebApplication?>? server;

    private ChatServiceStarter(int port, string[] arguments, Log log) => (this.port, this.arguments, this.log) = (port, arguments, log);

    /// <summary>Gives the run its own chat service, unless <c>Chat:Endpoint</c> names one.</summary>
    public static void StartUnlessSet(App app)
    {
        if (app.Settings["Chat:Endpoint"] is { Length: > 0 })
        {
            return;
        }

        // The service's own settings come from the game's, under "Chat:Service".
        var arguments = app.Settings.GetSection("Chat:Service").AsEnumerable(true)
            .Where(setting => setting.Value is not null).Select(setting => $"--{setting.Key}={setting.Value}").ToArray();
        var starter = new ChatServiceStarter(FreePort(), arguments, app.Log);
        app.Provide(starter);
        app.Provide(new ChatBackend(new StartingWeb(app.Web, starter), $"http://127.0.0.1:{starter.port}") { Prepare = () => starter.Started() });
    }

    /// <summary>The running service, started on the first call.</summary>
    public Task<WebApplication?> Started()
    {
        lock (gate)
        {
            return server ??= Task.Run(Start);
        }
    }

    public void Dispose()
    {
        Task<WebApplication?>? running;
        lock (gate)
        {
            running = server;
        }

        // The run is over: give the service a moment to finish what it is saying, and no more.
        if (running is not null && running.Wait(TimeSpan.FromSeconds(2)) && running.Result is { } app)
        {
            app.StopAsync().Wait(TimeSpan.FromSeconds(2));
            ((IDisposable)app).Dispose();
        }
    }

    private async Task<WebApplication?> Start()
    {
        try
        {
            var clock = System.Diagnostics.Stopwatch.StartNew();
            var app = ChatServer.Create([$"--Port={port}", .. arguments], announce: false);
            await app.StartAsync();
            log.Info($"The chat service is ready on port {port} after {clock.ElapsedMilliseconds} ms.");
            await WarmUp();
            return app;
        }
        catch (Exception exception) when (exception is IOException or InvalidOperationException or SocketException)
        {
            log.Warning("The chat service could not start: " + exception.Message);
            return null;
        }
    }

    /// <summary>Runs each call's way through the service once, so that the player's first words are not the slow ones.</summary>
    private async Task WarmUp()
    {
        using var client = new HttpClient { BaseAddress = new($"http://127.0.0.1:{port}"), Timeout = TimeSpan.FromSeconds(10) };
        try
        {
            using var empty = new StringContent("[]", System.Text.Encoding.UTF8, "application/json");
            (await client.PostAsync("/chat/four", empty)).Dispose();
            (await client.GetAsync("/co_tts/four/?text=&speaker=santa.mp3&language=en")).Dispose();
        }
        catch (Exception exception) when (exception is HttpRequestException or TaskCanceledException)
        {
            // Only a head start: the game's own calls say what fails.
        }
    }

    private static int FreePort()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }

    /// <summary>The web as the chat sees it: its first call starts the service and waits for it, off the game thread.</summary>
    private sealed class StartingWeb(IWeb web, ChatServiceStarter starter) : IWeb
    {
        public async Task<WebReply> Send(Engine.Platform.WebRequest request, CancellationToken cancel = default)
        {
            await starter.Started().ConfigureAwait(false);
            return await web.Send(request, cancel).ConfigureAwait(false);
        }
    }
}
