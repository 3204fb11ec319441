namespace Zumbly.Game.Ads.CrossPromotion;

/// <summary>The apps that the settings name, each with "Name", "Id" and, for a picture from the image server, "Icon".</summary>
public static class PromoSettings
{
    public const string Section = "Promotion";

    public static string Address(App app, string key) => app.Settings[$"{Section}:{key}"]?.Trim() ?? "";

    /// <summary>The list under a key, such as "Apps"; an entry without an identifier is reported and left out.</summary>
    public static List<AppItem> Apps(App app, string key) =>
        [.. app.Settings.GetSection($"{Section}:{key}").GetChildren().Select(entry => Read(app, entry)).OfType<AppItem>()];

    /// <summary>The one app under a key, such as "PromptApp", or null.</summary>
    public static AppItem? App(App app, string key) => app.Settings.GetSection($"{Section}:{key}") is var entry && entry.GetChildren().Any() ? Read(app, entry) : null;

    private static AppItem? Read(App app, Microsoft.Extensions.Configuration.IConfigurationSection entry)
    {
        var (name, id, icon) = (entry["Name"]?.Trim() ?? "", entry["Id"]?.Trim() ?? "", entry["Icon"]?.Trim() ?? "");
        if (id == "")
        {
            app.Log.Warning($"The setting {entry.Path} names no \"Id\", the app's store identifier; it is left out.");
            return null;
        }

        if (icon != "" && !PromoDescriptor.IsPlainName(icon))
        {
            app.Log.Warning($"The setting {entry.Path}:Icon must be a plain picture name, not \"{icon}\"; a drawn picture stands in.");
            icon = "";
        }

        return new(name, id, icon);
    }
}

/// <summary>Puts an app's picture from the image server on a picture widget, from the cache when it is there.</summary>
public sealed class PromoPicture(PromoCache cache, string icon) : Component
{
    private bool isLoaded;

    protected override void OnEnable()
    {
        if (!isLoaded && icon != "" && cache.ImageServer != "")
        {
            isLoaded = true;
            Run(Load());
        }
    }

    private IEnumerator<Wait> Load()
    {
        var cached = cache.ReadPicture(icon);
        yield return Wait.For(cached);
        if (cached.Result is null)
        {
            Fetched<Sprite> download = default;
            yield return Wait.For(Run(cache.FetchPicture(icon, result => download = result)));
            if (download.Error is { } error)
            {
                Log.Warning($"The picture \"{icon}\" could not be fetched: {error}");
            }

            Show(download.Value);
        }
        else
        {
            Show(cached.Result);
        }
    }

    private void Show(Sprite? sprite)
    {
        if (sprite is not null && Node is Picture picture)
        {
            picture.Sprite = sprite;
            picture.Color = Color.White;
        }
    }
}
