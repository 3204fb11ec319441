using System.Net;
using System.Text.Json;
using Zumbly.ChatService;

// The pet's chat service: replies, speech recognition and speech, for the game on this computer only.
try
{
    await ChatServer.Create(args).RunAsync();
}
catch (IOException fault)
{
    // Most often another program, or another copy of this one, has the port already.
    Console.Error.WriteLine($"The chat service could not start: {fault.Message} Name a free port with --Port=N.");
    return 1;
}

return 0;

/// <summary>Makes the service, bound to loopback only, on the port that "Port" names (8001 by default).</summary>
public static class ChatServer
{
    public const int DefaultPort = 8001;

    /// <param name="announce">Says where it listens; a game that runs it says so itself.</param>
    public static WebApplication Create(string[] args, bool announce = true)
    {
        // Its own folder, not the working one, and no watching of its settings: a game's working folder can be large.
        var builder = WebApplication.CreateSlimBuilder(new WebApplicationOptions { Args = ["--hostBuilder:reloadConfigOnChange=false", .. args], ContentRootPath = AppContext.BaseDirectory });
        var port = int.TryParse(builder.Configuration["Port"], out var given) && given is > 0 and < 65536 ? given : DefaultPort;
        builder.WebHost.ConfigureKestrel(kestrel =>
        {
            kestrel.Listen(IPAddress.Loopback, port);
            kestrel.Limits.MaxRequestBodySize = ChatApi.MostBodyBytes;
        });
        builder.Logging.SetMinimumLevel(LogLevel.Warning).AddFilter("ChatServer", announce ? LogLevel.Information : LogLevel.Warning)
            .AddFilter("Microsoft.Extensions.Hosting", LogLevel.Critical); // a failure to start is said once, by whoever runs it

        // Only this computer's own names: a web page that points another name at it cannot use the service.
        builder.Services.AddHostFiltering(hosts => hosts.AllowedHosts = ["127.0.0.1", "localhost", "[::1]"]);
        IResponder responder = ModelResponder.FromSettings(builder.Configuration) is { } model ? model : new ScriptedResponder();
        var app = builder.Build();
        app.UseHostFiltering();
        ChatApi.Map(app, responder);
        var said = app.Services.GetRequiredService<ILoggerFactory>().CreateLogger("ChatServer");
        app.Lifetime.ApplicationStarted.Register(() =>
        {
            if (responder is ScriptedResponder && builder.Configuration["Completions:Address"] is { Length: > 0 } address)
            {
                said.LogWarning("Completions:Address \"{Address}\" is not an http or https address, so the replies are scripted.", address);
            }

            said.LogInformation("The chat service listens on http://127.0.0.1:{Port} with {Responder} replies.", port, responder is ScriptedResponder ? "scripted" : "model");
        });
        return app;
    }
}

/// <summary>The service's four calls.</summary>
public static class ChatApi
{
    /// <summary>Twenty seconds of 16 kHz mono is 640 KB; nothing the game sends comes near this.</summary>
    public const long MostBodyBytes = 4 << 20;

    public static void Map(WebApplication app, IResponder responder)
    {
        // A body that is too large, or cut off, is the caller's fault: one line says so, with the status it asked for.
        app.Use(async (context, next) =>
        {
            try
            {
                await next(context);
            }
            catch (BadHttpRequestException fault)
            {
                app.Logger.LogWarning("Refused {Method} {Path} ({Status}): {Message}", context.Request.Method, context.Request.Path, fault.StatusCode, fault.Message);
                if (!context.Response.HasStarted)
                {
                    context.Response.StatusCode = fault.StatusCode;
                }
            }
        });

        app.MapPost("/chat/four", async (HttpRequest request, CancellationToken cancel) =>
        {
            // A form of another site can post plain text here unasked, but never JSON.
            if (!request.HasJsonContentType())
            {
                return Results.StatusCode(StatusCodes.Status415UnsupportedMediaType);
            }

            if (await ReadMessages(request, cancel) is not { } messages)
            {
                return Results.BadRequest(new { error = "The body must be a JSON array of objects with the strings \"role\" and \"content\"." });
            }

            try
            {
                var asJson = request.Query["response_type"] == "json";
                return Results.Json(new Dictionary<string, string> { ["reply"] = await responder.Reply(messages, asJson, cancel) });
            }
            catch (Exception fault) when (!cancel.IsCancellationRequested)
            {
                app.Logger.LogWarning("The language model did not answer: {Message}", fault.Message);
                return Results.Problem("The language model did not answer.", statusCode: StatusCodes.Status502BadGateway);
            }
        });

        app.MapPost("/recog/", async (HttpRequest request, CancellationToken cancel) =>
        {
            if (!string.Equals(request.ContentType?.Split(";")[0].Trim(), "audio/wav", StringComparison.OrdinalIgnoreCase))
            {
                return Results.StatusCode(StatusCodes.Status415UnsupportedMediaType);
            }

            var wav = await ReadBody(request, cancel);
            if (Wav.Format(wav) is not (1, Recognition.SampleRate, 16))
            {
                return Results.BadRequest(new { error = "The body must be a 16-bit mono WAV file at 16000 Hz." });
            }

            return await Helper(app, async () => Results.Json(new Dictionary<string, string> { ["text"] = await Recognition.Hear(wav, cancel) }));
        });

        app.MapGet("/co_tts/four/", async (string? text, string? speaker, string? language, CancellationToken cancel) =>
            await Helper(app, async () => Results.File(await Speech.Say(text ?? "", speaker ?? "", language ?? "en", cancel), "audio/wav")));
    }

    private static async Task<IResult> Helper(WebApplication app, Func<Task<IResult>> work)
    {
        try
        {
            return await work();
        }
        catch (ProgramFailedException fault)
        {
            app.Logger.LogWarning("{Message}", fault.Message);
            return Results.Problem(fault.Message, statusCode: StatusCodes.Status503ServiceUnavailable);
        }
    }

    private static async Task<List<Message>?> ReadMessages(HttpRequest request, CancellationToken cancel)
    {
        try
        {
            using var document = JsonDocument.Parse(await ReadBody(request, cancel));
            if (document.RootElement.ValueKind != JsonValueKind.Array)
            {
                return null;
            }

            var messages = new List<Message>();
            foreach (var element in document.RootElement.EnumerateArray())
            {
                if (element.ValueKind != JsonValueKind.Object
                    || !element.TryGetProperty("role", out var role) || role.ValueKind != JsonValueKind.String
                    || !element.TryGetProperty("content", out var content) || content.ValueKind != JsonValueKind.String)
                {
                    return null;
                }

                messages.Add(new(role.GetString()!, content.GetString()!));
            }

            return messages.Count > 0 ? messages : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static async Task<byte[]> ReadBody(HttpRequest request, CancellationToken cancel)
    {
        using var body = new MemoryStream();
        await request.Body.CopyToAsync(body, cancel);
        return body.ToArray();
    }
}
