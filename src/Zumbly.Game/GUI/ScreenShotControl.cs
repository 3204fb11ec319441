/*
 * Takes a picture, holds it in memory and lets the player save, share or dismiss it.
 * CaptureRenderTexture comes first: it stops game time, fills tempPath, tempTexture and tempBytes,
 * and opens the preview. Saving writes the encoded bytes to tempPath, while sharing encodes the
 * image anew. Both run as jobs that write in the background and are tracked by one field, so they
 * exclude each other. CloseScreenShot restarts time and brings back the banner and the button that
 * the capture hid.
 */
using System.Globalization;
using SkiaSharp;
using Zumbly.Game.Ads;
using Zumbly.Game.Ads.CrossPromotion;

namespace Zumbly.Game.GUI;

/// <summary>
/// Photographs the pet scene from its camera, freezes the game behind a preview, and then saves the picture into the
/// gallery, shares it with the game's store link, or closes the preview.
/// </summary>
public sealed class ScreenShotControl : Component
{
    public const string ShareText = "I find a cool Zumbly Game, the link is market://details?id=";
    private const int FallbackWidth = 240;
    private const int FallbackHeight = 400;
    private const int JpegQuality = 92;

    public enum FileType
    {
        PNG,
        JPG,
    }

    public enum CaptureMethod
    {
        CaptureScreenshot,
        RenderTexture,
        Cutout,
    }

    public float renderSizeMultiplier { get; set; } = 1;

    public int captureSizeMultiplier { get; set; } = 1;

    public string customName { get; set; } = "";

    public bool includeCamName { get; set; } = true;

    public bool includeDate { get; set; } = true;

    public bool includeResolution { get; set; } = true;

    public FileType fileType { get; set; } = FileType.PNG;

    public CaptureMethod captureMethod { get; set; } = CaptureMethod.CaptureScreenshot;

    public Camera? CurrentCamera { get; set; }

    public required Node ScreenShotPanel { get; init; }

    /// <summary>Shows the picture in the preview.</summary>
    public required Picture TextureShot2 { get; init; }

    public bool IsKiwa { get; init; } = true;

    public bool IsTakeShot { get; private set; }

    /// <summary>The picture, encoded as the file name says.</summary>
    public byte[]? tempBytes { get; private set; }

    public string tempPath { get; private set; } = "";

    public SKImage? tempTexture { get; private set; }

    /// <summary>A save or a share is writing the picture.</summary>
    public bool IsBusy => busy is { IsPending: true };

    /// <summary>
    /// Holds the latest save or share; IsBusy reads it to refuse a second one while the first is
    /// pending.
    /// </summary>
    private Job? busy;

    public void CaptureRenderTexture()
    {
        // With IsKiwa set, a pointer over the canvas blocks the capture; an open preview blocks it
        // in either case, so the shown picture is not replaced.
        if ((IsKiwa && App.Interface.IsPointerOver(InterfaceLayer.Canvas)) || ScreenShotPanel.Active)
        {
            return;
        }

        MobileAdsManager.Instance?.HideBannerAds();
        // Settled before FileName runs, because the name takes the camera's name and the
        // resolution from it.
        CurrentCamera ??= Camera.Main;
        IsTakeShot = true;
        Time.Scale = 0;
        var folder = ScreenShotPath.persistentDataPath;
        // With no usable folder the path stays empty; the capture still goes on and can be shared,
        // and only Saving fails on it.
        tempPath = folder == "" ? "" : Path.Combine(folder, FileName(App.WallClock.GetLocalNow().DateTime));

        var (width, height) = RenderSize;
        // A missing camera, a size that truncates to zero, a missing capture service or a null
        // photograph all end in a black picture, so the preview and the encoder always have an
        // image.
        var image = (CurrentCamera is { } camera && width > 0 && height > 0 ? App.Service<IScreenCapture>()?.Photograph(camera, width, height) : null)
            ?? Blank(FallbackWidth, FallbackHeight);
        tempTexture = image;
        tempBytes = Encode(image, fileType);
        TextureShot2.Sprite = Sprite.From(image);
        ScreenShotPanel.Active = true;
        IsTakeShot = false;
        MoreAppsHandler.Instance?.HideButton();
    }

    /// <summary>Writes the picture off the game thread; the preview closes once it is written, and stays open if it cannot be.</summary>
    public void SaveScreenShot()
    {
        // Needs an encoded picture, no pending write and an open preview; otherwise the press is
        // ignored.
        if (tempBytes is not { } bytes || IsBusy || !ScreenShotPanel.Active)
        {
            return;
        }

        Time.Scale = 1;
        // The job gets its own path and bytes, so a capture made after the preview is closed
        // cannot change what is being written.
        var path = tempPath;
        busy = Run(Saving(path, bytes));
    }

    public void ShareTexture()
    {
        if (tempTexture is not { } image || IsBusy)
        {
            return;
        }

        Time.Scale = 1;
        busy = Run(Sharing(image));
    }

