/*
 * Drives the picture and video capture panels of a pet scene by tapping buttons by name and
 * stepping the game, then checks the panels seen, the time scale, the files on disk and the calls
 * made on fakes. Each test starts its own TestGame, and the capture tests hand their fakes in
 * through GameSetup, so they are in place before the scene runs. Two further tests call
 * DesktopPhone directly, with lists collecting what it copies and opens. The fake recorder writes
 * under App.Current, so it can only be used while a game is running.
 */
using Microsoft.Extensions.Configuration;
using SkiaSharp;
using Zumbly.Desktop.Platform;
using Zumbly.Game.GUI;
using Zumbly.Game.Player;

namespace Zumbly.Tests.GUI;

public sealed class CaptureTests
{
    [Fact]
    public void APictureFreezesTheGameAndIsSavedIntoTheGalleryInTheFormatItsNameSays()
    {
        var phone = new RecordingPhone();
        // The store id is what makes the shared text carry a link; the end of the test takes it
        // away again.
        using var game = TestGame.WithPet(new GameSetup { Phone = phone, Before = Camera, Settings = { ["App:StoreId"] = "com.zumbly.pet" } });
        var shot = game.Find<UIOutDoor>().ScreenShot!;
        // The type has to be set before the picture is taken, because the path already ends in
        // .jpg while the preview is open.
        shot.fileType = ScreenShotControl.FileType.JPG;

        game.Tap("TakeScreenShot");
        Assert.True(game.Sees("ScreenShotPanel"));
        Assert.Equal(0, game.App.Time.Scale);
        // The name carries the camera's name, the time and the picture's size. Nothing anchors the
        // start, so whatever comes before _Camera_ is free.
        Assert.Matches(@"_Camera_\d{4}-\d\d-\d\d-\d\d-\d\d-\d\d_480x800\.jpg$", shot.tempPath);

        // Sharing hands over the store link and a picture, and lets the game run on behind the open preview.
        game.Tap("ShareScreenShot");
        game.Step();
        Assert.True(game.Sees("ScreenShotPanel"));
        Assert.Equal(1, game.App.Time.Scale);
        // Single also proves that one tap shared exactly once.
        var (text, file) = phone.Shared.Single();
        Assert.Equal("I find a cool Zumbly Game, the link is market://details?id=com.zumbly.pet . Wish play with you.Come join me! ", text);
        // A JPEG begins with FF D8, so this checks how the picture was encoded and not just what
        // its name claims.
        Assert.Equal([0xFF, 0xD8], File.ReadAllBytes(file!)[..2]);

        game.Tap("SaveScreenShot");
        game.Step(2);
        Assert.False(game.Sees("ScreenShotPanel"));
        // The path that belonged to the preview now points at the saved copy in the gallery, which
        // is why the next line can read it.
        Assert.Equal(game.App.PicturesFolder, Path.GetDirectoryName(shot.tempPath));
        Assert.Equal([0xFF, 0xD8], File.ReadAllBytes(shot.tempPath)[..2]);

        shot.fileType = ScreenShotControl.FileType.PNG;
        game.Tap("TakeScreenShot");
        game.Tap("SaveScreenShot");
        game.Step(2);
        Assert.EndsWith(".png", shot.tempPath, StringComparison.Ordinal);
        // These are the first four bytes of the PNG signature: the same control changes its
        // encoding as soon as its type is changed.
        Assert.Equal([0x89, 0x50, 0x4E, 0x47], File.ReadAllBytes(shot.tempPath)[..4]);

        // Without a store page of its own the game shares the picture alone, rather than a link that leads nowhere.
        phone.Shared.Clear();
        // The id is removed while the game runs, so this passes only if sharing reads the setting
        // anew and does not keep the value from start-up.
        game.App.Settings["App:StoreId"] = null;
        game.Tap("TakeScreenShot");
        game.Tap("ShareScreenShot");
        game.Step();
        Assert.Equal("", phone.Shared.Single().Text);
        Assert.NotNull(phone.Shared.Single().File);
    }

