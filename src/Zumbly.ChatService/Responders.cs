using System.ClientModel;
using Microsoft.Extensions.AI;
using OpenAI;

namespace Zumbly.ChatService;

/// <summary>One message of a conversation as the game sends it.</summary>
public sealed record Message(string Role, string Content);

/// <summary>Writes the pet's replies, the summaries and the facts.</summary>
public interface IResponder
{
    /// <param name="asJson">The reply must be a JSON object.</param>
    Task<string> Reply(IReadOnlyList<Message> messages, bool asJson, CancellationToken cancel);
}

/// <summary>A language model on a chat-completions server.</summary>
public sealed class ModelResponder(IChatClient client) : IResponder
{
    /// <summary>Where the key is read from: the environment only, so that it is never in a file.</summary>
    public const string KeyVariable = "ZUMBLY_COMPLETIONS_KEY";

    /// <summary>The model that the settings name, or null when they name no server.</summary>
    public static ModelResponder? FromSettings(IConfiguration settings)
    {
        if (settings["Completions:Address"] is not { Length: > 0 } address || !Uri.TryCreate(address, UriKind.Absolute, out var server) || server.Scheme is not ("http" or "https"))
        {
            return null;
        }

        // Servers of one's own often want no key, but the client wants one.
        var key = Environment.GetEnvironmentVariable(KeyVariable) is { Length: > 0 } given ? given : "none";
        var model = settings["Completions:Model"] is { Length: > 0 } named ? named : "gpt-4o-mini";
        var chat = new OpenAIClient(new ApiKeyCredential(key), new OpenAIClientOptions { Endpoint = server }).GetChatClient(model);
        return new(chat.AsIChatClient());
    }

    public async Task<string> Reply(IReadOnlyList<Message> messages, bool asJson, CancellationToken cancel)
    {
        var asked = messages.Select(message => new ChatMessage(
            message.Role switch { "system" => ChatRole.System, "assistant" => ChatRole.Assistant, _ => ChatRole.User },
            message.Content)).ToList();
        var options = new ChatOptions { ResponseFormat = asJson ? ChatResponseFormat.Json : ChatResponseFormat.Text, MaxOutputTokens = 400 };
        var response = await client.GetResponseAsync(asked, options, cancel);
        return response.Text;
    }
}