    public void CloseScreenShot()
    {
        Time.Scale = 1;
        ScreenShotPanel.Active = false;
        MoreAppsHandler.Instance?.ShowButton();
        MobileAdsManager.Instance?.ShowBannerAds(BannerAnchor.LowerCenter);
    }

    /// <summary>The file's name: base, camera, time and size as set, and the ending of the file type.</summary>
    public string FileName(DateTime time)
    {
        // Parts are joined by underscores in a fixed order. For example, customName "Pet", a
        // camera node "Main", and date and resolution switched off give "Pet_Main.png".
        var name = customName != "" ? customName : BaseName(App.Data.Root);
        if (includeCamName)
        {
            name += "_" + (CurrentCamera?.Node.Name ?? "CameraName");
        }

        if (includeDate)
        {
            name += "_" + time.ToString("yyyy-MM-dd-HH-mm-ss", CultureInfo.InvariantCulture);
        }

        if (includeResolution)
        {
            name += "_" + Resolution;
        }

        return name + (fileType == FileType.PNG ? ".png" : ".jpg");
    }

    private string Resolution
    {
        get
        {
            if (CurrentCamera is null)
            {
                return "-x-";
            }

            // The casts drop fractions: with RenderTexture, a screen of 1081 by 1920 and a
            // multiplier of 0.5 give "540x960".
            var size = App.Screen.Size * (captureMethod == CaptureMethod.RenderTexture ? renderSizeMultiplier : captureSizeMultiplier);
            return string.Create(CultureInfo.InvariantCulture, $"{(int)size.X}x{(int)size.Y}");
        }
    }

    private (int Width, int Height) RenderSize => ((int)(App.Screen.Width * renderSizeMultiplier), (int)(App.Screen.Height * renderSizeMultiplier));

    /// <summary>The folder that holds the game's own, as a phone names an app by its package's folder.</summary>
    private static string BaseName(string dataPath)
    {
        // Takes the last folder but one: "/data/pet/files" splits into "", "data", "pet" and
        // "files", which gives "pet". For "/files" that part is empty, so the fixed name is used.
        var parts = dataPath.Replace('\\', '/').Split('/');
        return parts.Length >= 2 && parts[^2] != "" ? parts[^2] : "Zumbly";
    }

    private static SKImage Blank(int width, int height)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        bitmap.Erase(SKColors.Black);
        return SKImage.FromBitmap(bitmap);
    }

    private static byte[] Encode(SKImage image, FileType type)
    {
        // ToArray copies the encoded data, so the bytes outlive the disposed buffer.
        using var data = type == FileType.PNG ? image.Encode(SKEncodedImageFormat.Png, 100) : image.Encode(SKEncodedImageFormat.Jpeg, JpegQuality);
        return data.ToArray();
    }

    private IEnumerator<Wait> Saving(string path, byte[] bytes)
    {
        var writing = App.InBackground(() =>
        {
            // Thrown inside the background work, so an empty path becomes a failed task and takes
            // the same branch below as a failed write.
            if (path == "")
            {
                throw new IOException("There is no folder that pictures can be written to.");
            }

            DataFolder.WriteWhole(path, bytes);
            return path;
        });
        yield return Wait.For(writing);
        if (writing.IsCompletedSuccessfully)
        {
            // Tells the player only the folder's name: for "/storage/Pictures/a.png" it is
            // "Pictures".
            App.TellTerm("Capture.PictureSaved", Path.GetFileName(Path.GetDirectoryName(path)) ?? "");
            CloseScreenShot();
        }
        else
        {
            App.Log.Warning($"The picture could not be saved to {path}: {writing.Exception?.InnerException?.Message}");
            App.TellTerm("Capture.PictureNotSaved");
            // The preview is still open, so the game is frozen again, undoing the restart made by
            // SaveScreenShot.
            Time.Scale = 0;
        }
    }

    private IEnumerator<Wait> Sharing(SKImage image)
    {
        var path = App.Data.PathOf("Shared.jpg");
        var writing = App.InBackground(() =>
        {
            // Encoded as JPEG whatever fileType says, to match the fixed file name; the work runs
            // off the game thread.
            DataFolder.WriteWhole(path, Encode(image, FileType.JPG));
            return path;
        });
        yield return Wait.For(writing);
        // Without the game's own store page there is no link to pass on, and the picture goes alone.
        var appId = App.Settings["App:StoreId"]?.Trim() ?? "";
        var text = appId == "" ? "" : ShareText + Uri.EscapeDataString(appId) + " . Wish play with you.Come join me! ";
        // A failed write does not stop the share: the path is then null and only the text goes
        // out.
        App.Phone.Share(text, writing.IsCompletedSuccessfully ? path : null);
        if (!writing.IsCompletedSuccessfully)
        {
            App.Log.Warning($"The picture could not be written for sharing: {writing.Exception?.InnerException?.Message}");
        }
    }
}
