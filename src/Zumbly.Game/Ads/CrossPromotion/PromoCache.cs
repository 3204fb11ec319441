using System.Text;
using SkiaSharp;

namespace Zumbly.Game.Ads.CrossPromotion;

/// <summary>What a download came back with: the thing, or why there is none.</summary>
public readonly record struct Fetched<T>(T? Value, string? Error)
    where T : class
{
    /// <summary>Something came, but it was not what was asked for.</summary>
    public bool IsNotDescriptor { get; init; }
}

/// <summary>
/// Downloads a descriptor of the maker's apps and their pictures, and keeps both in the data folder. The descriptor is
/// kept exactly as it came; pictures are kept as JPEG in a folder of their own, so that no name from the network can
/// reach the game's other files. Its routines run on the game thread; decoding and writing happen off it.
/// </summary>
public sealed class PromoCache
{
    public const string StorePrefix = "market://details?id=";

    /// <summary>A descriptor lists a handful of apps; anything near this size is not one.</summary>
    private const int MostDescriptorBytes = 256 << 10;

    private const int MostPictureBytes = 4 << 20;
    private const int MostPictureSide = 2048;
    private const int JpegQuality = 90;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    private readonly App app;

    /// <param name="descriptorFile">The descriptor's file in the data folder.</param>
    /// <param name="pictureFolder">The folder of the pictures in the data folder.</param>
    /// <param name="pictureEnding">What is added to a picture's name to name its file.</param>
    /// <param name="dayKey">The stored day of the year on which the descriptor was last written.</param>
    public PromoCache(App app, string descriptorUrl, string descriptorFile, string pictureFolder, string pictureEnding, string dayKey)
    {
        this.app = app;
        (DescriptorUrl, DescriptorFile, PictureFolder, PictureEnding, DayKey) = (descriptorUrl.Trim(), descriptorFile, pictureFolder, pictureEnding, dayKey);
        ImageServer = ServerOf(app.Settings["Promotion:ImageServer"]);
    }

    public string DescriptorUrl { get; }

    /// <summary>The address that "/image/" and a picture's name are added to; http is assumed when it names none.</summary>
    public string ImageServer { get; }

    public string DescriptorFile { get; }

    public string PictureFolder { get; }

    public string PictureEnding { get; }

    public string DayKey { get; }

    /// <summary>Whether there is a server to ask. Without one nothing is shown, and that is no fault.</summary>
    public bool IsConfigured => DescriptorUrl != "";

    public static int Today(App app) => app.WallClock.GetLocalNow().DayOfYear;

    /// <summary>The store page of an app; the identifier is escaped, so it cannot change what the address says.</summary>
    public static string StoreAddress(string id) => StorePrefix + Uri.EscapeDataString(id);

    /// <summary>Whether the descriptor was last written on another day than today. Any change of day counts, New Year too.</summary>
    public bool IsDueForRefresh() => app.Store.GetInt(DayKey, Today(app)) != Today(app);

    public string PicturePath(string icon) => app.Data.PathOf(PictureFile(icon));

    /// <summary>The cached descriptor, or null when there is none. One that cannot be read is set aside and counts as none.</summary>
    public Task<PromoDescriptor?> ReadCached() => app.InBackground(() => app.Data.Load(DescriptorFile, bytes => PromoDescriptor.Parse(Encoding.UTF8.GetString(bytes))));

    /// <summary>
    /// A routine that downloads and reads the descriptor, then hands over what came. A reply that is not a descriptor
    /// is an error, and changes nothing.
    /// </summary>
    public IEnumerator<Wait> FetchDescriptor(Action<Fetched<PromoDescriptor>> done)
    {
        var reply = app.Web.Send(new(DescriptorUrl) { Timeout = Patience, MostBytes = MostDescriptorBytes });
        yield return Wait.For(reply);
        if (reply.Result.Error is { } error)
        {
            done(new(null, error));
            yield break;
        }

        var parsed = app.InBackground(() => Parse(reply.Result.Text));
        yield return Wait.For(parsed);
        done(parsed.Result);
    }

