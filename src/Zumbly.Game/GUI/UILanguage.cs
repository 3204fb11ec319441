using Zumbly.Game.Player;

namespace Zumbly.Game.GUI;

/// <summary>
/// The language of the game's words and of the chat: the stored choice, else the system's if the game speaks it,
/// else English. The chooser's toggles are named after the languages' names.
/// </summary>
public sealed class UILanguage : Component
{
    public const string Key = "Game_LanguageCode";
    private const float ToggleDelay = 0.2f;

    /// <summary>The languages, in the chooser's order: code and name.</summary>
    public static readonly (string Code, string Name)[] LanguageList =
    [
        ("en", "English"), ("es", "Spanish"), ("fr", "French"), ("de", "German"), ("it", "Italian"), ("pt", "Portuguese"),
        ("pl", "Polish"), ("tr", "Turkish"), ("ru", "Russian"), ("nl", "Dutch"), ("cs", "Czech"), ("ar", "Arabic"),
        ("zh-cn", "Chinese"), ("ja", "Japanese"), ("hu", "Hungarian"), ("ko", "Korean"),
    ];

    public List<Toggle> LanguageToggle { get; } = [];

    /// <summary>Told after the player picks a language, so that shown words can follow.</summary>
    public Action? Changed { get; init; }

    /// <summary>Settles the run's language. A stored code that is not one of ours is settled afresh.</summary>
    public static void CheckLanguageSupported()
    {
        var app = App.Current;
        if (app.Store.GetString(Key) is var stored && Array.FindIndex(LanguageList, entry => entry.Code == stored) is var known and >= 0)
        {
            (PlayerPrefsKey.LanguageCode, PlayerPrefsKey.Language) = LanguageList[known];
            app.Texts.SetCode(PackageCode(stored));
            return;
        }

        var system = app.Texts.Code;
        var (code, name) = Array.Find(LanguageList, entry =>
            entry.Code.StartsWith(system, StringComparison.OrdinalIgnoreCase) || system.StartsWith(entry.Code, StringComparison.OrdinalIgnoreCase));
        (PlayerPrefsKey.LanguageCode, PlayerPrefsKey.Language) = code is null ? LanguageList[0] : (code, name);
        app.Store.SetString(Key, PlayerPrefsKey.LanguageCode);
        if (code is null)
        {
            app.Texts.SetCode(LanguageList[0].Code);
        }
    }

    public void SelectLanguage(int languageIndex)
    {
        var (code, name) = LanguageList[Math.Clamp(languageIndex, 0, LanguageList.Length - 1)];
        (PlayerPrefsKey.Language, PlayerPrefsKey.LanguageCode) = (name, code);
        Store.SetString(Key, code);
        App.Texts.SetCode(PackageCode(code));
        Changed?.Invoke();
    }

    public void UpdateTogglesState()
    {
        foreach (var toggle in LanguageToggle)
        {
            if (toggle.Name == PlayerPrefsKey.Language)
            {
                toggle.IsOn = true;
            }
        }
    }

    protected override void OnEnable() => After(ToggleDelay, UpdateTogglesState);

    /// <summary>The texts know Chinese as "zh".</summary>
    private static string PackageCode(string code) => code == "zh-cn" ? "zh" : code;
}
