namespace Zumbly.Engine.Platform;

/// <summary>
/// Texts by term in the current language. A term missing in that language falls back to its base language, then to a
/// variant of the language ("zh" finds "zh-cn"), then to English, then to the term itself.
/// </summary>
public sealed class Localisation(string systemCode)
{
    private const string Fallback = "en";

    private readonly Dictionary<string, Dictionary<string, string>> byCode = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>The current language code, such as "en", "pt-BR" or "zh". It starts as the system's.</summary>
    public string Code { get; private set; } = string.IsNullOrWhiteSpace(systemCode) ? Fallback : systemCode;

    /// <summary>Raised after the code changes, so that shown texts can be read again.</summary>
    public Signal<Action> Changed { get; } = new();

    public string this[string term] => Find(Code, term) ?? Find(BaseOf(Code), term) ?? FindVariant(BaseOf(Code), term) ?? Find(Fallback, term) ?? term;

    public void SetCode(string code)
    {
        if (string.Equals(code, Code, StringComparison.Ordinal))
        {
            return;
        }

        Code = code;
        foreach (var handler in Changed)
        {
            handler();
        }
    }

    /// <summary>Adds texts: <paramref name="texts"/>[i] is the term's text in <paramref name="codes"/>[i].</summary>
    public void Add(string term, IReadOnlyList<string> codes, IReadOnlyList<string> texts)
    {
        if (codes.Count != texts.Count)
        {
            throw new ArgumentException($"The term \"{term}\" has {texts.Count} texts for {codes.Count} languages.", nameof(texts));
        }

        for (var i = 0; i < codes.Count; i++)
        {
            Add(codes[i], term, texts[i]);
        }
    }

    public void Add(string code, string term, string text)
    {
        if (!byCode.TryGetValue(code, out var texts))
        {
            byCode[code] = texts = new(StringComparer.Ordinal);
        }

        texts[term] = text;
    }

    public bool Has(string code, string term) => Find(code, term) is not null;

    private static string BaseOf(string code) => code.Split('-', '_')[0];

    private string? FindVariant(string code, string term)
    {
        foreach (var (variant, texts) in byCode)
        {
            if (variant.StartsWith(code + "-", StringComparison.OrdinalIgnoreCase) && texts.GetValueOrDefault(term) is { } text)
            {
                return text;
            }
        }

        return null;
    }

    private string? Find(string code, string term) => byCode.TryGetValue(code, out var texts) ? texts.GetValueOrDefault(term) : null;
}
