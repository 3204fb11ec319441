/*
 * Answers HTTP requests on loopback from PromoSample.Files, one at a time, on a background task
 * that starts with the constructor and ends once Dispose closes the listener. Url is settled
 * before listening begins, so the game's settings can be built from it straight after
 * construction.
 */
using System.Net;
using System.Net.Sockets;
using Zumbly.Content.Ads;

namespace Zumbly.Tour;

/// <summary>Serves the cross-promotion sample on loopback while the tour runs.</summary>
internal sealed class SampleServer : IDisposable
{
    private readonly HttpListener listener = new();

    public SampleServer()
    {
        // Port 0 lets the system choose a free port. The probe must be closed before the listener
        // takes that port, hence the inner block.
        using (var probe = new TcpListener(IPAddress.Loopback, 0))
        {
            probe.Start();
            Url = $"http://127.0.0.1:{((IPEndPoint)probe.LocalEndpoint).Port}";
        }

        listener.Prefixes.Add(Url + "/");
        listener.Start();
        _ = Task.Run(Serve);
    }

    public string Url { get; }

    public void Dispose() => listener.Close();

    private async Task Serve()
    {
        while (listener.IsListening)
        {
            try
            {
                var context = await listener.GetContextAsync();
                var found = PromoSample.Files.TryGetValue(context.Request.Url!.AbsolutePath, out var body);
                context.Response.StatusCode = found ? 200 : 404;
                await context.Response.OutputStream.WriteAsync(body ?? []);
                context.Response.Close();
            }
            catch (Exception exception) when (exception is HttpListenerException or ObjectDisposedException or InvalidOperationException)
            {
                // Closing the listener makes the pending GetContextAsync throw, which is how the
                // loop normally ends.
                return;
            }
        }
    }
}