    [Fact]
    public void TheBackKeyClosesThePreviewWithoutSavingAndAFailedWriteKeepsItOpen()
    {
        // The German locale decides the wording of the notice expected at the end.
        using var game = TestGame.WithPet(new GameSetup { Before = Camera, Locale = "de-DE" });
        game.Tap("TakeScreenShot");
        game.Tap(Key.Back);
        Assert.False(game.Sees("ScreenShotPanel"));
        // The press that closed the preview must be used up by it; otherwise the same key would
        // also ask whether to leave.
        Assert.False(game.Sees("ExitPanel"));
        Assert.Equal(1, game.App.Time.Scale);
        Assert.Empty(Directory.GetFiles(game.App.PicturesFolder));

        // The gallery turns into a file behind the game's back: the picture cannot be written, and nothing is lost.
        game.Tap("TakeScreenShot");
        // This delete is not recursive and throws on a folder with content, so it relies on the
        // cancelled picture having left no file behind.
        Directory.Delete(game.App.PicturesFolder);
        // With a file sitting at the folder's path, nothing can be created below it and the save
        // has to fail.
        File.WriteAllText(game.App.PicturesFolder, "");
        game.Tap("SaveScreenShot");
        game.Step(2);
        Assert.True(game.Sees("ScreenShotPanel"));
        // Time stays stopped because the preview is still open and the player can try again.
        Assert.Equal(0, game.App.Time.Scale);
        Assert.Contains(game.Lines, line => line.StartsWith("The picture could not be saved to", StringComparison.Ordinal));
        Assert.Contains("Das Bild konnte nicht gespeichert werden", game.Lines);
    }

    [Fact]
    public void APicturesNameJoinsItsPartsWithUnderscores()
    {
        using var game = TestGame.Start();
        // The control is built by hand and has no camera yet, which is the case the first name
        // below covers.
        var shot = new ScreenShotControl { ScreenShotPanel = new Node(), TextureShot2 = new Picture(), customName = "Zumbly", captureMethod = ScreenShotControl.CaptureMethod.RenderTexture };
        game.App.Scenes.Current.Add(shot);
        game.App.Screen.Resize(1080, 1920);
        // Without a camera the name falls back to CameraName and leaves both sizes blank, giving
        // -x-, although the screen already has a size.
        Assert.Equal("Zumbly_CameraName_2026-03-04-05-06-07_-x-.png", shot.FileName(new DateTime(2026, 3, 4, 5, 6, 7)));
        // The camera part comes from the node that carries the camera, here Eye, and the size from
        // the resized screen, 1080x1920.
        shot.CurrentCamera = game.App.Scenes.Current.AddChild(new Node("Eye")).Add(new Camera());
        Assert.Equal("Zumbly_Eye_2026-03-04-05-06-07_1080x1920.png", shot.FileName(new DateTime(2026, 3, 4, 5, 6, 7)));
    }

    [Fact]
    public void TheRecorderRestsTheVoiceRepeatAndAFailedSaveKeepsTheOnlyCopy()
    {
        // Create returns the same recorder each time, so flags set on Next reach whatever recorder
        // the game is holding.
        var recorders = new FakeRecorders();
        using var game = TestGame.WithPet(new GameSetup { Before = app => app.Provide<IScreenRecorders>(recorders) });
        var loop = game.Find<RepeatStateMachine>();

        // A recorder that cannot start gives the voice repeat straight back.
        recorders.Next.FailStart = true;
        game.Tap("Record");
        game.Step(2);
        Assert.NotEqual(RepeatStateMachine.AnimalsStates.Stop, loop.currentState);
        Assert.False(game.Sees("RecordPanel"));

        game.Tap("Record");
        game.Step(2);
        // While a recording runs the voice repeat is held in Stop; the failed start above must not
        // leave it there.
        Assert.Equal(RepeatStateMachine.AnimalsStates.Stop, loop.currentState);
        // The video is still being finished when the panel opens: a save waits for it.
        var finishing = recorders.Next.Finishing = new();
        game.Tap("Record");
        game.Step(2);
        Assert.True(game.Sees("RecordPanel"));
        game.Tap("SaveRecording");
        game.Step(2);
        // The fake creates this folder as soon as it is asked to save, so its absence shows that
        // the save has not been passed on yet.
        Assert.False(Directory.Exists(game.App.VideosFolder));
        // Completing the task with the path of a freshly written file releases the save that was
        // tapped earlier; no second tap is needed.
        finishing.SetResult(recorders.Next.Write("first.mp4"));
        game.Step(3);
        Assert.True(File.Exists(Path.Combine(game.App.VideosFolder, "first.mp4")));
        Assert.False(game.Sees("RecordPanel"));

        // From here on Stop finishes at once and writes clip.mp4.
        recorders.Next.Finishing = null;
        game.Tap("Record");
        game.Step(2);
        game.Tap("Record");
        game.Step(2);
        Assert.True(game.Sees("RecordPanel"));
        Assert.NotEqual(RepeatStateMachine.AnimalsStates.Stop, loop.currentState);

        // Made is the path written last, so it now names clip.mp4 and no longer first.mp4.
        var video = recorders.Next.Made!;
        recorders.Next.FailSave = true;
        game.Tap("SaveRecording");
        game.Step(2);
        // After a failed save this file is the only copy, so it must survive and the panel must
        // stay open for another try.
        Assert.True(File.Exists(video));
        Assert.True(game.Sees("RecordPanel"));

        recorders.Next.FailSave = false;
        game.Tap("SaveRecording");
        game.Step(2);
        // The fake only copies the video, so the removal of the source is the game's own doing and
        // may follow only a successful save.
        Assert.False(File.Exists(video));
        Assert.True(File.Exists(Path.Combine(game.App.VideosFolder, "clip.mp4")));
        Assert.False(game.Sees("RecordPanel"));
        game.TakeErrors();
    }

