using System.Net.Http.Headers;

namespace Zumbly.Engine.Platform;

/// <summary>One request. A body is sent with POST; <see cref="MostBytes"/> cuts off a reply that grows too large.</summary>
public sealed record WebRequest(string Url)
{
    public string Method { get; init; } = "GET";

    public byte[]? Body { get; init; }

    public string? ContentType { get; init; }

    public IReadOnlyDictionary<string, string> Headers { get; init; } = new Dictionary<string, string>();

    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(30);

    public long MostBytes { get; init; } = 32 << 20;
}

/// <summary>What came back. <see cref="Error"/> is set when no reply came, the reply was too large, or it was not a success.</summary>
public sealed record WebReply(int Status, byte[] Body, string? Error)
{
    public bool IsSuccess => Error is null;

    public string Text => System.Text.Encoding.UTF8.GetString(Body);

    public static WebReply Failed(string error) => new(0, [], error);
}

/// <summary>The game's way out to the network. Replies come as tasks, so nothing waits on the game thread.</summary>
public interface IWeb
{
    /// <summary>Never throws: faults, time-outs and cancellation come back as a reply with an error.</summary>
    Task<WebReply> Send(WebRequest request, CancellationToken cancel = default);
}

/// <summary>HTTP over the system's client. Only http and https addresses are fetched.</summary>
public sealed class SystemWeb : IWeb, IDisposable
{
    private readonly HttpClient client = new(new SocketsHttpHandler { AllowAutoRedirect = true, MaxAutomaticRedirections = 4 })
    {
        Timeout = Timeout.InfiniteTimeSpan,
    };

    public async Task<WebReply> Send(WebRequest request, CancellationToken cancel = default)
    {
        if (!Uri.TryCreate(request.Url, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
        {
            return WebReply.Failed($"\"{request.Url}\" is not a web address.");
        }

        using var limit = CancellationTokenSource.CreateLinkedTokenSource(cancel);
        limit.CancelAfter(request.Timeout);
        try
        {
            using var message = new HttpRequestMessage(new HttpMethod(request.Method), uri);
            if (request.Body is { } body)
            {
                message.Content = new ByteArrayContent(body);
                if (request.ContentType is { } type)
                {
                    message.Content.Headers.ContentType = MediaTypeHeaderValue.Parse(type);
                }
            }

            foreach (var (name, value) in request.Headers)
            {
                message.Headers.TryAddWithoutValidation(name, value);
            }

            using var response = await client.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, limit.Token).ConfigureAwait(false);
            var status = (int)response.StatusCode;
            if (response.Content.Headers.ContentLength > request.MostBytes)
            {
                return new(status, [], $"The reply is larger than {request.MostBytes} bytes.");
            }

            await using var stream = await response.Content.ReadAsStreamAsync(limit.Token).ConfigureAwait(false);
            var buffer = new MemoryStream();
            var chunk = new byte[81920];
            int read;
            while ((read = await stream.ReadAsync(chunk, limit.Token).ConfigureAwait(false)) > 0)
            {
                if (buffer.Length + read > request.MostBytes)
                {
                    return new(status, [], $"The reply is larger than {request.MostBytes} bytes.");
                }

                buffer.Write(chunk, 0, read);
            }

            var bytes = buffer.ToArray();
            return response.IsSuccessStatusCode ? new(status, bytes, null) : new(status, bytes, $"HTTP {status} {response.ReasonPhrase}");
        }
        catch (OperationCanceledException)
        {
            return WebReply.Failed(cancel.IsCancellationRequested ? "Cancelled." : $"No reply within {request.Timeout.TotalSeconds:0.#} s.");
        }
        catch (Exception exception) when (exception is HttpRequestException or IOException or InvalidOperationException or FormatException)
        {
            return WebReply.Failed(exception.Message);
        }
    }

    public void Dispose() => client.Dispose();
}
