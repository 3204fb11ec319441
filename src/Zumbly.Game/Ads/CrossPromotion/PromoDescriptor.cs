using System.Text.Json;
using System.Text.RegularExpressions;

namespace Zumbly.Game.Ads.CrossPromotion;

/// <summary>One of the maker's other apps.</summary>
/// <param name="AppTitle">Its name.</param>
/// <param name="Id">Its store identifier.</param>
/// <param name="IconUrl">Its picture's name on the image server, and the name of the cached copy.</param>
public sealed record AppItem(string AppTitle, string Id, string IconUrl)
{
    /// <summary>Its page in the store.</summary>
    public string StoreAddress => PromoCache.StoreAddress(Id);
}

/// <summary>A list of the maker's apps as the server sends it: a version and the apps in promotion order.</summary>
public sealed partial record PromoDescriptor(int Version, IReadOnlyList<AppItem> Items, string Text)
{
    public int AppsCount => Items.Count;

    /// <summary>How many entries were left out because their picture name or store identifier cannot be used.</summary>
    public int Skipped { get; init; }

    /// <summary>Reads a descriptor; throws <see cref="JsonException"/> or <see cref="InvalidDataException"/> when it is not one.</summary>
    public static PromoDescriptor Parse(string text)
    {
        using var document = JsonDocument.Parse(text);
        var root = document.RootElement;
        if (root.ValueKind != JsonValueKind.Object || !root.TryGetProperty("Version", out var version) || version.ValueKind != JsonValueKind.Number
            || !version.TryGetInt32(out var number))
        {
            throw new InvalidDataException("It has no whole-number \"Version\".");
        }

        if (!root.TryGetProperty("games", out var games) || games.ValueKind != JsonValueKind.Array)
        {
            throw new InvalidDataException("It has no \"games\" list.");
        }

        List<AppItem> items = [];
        var skipped = 0;
        foreach (var game in games.EnumerateArray())
        {
            if (TextOf(game, "name") is { } name && TextOf(game, "pkg") is { Length: > 0 } pkg && TextOf(game, "icon") is { } icon && IsPlainName(icon))
            {
                items.Add(new(name.Trim(), pkg.Trim(), icon));
            }
            else
            {
                skipped++;
            }
        }

        return new(number, items, text) { Skipped = skipped };
    }

    /// <summary>
    /// Whether a picture name from the network can safely name a file: letters, digits, dots, dashes and underscores,
    /// no way up a folder, nothing that the folder's own drafts and set-aside copies are called, and none of the names
    /// that Windows keeps for its devices (CON, NUL, COM1, ... with any ending) or that end in a dot.
    /// </summary>
    public static bool IsPlainName(string name) =>
        PlainName().IsMatch(name) && !name.Contains("..", StringComparison.Ordinal) && !name.EndsWith(".tmp", StringComparison.OrdinalIgnoreCase)
        && !name.Contains(".unreadable-", StringComparison.OrdinalIgnoreCase) && !name.EndsWith('.') && !DeviceName().IsMatch(name);

    private static string? TextOf(JsonElement game, string key) =>
        game.ValueKind == JsonValueKind.Object && game.TryGetProperty(key, out var value) && value.ValueKind == JsonValueKind.String ? value.GetString() : null;

    [GeneratedRegex("^[A-Za-z0-9][A-Za-z0-9._-]{0,79}$")]
    private static partial Regex PlainName();

    [GeneratedRegex(@"^(?:CON|PRN|AUX|NUL|COM[0-9]|LPT[0-9])(?:\.|$)", RegexOptions.IgnoreCase)]
    private static partial Regex DeviceName();
}