    [Fact]
    public void OneBackKeyOnTheVideoPanelClosesItAndAskesNothingMore()
    {
        var recorders = new FakeRecorders();
        using var game = WithAVideoOnItsPanel(recorders);

        game.Tap(Key.Back);
        // The extra steps give anything else that listens for the key time to react to the same
        // press.
        game.Step(2);
        Assert.False(game.Sees("RecordPanel"));
        Assert.False(game.Sees("ExitPanel"), "The same key press also asked whether to leave.");
        game.TakeErrors();
    }

    [Fact]
    public void APlayButtonThatNothingCanOpenSaysSo()
    {
        var recorders = new FakeRecorders();
        using var game = WithAVideoOnItsPanel(recorders);
        // Set after the recording is made, so only opening fails; the fake reports it with the
        // exception Windows uses for a failed program start.
        recorders.Next.FailOpen = true;

        game.Tap("PreviewRecording");
        game.Step(3);
        // Single fails both when no notice is shown and when two are.
        Assert.Equal("Nothing on this computer could open it", game.App.Overlay.FindAll<Label>().Single(label => label.IsLive && label.Parent?.Name == "Notice").Text);
        Assert.True(game.Sees("RecordPanel"), "The video is still there to save or share.");
        game.TakeErrors();
    }

    [Fact]
    public void WithNothingToRecordWithThereIsNoRecordButton()
    {
        // No recorders are handed in here, and the picture button must not depend on them.
        using var game = TestGame.WithPet();
        Assert.False(game.Sees("Record"));
        Assert.True(game.Sees("TakeScreenShot"));
    }

    /// <summary>
    /// Web addresses open unchanged, while file and script addresses are neither opened nor copied.
    /// A store link is copied when no store web page is set; otherwise its id replaces {id} still
    /// escaped, so a%20b%26c ends as /app/a%20b%26c.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/a?b=1", null, "https://example.org/a?b=1", null)]
    [InlineData("file:///etc/passwd", null, null, null)]
    [InlineData("javascript:alert(1)", null, null, null)]
    [InlineData("market://details?id=com.zumbly.pet", null, null, "market://details?id=com.zumbly.pet")]
    [InlineData("market://details?id=a%20b%26c", "https://store.example/app/{id}", "https://store.example/app/a%20b%26c", null)]
    public void TheDesktopOpensOnlyWebPagesAndCopiesAStoreLinkItCannotOpen(string address, string? storePage, string? opened, string? copied)
    {
        using var game = TestGame.Start();
        List<string> opens = [], copies = [];
        var settings = new ConfigurationBuilder().AddInMemoryCollection([new(DesktopPhone.StoreWebSetting, storePage)]).Build();
        new DesktopPhone(settings, copies.Add, opens.Add).OpenAddress(address);
        // A null in the data stands for an empty list, so an unexpected call fails the test too.
        Assert.Equal(opened is null ? [] : [opened], opens);
        Assert.Equal(copied is null ? [] : [copied], copies);
    }

    [Fact]
    public void SharingCopiesTheTextAndShowsOnlyTheGamesOwnFiles()
    {
        using var game = TestGame.Start();
        List<string> opens = [], copies = [];
        var phone = new DesktopPhone(new ConfigurationBuilder().Build(), copies.Add, opens.Add);
        var own = game.App.Data.PathOf("Shared.jpg");
        File.WriteAllBytes(own, [1]);
        // A temporary file lies outside the game's data folder, which makes it a file the phone
        // must not show.
        var stranger = Path.GetTempFileName();
        try
        {
            // Text is copied exactly as given, shell characters included, and the folder is opened
            // in place of the picture itself.
            phone.Share("hello; rm -rf ~", own);
            // Empty text must not reach the copies, and the foreign file must open nothing; both
            // lists therefore hold one entry.
            phone.Share("", stranger);
            Assert.Equal(["hello; rm -rf ~"], copies);
            Assert.Equal([game.App.Data.Root], opens);
        }
        finally
        {
            // The game's own folder does not cover this file, so the test removes it even when a
            // check fails.
            File.Delete(stranger);
        }
    }

