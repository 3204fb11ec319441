using System.Text.Json;

namespace Zumbly.Game.Chat;

/// <summary>
/// The chat's memory: a summary of the recent conversation, kept while the scene runs, and what the player told about
/// themselves (name, age, gender, people, hobbies), kept in the store so that the pet still knows it on later days.
/// </summary>
public sealed class UIChatExpand : Component
{
    /// <summary>How many of the newest entries the memory looks at.</summary>
    public const int ChatExpandLength = 12;

    public const string UserName = "UserName", UserAge = "UserAge", UserGender = "UserGender", UserRelation = "UserRelation", UserHobbies = "UserHobbies";

    private const int MostKept = 10;

    public const string ConversationSummarizeDefinition =
        "Your task is to extract relevant information in chat list.\r\nFrom the chat below, in at most 100 words. chat list:{{$INPUT}}.";

    public const string ConversationMemoryDefinition =
        "Extract user information based on the conversation between the assistant and the user, only extract user's information, and update the information into the corresponding positions in the JSON below. If there is no corresponding information, just set it to empty.\r\n"
        + "JSON:\r\n"
        + "{\r\n"
        + "    \"informations\": {\r\n"
        + "            \"name\": \" \",\r\n"
        + "            \"age\": \" \",\r\n"
        + "            \"gender\": \" \",\r\n"
        + "            \"relationships\": \" \",\r\n"
        + "            \"hobbies\": \" \"\r\n"
        + "        }\r\n"
        + "}\r\n"
        + "Then return the updated JSON.\r\n"
        + "\r\n"
        + "        The conversation: {{$INPUT}}.";

    private static readonly JsonSerializerOptions Wire = new() { Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>The chat list, oldest first.</summary>
    public required List<DialogueMessageExpand> Chat { get; init; }

    public required ChatBackend Backend { get; init; }

    /// <summary>What the conversation has been about lately; never stored.</summary>
    public string SummaryString { get; private set; } = "";

    /// <summary>Refreshes the summary and the facts, each on its own.</summary>
    public void StartCheck()
    {
        StartCummary();
        StartMemory();
    }

    /// <summary>Asks for a fresh summary; the task is the service's reply, or done at once when there is nothing to sum up.</summary>
    public Task StartCummary()
    {
        var window = GetHistoryList(true);
        if (window.Count == 0 || (window.Count == 1 && SummaryString != ""))
        {
            return Task.CompletedTask;
        }

        var asked = ConversationSummarizeDefinition.Replace("{{$INPUT}}", JsonSerializer.Serialize(window, Wire), StringComparison.Ordinal);
        var reply = Backend.Reply([new("user", asked)]);
        Run(Await(reply, summary =>
        {
            if (summary is null)
            {
                App.Log.Warning("Summary Failed == " + FailureName(reply));
                return;
            }

            SummaryString = summary;
        }));
        return reply;
    }

    /// <summary>Asks what the player told about themselves; the task is the service's reply, or done at once when nothing was said.</summary>
    public Task StartMemory()
    {
        var window = GetHistoryList(false);
        if (window.Count == 0)
        {
            return Task.CompletedTask;
        }

        var asked = ConversationMemoryDefinition.Replace("{{$INPUT}}", JsonSerializer.Serialize(window, Wire), StringComparison.Ordinal);
        var reply = Backend.Reply([new("system", asked)], asJson: true);
        Run(Await(reply, facts =>
        {
            if (facts is null)
            {
                App.Log.Warning("Post Conversation Memory Error");
                return;
            }

            Remember(facts);
        }));
        return reply;
    }

    /// <summary>The newest replies and messages, oldest first, after the summary when asked for and there is one.</summary>
    public List<DialogueMessage> GetHistoryList(bool isAddSummary)
    {
        var window = new List<DialogueMessage>(ChatExpandLength + 1);
        if (isAddSummary && SummaryString != "")
        {
            window.Add(new("user", SummaryString));
        }

        for (var i = Math.Max(0, Chat.Count - ChatExpandLength); i < Chat.Count; i++)
        {
            if (Chat[i].IsConversation)
            {
                window.Add(new(Chat[i].role, Chat[i].content));
            }
        }

        return window;
    }

    /// <summary>Stores what the service found out about the player.</summary>
    internal void Remember(string facts)
    {
        Dictionary<string, Dictionary<string, string>>? parsed;
        try
        {
            parsed = JsonSerializer.Deserialize<Dictionary<string, Dictionary<string, string>>>(facts);
        }
        catch (JsonException fault)
        {
            App.Log.Warning("JSON format error: " + fault.Message);
            return;
        }
        catch (NotSupportedException fault)
        {
            App.Log.Warning("JSON serialization error: " + fault.Message);
            return;
        }

        if (parsed?.GetValueOrDefault("informations") is not { Count: > 0 } informations)
        {
            return;
        }

        foreach (var (name, value) in informations)
        {
            // Only an empty value is skipped: the template's blank of one space is stored as the service gave it.
            if (string.IsNullOrEmpty(value))
            {
                continue;
            }

            switch (name)
            {
                case "name": Store.SetString(UserName, value); break;
                case "age": Store.SetString(UserAge, value); break;
                case "gender": Store.SetString(UserGender, value); break;
                case "relationships": Append(UserRelation, value); break;
                case "hobbies": Append(UserHobbies, value); break;
            }
        }
    }

    private void Append(string key, string value)
    {
        var items = Store.GetString(key) is { Length: > 0 } stored ? [.. stored.Split('|')] : new List<string>();
        items.Add(value);
        if (items.Count > MostKept)
        {
            items.RemoveAt(0);
        }

        Store.SetString(key, string.Join('|', items));
    }

    private static string FailureName(Task<string?> reply) => reply.IsCanceled ? "Canceled" : reply.IsFaulted ? "Faulted" : "Failed";

    private static IEnumerator<Wait> Await(Task<string?> reply, Action<string?> then)
    {
        yield return Wait.For(reply);
        then(reply.IsCompletedSuccessfully ? reply.Result : null);
    }
}