    /// <summary>Writes the descriptor as it came, and notes today as the day of writing. Call it on the game thread.</summary>
    public void Keep(PromoDescriptor descriptor)
    {
        app.Data.Save(DescriptorFile, Encoding.UTF8.GetBytes(descriptor.Text));
        app.Store.SetInt(DayKey, Today(app));
    }

    /// <summary>The cached picture, or null when there is none. One that cannot be decoded is set aside.</summary>
    public Task<Sprite?> ReadPicture(string icon) =>
        app.InBackground(() => app.Data.Load(PictureFile(icon), Decode) is { } image ? PictureOf(image) : null);

    /// <summary>
    /// A routine that downloads a picture, caches it as JPEG and hands it over. One that is too large or cannot be
    /// decoded leaves the cache as it was.
    /// </summary>
    public IEnumerator<Wait> FetchPicture(string icon, Action<Fetched<Sprite>> done)
    {
        var reply = app.Web.Send(new(ImageServer + "/image/" + Uri.EscapeDataString(icon)) { Timeout = Patience, MostBytes = MostPictureBytes });
        yield return Wait.For(reply);
        if (reply.Result.Error is { } error)
        {
            done(new(null, error));
            yield break;
        }

        var kept = app.InBackground(() =>
        {
            if (Decode(reply.Result.Body) is not { } image)
            {
                return new Fetched<Sprite>(null, $"The picture \"{icon}\" is not one, or is larger than {MostPictureSide} pixels a side.");
            }

            using var jpeg = image.Encode(SKEncodedImageFormat.Jpeg, JpegQuality);
            app.Data.Save(PictureFile(icon), jpeg.ToArray());
            return new(PictureOf(image), null);
        });
        yield return Wait.For(kept);
        done(kept.Result);
    }

    public void DeletePicture(string icon) => app.Data.Delete(PictureFile(icon));

    private static Fetched<PromoDescriptor> Parse(string text)
    {
        try
        {
            return new(PromoDescriptor.Parse(text), null);
        }
        catch (Exception exception) when (exception is System.Text.Json.JsonException or InvalidDataException)
        {
            return new(null, exception.Message) { IsNotDescriptor = true };
        }
    }

    /// <summary>Decodes a picture onto white, as JPEG keeps no transparency; null when it is none or too large.</summary>
    private static SKImage? Decode(byte[] bytes)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec is null || codec.Info.Width is < 1 or > MostPictureSide || codec.Info.Height is < 1 or > MostPictureSide)
        {
            return null;
        }

        using var bitmap = SKBitmap.Decode(codec);
        if (bitmap is null)
        {
            return null;
        }

        using var surface = SKSurface.Create(new SKImageInfo(bitmap.Width, bitmap.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Clear(SKColors.White);
        using var decoded = SKImage.FromBitmap(bitmap);
        surface.Canvas.DrawImage(decoded, 0, 0, Painter.Smooth);
        return surface.Snapshot();
    }

    /// <summary>Fills the widget with the middle of the picture, with rounded corners.</summary>
    private static Sprite PictureOf(SKImage image) => Sprite.Drawn((canvas, size) =>
    {
        var scale = MathF.Max(size.X / image.Width, size.Y / image.Height);
        var (width, height) = (image.Width * scale, image.Height * scale);
        using var corners = new SKRoundRect(SKRect.Create(size.X, size.Y), MathF.Min(size.X, size.Y) * 0.12f);
        canvas.ClipRoundRect(corners, antialias: true);
        canvas.DrawImage(image, SKRect.Create((size.X - width) / 2, (size.Y - height) / 2, width, height), Painter.Smooth);
    });

    private static string ServerOf(string? setting)
    {
        var server = (setting ?? "").Trim().TrimEnd('/');
        return server == "" || server.Contains("://", StringComparison.Ordinal) ? server : "http://" + server;
    }

    private string PictureFile(string icon) => Path.Combine(PictureFolder, icon + PictureEnding);
}
