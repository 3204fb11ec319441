using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Zumbly.Game.Chat;

/// <summary>One element of a chat request: who said it and what.</summary>
public sealed record DialogueMessage(
    [property: JsonPropertyName("role")] string role,
    [property: JsonPropertyName("content")] string content);

/// <summary>
/// The chat web service: replies, summaries and facts, speech to text and text to speech. Every call comes back as a
/// task and fails as null (no connection, a time-out, an error status or a reply without the field we read), so the
/// game thread never waits and each caller decides what a failure means.
/// </summary>
public sealed class ChatBackend(IWeb web, string endpoint)
{
    private static readonly TimeSpan ChatTimeout = TimeSpan.FromSeconds(10), RecognitionTimeout = TimeSpan.FromSeconds(30);

    private static readonly Dictionary<string, string> AcceptJson = new() { ["accept"] = "application/json" };

    private static readonly JsonSerializerOptions Wire = new() { Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>Where the service listens when the settings name no other place.</summary>
    public const string DefaultEndpoint = "http://127.0.0.1:8001";

    public string Endpoint { get; } = endpoint.TrimEnd('/');

    /// <summary>Gets the service ready ahead of the first call, as when the chat opens; a service of one's own may start only then.</summary>
    public Action Prepare { get; init; } = () => { };

    /// <summary>The run's service: the one that was provided, such as the game's own, else the one that <c>Chat:Endpoint</c> names.</summary>
    public static ChatBackend For(App app) =>
        app.Service<ChatBackend>() ?? new(app.Web, app.Settings["Chat:Endpoint"] is { Length: > 0 } endpoint ? endpoint : DefaultEndpoint);

    /// <summary>The address that speaks a text, unless a pet's own setting names another: it ends with the text's query key.</summary>
    public string DefaultTtsUrl => Endpoint + "/co_tts/four/?text=";

    /// <summary>The pet's reply to the conversation so far; with <paramref name="asJson"/> the reply is a JSON object in a string.</summary>
    /// <param name="failed">Told why, when the reply is null.</param>
    public async Task<string?> Reply(IReadOnlyList<DialogueMessage> messages, bool asJson = false, CancellationToken cancel = default, Action<string>? failed = null)
    {
        var reply = await web.Send(
            new WebRequest(Endpoint + (asJson ? "/chat/four?response_type=json" : "/chat/four"))
            {
                Method = "POST",
                Body = JsonSerializer.SerializeToUtf8Bytes(messages, Wire),
                ContentType = "application/json",
                Headers = AcceptJson,
                Timeout = ChatTimeout,
                MostBytes = ChatText.MostReplyBytes,
            },
            cancel);
        return StringField(reply, "reply", failed);
    }

    /// <summary>What was said in a WAV recording.</summary>
    /// <param name="failed">Told why, when the result is null.</param>
    public async Task<string?> Recognise(byte[] wav, CancellationToken cancel = default, Action<string>? failed = null)
    {
        var reply = await web.Send(
            new WebRequest(Endpoint + "/recog/") { Method = "POST", Body = wav, ContentType = "audio/wav", Timeout = RecognitionTimeout },
            cancel);
        return StringField(reply, "text", failed);
    }

    /// <summary>A chunk of a reply spoken in a voice such as "santa.mp3", as the bytes of a WAV file.</summary>
    /// <param name="failed">Told why, when the result is null.</param>
    public async Task<byte[]?> Speak(string ttsUrl, string text, string voice, string language, CancellationToken cancel = default, Action<string>? failed = null)
    {
        var address = new StringBuilder(ttsUrl).Append(Uri.EscapeDataString(text))
            .Append("&speaker=").Append(Uri.EscapeDataString(voice))
            .Append("&language=").Append(Uri.EscapeDataString(language));
        var reply = await web.Send(new WebRequest(address.ToString()) { Headers = AcceptJson }, cancel);
        if (reply.IsSuccess && reply.Body.Length > 0)
        {
            return reply.Body;
        }

        failed?.Invoke(reply.Error ?? "The reply is empty.");
        return null;
    }

    private static string? StringField(WebReply reply, string field, Action<string>? failed)
    {
        if (!reply.IsSuccess)
        {
            failed?.Invoke(reply.Error!);
            return null;
        }

        try
        {
            using var document = JsonDocument.Parse(reply.Body);
            if (document.RootElement.ValueKind == JsonValueKind.Object
                && document.RootElement.TryGetProperty(field, out var value) && value.ValueKind == JsonValueKind.String)
            {
                return value.GetString();
            }

            failed?.Invoke($"The reply has no text \"{field}\".");
            return null;
        }
        catch (JsonException fault)
        {
            failed?.Invoke("The reply is not JSON: " + fault.Message);
            return null;
        }
    }
}
