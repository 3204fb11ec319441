using System.Globalization;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Zumbly.ChatService;

/// <summary>
/// Replies without a language model: a fixed answer to each question that the game's prompts ask, a warm word for
/// what the player says of their name, age and hobbies, and a friendly line for anything else. Every word it says is
/// one of its own, except a short name, number or hobby that it echoes back.
/// </summary>
public sealed partial class ScriptedResponder : IResponder
{
    private const int LongestEcho = 24;

    private static readonly Dictionary<string, string> Facts = new() { ["name"] = "", ["age"] = "", ["gender"] = "", ["relationships"] = "", ["hobbies"] = "" };

    private int fallbacks;

    public Task<string> Reply(IReadOnlyList<Message> messages, bool asJson, CancellationToken cancel) =>
        Task.FromResult(asJson ? FactsOf(messages) : IsSummaryRequest(messages) ? Summary(messages[0].Content) : Answer(messages));

    /// <summary>Which of the game's languages the system text asks for; English when it names none.</summary>
    public static int LanguageOf(string system)
    {
        var named = LanguageSentence().Match(system);
        var index = named.Success ? Array.IndexOf(ScriptedTexts.Languages, named.Groups[1].Value) : -1;
        return index < 0 ? 0 : index;
    }

    /// <summary>The player's name, age and hobby in a message, each empty when it says none.</summary>
    public static (string Name, string Age, string Hobby) Told(string text)
    {
        var name = NameStatement().Match(text);
        var age = AgeStatement().Match(text);
        var hobby = HobbyStatement().Match(text);
        var liked = hobby.Success && !name.Success ? Echo(hobby.Groups["x"].Value) : "";

        // "I like to paint" likes painting, not "to paint".
        liked = liked.StartsWith("to ", StringComparison.OrdinalIgnoreCase) ? liked[3..] : liked;
        return (name.Success ? Echo(name.Groups["x"].Value) : "", age.Success ? age.Groups["x"].Value : "", liked);
    }

    private static bool IsSummaryRequest(IReadOnlyList<Message> messages) =>
        messages.Count == 1 && messages[0].Content.StartsWith("Your task is to extract relevant information in chat list.", StringComparison.Ordinal);

    private string Answer(IReadOnlyList<Message> messages)
    {
        var system = messages.FirstOrDefault(message => message.Role == "system")?.Content ?? "";
        var language = LanguageOf(system);
        var said = messages.LastOrDefault(message => message.Role == "user")?.Content ?? "";
        var known = KnownName().Match(system) is { Success: true } match ? match.Groups[1].Value.Trim() : "";
        var asked = Plain(said);
        foreach (var (_, questions, answers) in ScriptedTexts.Answers)
        {
            if (questions.Any(question => Plain(question) == asked))
            {
                return answers[language];
            }
        }

        var (name, age, hobby) = Told(said);
        if (name != "")
        {
            return Say("NiceToMeet", language, name);
        }

        if (age != "")
        {
            return Say("Age", language, age);
        }

        if (hobby != "")
        {
            return Say("Hobby", language, hobby);
        }

        if (AsksMyName().IsMatch(said))
        {
            return known == "" ? Say("NameUnknown", language) : Say("YourName", language, known);
        }

        if (Greeting().IsMatch(said))
        {
            return known == "" ? Say("Hello", language) : Say("HelloName", language, known);
        }

        return Say("Fallback" + (fallbacks++ % 3 + 1).ToString(CultureInfo.InvariantCulture), language);
    }

    /// <summary>What the player told in the conversation that the fact request quotes, as the JSON it asks for.</summary>
    private static string FactsOf(IReadOnlyList<Message> messages)
    {
        var facts = new Dictionary<string, string>(Facts);
        foreach (var message in Conversation(messages.Count > 0 ? messages[^1].Content : "").Where(message => message.Role == "user"))
        {
            var (name, age, hobby) = Told(message.Content);
            facts["name"] = name != "" ? name : facts["name"];
            facts["age"] = age != "" ? age : facts["age"];
            facts["hobbies"] = hobby != "" ? hobby : facts["hobbies"];
        }

        return JsonSerializer.Serialize(new Dictionary<string, Dictionary<string, string>> { ["informations"] = facts });
    }