    /// <summary>A pet scene whose video has just been recorded and waits on its panel.</summary>
    private static TestGame WithAVideoOnItsPanel(FakeRecorders recorders)
    {
        // The game is returned running, so the caller has to dispose it.
        var game = TestGame.WithPet(new GameSetup { Before = app => app.Provide<IScreenRecorders>(recorders) });
        game.Tap("Record");
        game.Step(2);
        game.Tap("Record");
        game.PlayUntil(() => game.Sees("RecordPanel"), 2);
        return game;
    }

    /// <summary>
    /// Shaped to fit GameSetup.Before, so the one-colour capture is registered before the scene
    /// looks for it.
    /// </summary>
    private static void Camera(App app) => app.Provide<IScreenCapture>(new SolidCapture());

    private sealed class SolidCapture : IScreenCapture
    {
        public SKImage Photograph(Camera camera, int width, int height)
        {
            using var bitmap = new SKBitmap(width, height);
            bitmap.Erase(SKColors.SkyBlue);
            // The pixels are copied because the bitmap is disposed on return while the image lives
            // on with the caller.
            return SKImage.FromPixelCopy(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes);
        }
    }

    private sealed class RecordingPhone : IPhoneServices
    {
        public Task OpenFile(string path) => Task.CompletedTask;

        /// <summary>
        /// Keeps the calls in order, with a null file when only text was shared.
        /// </summary>
        public List<(string Text, string? File)> Shared { get; } = [];

        public void OpenAddress(string address)
        {
        }

        public void Share(string text, string? file) => Shared.Add((text, file));
    }

    private sealed class FakeRecorders : IScreenRecorders
    {
        public FakeRecorder Next { get; private set; } = new();

        public IScreenRecorder Create() => Next;
    }

    private sealed class FakeRecorder : IScreenRecorder
    {
        /// <summary>
        /// Works once: Start clears it as it fails. FailSave and FailOpen stay set until the test
        /// changes them.
        /// </summary>
        public bool FailStart { get; set; }

        public bool FailSave { get; set; }

        public string? Made { get; private set; }

        /// <summary>When set, the video is finished only when the test says so.</summary>
        public TaskCompletionSource<string>? Finishing { get; set; }

        /// <summary>
        /// Puts a real three-byte file in the running game's data folder, so tests can watch it
        /// being kept, copied or deleted.
        /// </summary>
        public string Write(string name)
        {
            Made = Path.Combine(App.Current.Data.Root, name);
            File.WriteAllBytes(Made, [1, 2, 3]);
            return Made;
        }

        public bool CanRecord => true;

        public bool IsRecording { get; private set; }

        public Task Prepare() => Task.CompletedTask;

        public Task Start()
        {
            if (FailStart)
            {
                FailStart = false;
                return Task.FromException(new IOException("no screen"));
            }

            IsRecording = true;
            return Task.CompletedTask;
        }

        public Task Pause() => Task.CompletedTask;

        /// <summary>
        /// With Finishing set, nothing is written and the caller waits on the test's task;
        /// otherwise clip.mp4 exists before this returns.
        /// </summary>
        public Task<string> Stop()
        {
            IsRecording = false;
            return Finishing?.Task ?? Task.FromResult(Write("clip.mp4"));
        }

        public void Flush()
        {
        }

        public bool FailOpen { get; set; }

        public Task Open(string path) => FailOpen ? Task.FromException(new System.ComponentModel.Win32Exception("No program opens videos")) : Task.CompletedTask;

        /// <summary>
        /// A failing save touches nothing on disk. A good one leaves the source in place and throws
        /// if the gallery already has a file of that name, so each save in a test needs its own
        /// name.
        /// </summary>
        public Task<string> SaveToGallery(string path)
        {
            if (FailSave)
            {
                return Task.FromException<string>(new IOException("the gallery is full"));
            }

            Directory.CreateDirectory(App.Current.VideosFolder);
            var target = Path.Combine(App.Current.VideosFolder, Path.GetFileName(path));
            File.Copy(path, target);
            return Task.FromResult(target);
        }

        public void Dispose()
        {
        }
    }
}
