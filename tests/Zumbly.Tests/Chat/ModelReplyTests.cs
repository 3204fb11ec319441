/*
 * Checks the chat service's choice of a completions model and its behaviour when one is named. The
 * settings decide first: only an address that is accepted yields a ModelResponder. The other tests
 * start a real ChatServer on a free loopback port and post chat messages to it over HTTP. In one,
 * a LoopbackServer plays the model and records what the service sends on; in the other, the named
 * port has no listener. Both the service and the fake model must be up before the first post.
 */
using System.Net.Http.Json;
using System.Text;
using System.Text.Json;
using Microsoft.Extensions.Configuration;
using Zumbly.ChatService;
using Zumbly.Tests.Engine;

namespace Zumbly.Tests.Chat;

public sealed class ModelReplyTests
{
    [Theory]
    [InlineData("notaurl", false)]
    [InlineData("ftp://127.0.0.1/v1", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("http://127.0.0.1:9/v1", true)]
    [InlineData("https://models.example/v1", true)]
    public void OnlyAnHttpAddressNamesAModel(string address, bool model)
    {
        // The address goes in under the same key that the command line uses below, so the theory
        // covers the setting itself and not just a parsing helper. No connection is made here, so
        // the hosts need not exist.
        var settings = new ConfigurationBuilder().AddInMemoryCollection(new Dictionary<string, string?> { ["Completions:Address"] = address }).Build();
        Assert.Equal(model, ModelResponder.FromSettings(settings) is not null);
    }

    [Fact]
    public async Task WithACompletionsServerNamedTheRepliesAreTheModelsAndTheKeyComesFromTheEnvironment()
    {
        // Filled by the fake model's handler while the test awaits its replies, hence the lock
        // around each add. The assertions read it after both posts have returned.
        var heard = new List<(string Path, string? Authorization, string Body)>();
        using var model = new LoopbackServer(context =>
        {
            using var reader = new StreamReader(context.Request.InputStream);
            lock (heard)
            {
                heard.Add((context.Request.Url!.AbsolutePath, context.Request.Headers["Authorization"], reader.ReadToEnd()));
            }

            context.Response.ContentType = "application/json";
            context.Response.OutputStream.Write(Encoding.UTF8.GetBytes("""
                {"id":"1","object":"chat.completion","created":1,"model":"tiny","choices":[{"index":0,"message":{"role":"assistant","content":"Bamboo is my favourite!"},"finish_reason":"stop"}],"usage":{"prompt_tokens":1,"completion_tokens":1,"total_tokens":2}}
                """));
            context.Response.Close();
        });
        // The key is placed in the environment before the service is created; the address and the
        // model name travel as arguments instead.
        Environment.SetEnvironmentVariable(ModelResponder.KeyVariable, "secret-key");
        var port = LoopbackServer.FreePort();
        // The fake model's address already ends in a slash, so adding "v1" gives the path
        // /v1/chat/completions that is asserted below.
        await using var service = ChatServer.Create([$"--Port={port}", $"--Completions:Address={model.Url}v1", "--Completions:Model=tiny"]);
        await service.StartAsync();
        using var client = new HttpClient { BaseAddress = new($"http://127.0.0.1:{port}") };

        var reply = await client.PostAsJsonAsync("/chat/four", new[] { new { role = "system", content = "You are Bao." }, new { role = "user", content = "What do you eat?" } });
        var text = JsonDocument.Parse(await reply.Content.ReadAsStringAsync()).RootElement.GetProperty("reply").GetString();
        // The posts are awaited one after the other, so heard[0] is the plain chat and heard[1] is
        // this one, whose query must turn into a json_object request to the model.
        var json = await client.PostAsJsonAsync("/chat/four?response_type=json", new[] { new { role = "system", content = "Extract..." } });
        json.EnsureSuccessStatusCode();

        Assert.Equal("Bamboo is my favourite!", text);
        Assert.Equal(("/v1/chat/completions", "Bearer secret-key"), (heard[0].Path, heard[0].Authorization));
        Assert.Contains("\"model\":\"tiny\"", heard[0].Body);
        Assert.Contains("What do you eat?", heard[0].Body);
        Assert.Contains("json_object", heard[1].Body);
    }

    [Fact]
    public async Task AModelThatDoesNotAnswerIsAnErrorTheGameCanRetry()
    {
        var port = LoopbackServer.FreePort();
        // The second free port is only looked up and nothing listens on it, so the service's own
        // call fails and must come back as 502.
        await using var service = ChatServer.Create([$"--Port={port}", $"--Completions:Address=http://127.0.0.1:{LoopbackServer.FreePort()}/v1"]);
        await service.StartAsync();
        using var client = new HttpClient { BaseAddress = new($"http://127.0.0.1:{port}") };

        var reply = await client.PostAsJsonAsync("/chat/four", new[] { new { role = "user", content = "Hello?" } });

        Assert.Equal(System.Net.HttpStatusCode.BadGateway, reply.StatusCode);
    }
}
