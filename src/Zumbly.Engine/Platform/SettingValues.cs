using Microsoft.Extensions.Configuration;

namespace Zumbly.Engine.Platform;

public static class SettingValues
{
    /// <summary>Reads a true-or-false setting; anything else is reported and gives <paramref name="fallback"/>.</summary>
    public static bool Flag(this IConfiguration settings, string key, bool fallback, Log log)
    {
        var text = settings[key];
        if (bool.TryParse(text, out var value))
        {
            return value;
        }

        if (!string.IsNullOrEmpty(text))
        {
            log.Warning($"The setting {key} must be true or false, not \"{text}\"; it is ignored.");
        }

        return fallback;
    }
}