    private static string Summary(string request)
    {
        var said = Conversation(request).Where(message => message.Role == "user").Select(message => message.Content).TakeLast(4).ToList();
        var words = string.Join("; ", said).Split(' ', StringSplitOptions.RemoveEmptyEntries).Take(90);
        return said.Count == 0 ? "We have just started talking." : "The child said: " + string.Join(' ', words);
    }

    /// <summary>The conversation that a request quotes as a JSON array after its last colon-free marker.</summary>
    private static List<Message> Conversation(string request)
    {
        var (start, end) = (request.IndexOf("[{", StringComparison.Ordinal), request.LastIndexOf("}]", StringComparison.Ordinal));
        if (start < 0 || end < start)
        {
            return [];
        }

        try
        {
            return JsonSerializer.Deserialize<List<Message>>(request[start..(end + 2)], new JsonSerializerOptions { PropertyNameCaseInsensitive = true }) ?? [];
        }
        catch (JsonException)
        {
            return [];
        }
    }

    private static string Say(string reply, int language, string echo = "") => string.Format(CultureInfo.InvariantCulture, ScriptedTexts.Replies[reply][language], echo);

    /// <summary>A short echo made only of letters, marks, digits, spaces and hyphens, so that nothing else is repeated.</summary>
    private static string Echo(string text)
    {
        var kept = new string([.. text.Where(c => char.IsLetterOrDigit(c) || c is ' ' or '-' || CharUnicodeInfo.GetUnicodeCategory(c) is UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark)]).Trim();
        var words = kept.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var echo = string.Join(' ', words.Take(3));
        return echo.Length > LongestEcho ? echo[..LongestEcho].Trim() : echo;
    }

    /// <summary>Lower case, without punctuation or spaces, so that "Can you dance ?" matches "can you dance".</summary>
    private static string Plain(string text) => new([.. text.ToLowerInvariant().Where(char.IsLetterOrDigit)]);

    [GeneratedRegex(@"All your responses must be in language (\w+)")]
    private static partial Regex LanguageSentence();

    [GeneratedRegex(@"User's name : ([^;]+);")]
    private static partial Regex KnownName();

    [GeneratedRegex(@"(?:\bmy name is|\bi am called|\bcall me|\bme llamo|\bmi nombre es|\bje m'appelle|\bje m’appelle|\bmon nom est|\bich heiße|\bich heisse|\bmein name ist|\bmi chiamo|\bmeu nome é|\beu me chamo|\bnazywam się|\bmam na imię|\bbenim adım|\bменя зовут|\bik heet|\bmijn naam is|\bjmenuji se|\bjmenuju se|اسمي|我叫|我的名字是|わたしのなまえは|私の名前は|ぼくのなまえは|\ba nevem|제 이름은|내 이름은)\s*(?<x>[\p{L}\p{M}][\p{L}\p{M}\-]*)", RegexOptions.IgnoreCase)]
    private static partial Regex NameStatement();

    [GeneratedRegex(@"(?<x>\d{1,2})\s*(?:years? old|años|ans\b|jahre|anni|anos|lat\b|yaşında|лет|года|год\b|jaar|let\b|roky|سنوات|سنة|岁|歳|さい|éves|살)", RegexOptions.IgnoreCase)]
    private static partial Regex AgeStatement();

    [GeneratedRegex(@"(?:\bi (?:really )?(?:like|love|enjoy)|\bmy hobby is|\bmy favou?rite thing is|\bme gusta|\bj'aime|\bich mag|\bich liebe|\bmi piace|\beu gosto de|\bik hou van|\bя люблю|我喜欢)\s*(?<x>[\p{L}\p{M}][\p{L}\p{M}\- ]*)", RegexOptions.IgnoreCase)]
    private static partial Regex HobbyStatement();

    [GeneratedRegex(@"what(?:'s| is) my name|do you (?:know|remember) my name|cómo me llamo|comment je m'appelle|wie heiße ich|come mi chiamo|qual é o meu nome|как меня зовут|我叫什么", RegexOptions.IgnoreCase)]
    private static partial Regex AsksMyName();

    [GeneratedRegex(@"^\s*(?:hello|hi|hey|hola|bonjour|salut|hallo|ciao|olá|oi|cześć|merhaba|привет|ahoj|مرحبا|你好|こんにちは|szia|안녕)\b", RegexOptions.IgnoreCase)]
    private static partial Regex Greeting();
}
