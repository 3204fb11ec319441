/*
 * Runs the cross-promotion window, the more-apps list, the prompt and the carousel against a local
 * server, a tracked web client and a fake phone that records opened links. Start plays a first run
 * on an empty cache; Again moves the clock, restarts on the same folder, and notes and closes a
 * window that appears. Most checks read the cached files, the server's request counts or the
 * titles on screen. A new run must settle its web requests before those are read, or the result
 * depends on timing.
 */
using Zumbly.Game.Ads.CrossPromotion;
using Zumbly.Game.Player;
using static Zumbly.Content.Ads.PromoSample;

namespace Zumbly.Tests.Ads;

public sealed class PromotionTests : IDisposable
{
    private readonly PromoServer server = new();
    private readonly TrackedWeb web = new();
    private readonly FakePhone phone = new();
    /// <summary>
    /// Titles of the windows met by Again, in order; a window seen after a plain Restart is not in
    /// it.
    /// </summary>
    private readonly List<string> windows = [];

    private static CrossPromoController Controller => CrossPromoController.Instance!;

    public void Dispose()
    {
        server.Dispose();
        web.Dispose();
    }

    [Fact]
    public void WithoutSettingsNothingIsShownNorAskedNorLogged()
    {
        // The web client is passed in but the server's settings are not, so a request sent here
        // could come only from defaults.
        using var game = TestGame.WithPet(new() { Web = web });
        game.Play(2);

        Assert.Equal(0, web.Sent);
        Assert.False(game.Sees("MoreAppsButton"));
        Assert.False(Controller.IsShown);
        Assert.False(File.Exists(game.App.Data.PathOf(CrossPromoController.DescriptorFile)));
        Assert.DoesNotContain(game.Lines, line => line.Contains("Promo", StringComparison.Ordinal) || line.Contains("MoreApps", StringComparison.Ordinal));
    }

    [Fact]
    public void AFreshCacheFillsTheListAndFromTheSecondStartTheWindowRotatesTwelveHoursApart()
    {
        using var first = Start();
        Assert.Equal(Files[WindowPath], File.ReadAllBytes(first.App.Data.PathOf("adsFull.json")));
        Assert.Equal(Files[MoreAppsPath], File.ReadAllBytes(first.App.Data.PathOf("adsMore.json")));
        // These two bytes open a JPEG, although the name ends in png: the extension says nothing
        // about the picture's format.
        Assert.Equal([0xFF, 0xD8], File.ReadAllBytes(first.App.Data.PathOf("CrossPromo/bubble-bay.png"))[..2]);
        // The list keeps its icons in a folder of its own and adds a second extension to the
        // served name, as in kite-day.png.png.
        Assert.Equal(4, Directory.GetFiles(first.App.Data.PathOf("MoreApps"), "*.png.png").Length);
        // The first start only fills the cache; the window waits for the second.
        Assert.False(Controller.IsShown);

        first.Tap("MoreAppsButton");
        Assert.Equal(["Kite Day", "Apple Picnic", "Rocket Pals", "Bubble Bay"], Rows(first));
        first.Tap("Get");
        Assert.Equal("market://details?id=com.zumbly.kiteday", phone.Opened[^1]);
        first.Tap(Key.Back);
        Assert.False(MoreAppsHandler.Instance!.IsShow);

        using var second = first.Restart();
        web.Settle(second);
        Assert.True(Controller.IsShown);
        Assert.True(second.App.IsSuspended);
        Assert.Equal("Bubble Bay", Controller.PromoTitle!.Text);
        second.Tap("OkBtn");
        second.Tap("PlayBtn");
        // Both buttons lead to the same store page, so the last two links opened are equal.
        Assert.Equal(["market://details?id=com.zumbly.bubblebay", "market://details?id=com.zumbly.bubblebay"], phone.Opened[^2..]);
        second.Tap(Key.Back);
        Assert.False(Controller.IsShown);
        Assert.False(second.App.IsSuspended);

        using var third = Again(second);
        Assert.Contains("----------------No show time---------------", third.Lines);
        // Counted from the second start, the fourth comes at 11 hours and stays quiet, while the
        // fifth comes at 13 and shows the next app. The later starts are 13 hours apart, so each
        // of them shows one, and the eighth is back at Bubble Bay.
        using var fourth = Again(third, TimeSpan.FromHours(11));
        using var fifth = Again(fourth, TimeSpan.FromHours(2));
        using var sixth = Again(fifth, TimeSpan.FromHours(13));
        using var seventh = Again(sixth, TimeSpan.FromHours(13));
        using var eighth = Again(seventh, TimeSpan.FromHours(13));
        Assert.Equal(["Rocket Pals", "Apple Picnic", "Kite Day", "Bubble Bay"], windows);
        Assert.True(PlayerPrefsKey.IsShowNetMore);
    }

    [Fact]
    public void TheSameDayKeepsTheCacheTheNextDayChecksAndANewerVersionFetchesThePicturesAgain()
    {
        using var first = Start(new() { Clock = new(new(2026, 12, 31, 12, 0, 0, TimeSpan.Zero)) });
        var picture = "/image/bubble-bay.png";
        // The picture is asked for twice because the window and the list each keep their own copy.
        Assert.Equal((1, 1, 2), (server.Asked(WindowPath), server.Asked(MoreAppsPath), server.Asked(picture)));

        using var sameDay = Again(first);
        Assert.Equal((1, 1, 2), (server.Asked(WindowPath), server.Asked(MoreAppsPath), server.Asked(picture)));

        // Day 1 comes after day 365: any other day than the stored one is a new day.
        sameDay.Clock.Advance(TimeSpan.FromDays(1));
        using var newYear = Again(sameDay);
        // A new day fetches both descriptors again, but their version is the same, so the picture
        // count stays at 2.
        Assert.Equal((2, 2, 2), (server.Asked(WindowPath), server.Asked(MoreAppsPath), server.Asked(picture)));

        // The more-apps list drops the icons that the shorter list no longer reaches, and fetches the others again.
        server.Serve(WindowPath, Descriptor(2, 2));
        // Version 2 leaves Kite Day alone in this list and Apple Picnic alone in the window, which
        // tells the two caches apart.
        server.Serve(MoreAppsPath, Descriptor(2, 3));
        newYear.Clock.Advance(TimeSpan.FromDays(1));
        using var newer = Again(newYear);
        Assert.Equal(Descriptor(2, 3), File.ReadAllText(newer.App.Data.PathOf("adsMore.json")));
        // Once for the first icon and once for version 2, although the old icon was still in the
        // cache.
        Assert.Equal(2, server.Asked("/image/kite-day.png"));
        Assert.Equal(["kite-day.png.png"], Directory.GetFiles(newer.App.Data.PathOf("MoreApps")).Select(Path.GetFileName));
        newer.Tap("MoreAppsButton");
        Assert.Equal(["Kite Day"], Rows(newer));

        // The window's old pictures go at once; the new one comes with the next start that may show it.
        Assert.Empty(Directory.GetFiles(newer.App.Data.PathOf("CrossPromo")));
        using var later = Again(newer, TimeSpan.FromHours(13));
        Assert.Equal(["apple-picnic.png"], Directory.GetFiles(later.App.Data.PathOf("CrossPromo")).Select(Path.GetFileName));
    }

    public static TheoryData<string> Faults => ["junk", "missing", "oversized", "stalled"];

    [Theory]
    [MemberData(nameof(Faults))]
    public void AFaultyReplyLeavesTheCacheAsItWasAndTheGamePlaying(string fault)
    {
        using var first = Start();
        // Taken before the server turns faulty, to be compared byte by byte with the folder after
        // the bad reply.
        var before = Snapshot(first);
        foreach (var path in new[] { WindowPath, MoreAppsPath })
        {
            switch (fault)
            {
                case "junk":
                    server.Serve(path, "<html>Down for repairs</html>");
                    break;
                case "missing":
                    server.Remove(path);
                    break;
                case "oversized":
                    // The text is still valid and its version 9 is newer than the cached one, so
                    // size alone must turn it down: the padding adds 300,000 characters.
                    server.Serve(path, Descriptor(9, 0, 1).Replace("\"games\"", $"\"padding\": \"{new string('x', 300_000)}\", \"games\"", StringComparison.Ordinal));
                    break;
                case "stalled":
                    server.Stall(path);
                    break;
            }
        }

        // Without a new day the descriptors would not be asked for and the fault would not be met.
        first.Clock.Advance(TimeSpan.FromDays(1));
        using var next = first.Restart();
        // Waits for the window and not for the web to settle, since a stalled reply is still open
        // at this point.
        next.PlayUntil(() => Controller.IsShown);
        next.Play(0.5f);
        next.Tap("Close");
        if (fault == "stalled")
        {
            // The reply is still held back here, yet the pet must obey a tap; only then is the
            // server released, so that the web can settle below.
            next.Play(5);
            next.Tap("Action1");
            Assert.Equal(1, next.Pet.BigActionNumber);
            server.Release();
        }

        web.Settle(next);
        Assert.Empty(next.TakeErrors());
        next.Tap("MoreAppsButton");
        Assert.Equal(["Kite Day", "Apple Picnic", "Rocket Pals", "Bubble Bay"], Rows(next));
        var after = Snapshot(next);
        // The names are compared as well as the contents, so a leftover file from the bad reply
        // fails the test too.
        Assert.Equal(before.Keys.Order(), after.Keys.Order());
        Assert.All(before, file => Assert.Equal(file.Value, after[file.Key]));
    }

    [Fact]
    public void APictureThatIsTooLargeOrNoPictureIsLeftOutAndNeverCached()
    {
        // A genuine PNG that takes few bytes but is 3000 pixels wide, so it is its dimensions that
        // rule it out.
        using var wide = new SkiaSharp.SKBitmap(3000, 8);
        using var encoded = wide.Encode(SkiaSharp.SKEncodedImageFormat.Png, 100);
        server.Serve("/image/kite-day.png", "not a picture at all"u8.ToArray());
        server.Serve("/image/apple-picnic.png", encoded.ToArray());

        using var game = Start();
        game.Tap("MoreAppsButton");

        // An app whose icon is refused loses its row, and the others keep their order.
        Assert.Equal(["Rocket Pals", "Bubble Bay"], Rows(game));
        Assert.Equal(["bubble-bay.png.png", "rocket-pals.png.png"], Directory.GetFiles(game.App.Data.PathOf("MoreApps")).Select(Path.GetFileName).Order());
        Assert.Contains("MoreAppsPage: Failded to load image", game.Lines);
    }

    [Fact]
    public void NamesFromTheNetworkThatCouldReachOtherFilesAreSkippedAndIdentifiersAreEscaped()
    {
        // Covers paths with either kind of slash, a leading dot, endings that the data folder uses
        // for its own side files, an empty name, a letter outside ASCII, and Windows device names,
        // which stay reserved in either case and with an extension.
        string[] bad = ["../prefs.json", "/etc/passwd", "a/b.png", "..\\x.png", ".lock", "adsFull.json.tmp", "x.unreadable-1", "", "é.png", "CON", "NUL", "AUX.png", "COM1", "lpt9.tar.gz", "prn."];
        // The one good entry comes last, so reaching it shows that a bad name skips its own entry
        // and not the rest of the list.
        var games = bad.Select(icon => new { name = "Bad", pkg = "com.bad", icon }).Append(new { name = "Good", pkg = "com.good&x=1 #", icon = "good.png" });
        var text = System.Text.Json.JsonSerializer.Serialize(new { Version = 1, games });
        server.Serve(WindowPath, text);
        server.Serve(MoreAppsPath, text);
        server.Serve("/image/good.png", Files["/image/kite-day.png"]);

        using var first = Start();
        // The window first appears on the second start, and its button is needed below.
        using var game = first.Restart();
        web.Settle(game);

        Assert.Equal(["Good"], Controller.Descriptor!.Items.Select(app => app.AppTitle));
        Assert.Equal(bad.Length, Controller.Descriptor.Skipped);
        game.Tap("OkBtn");
        // Escaping turns the ampersand, equals sign, space and hash into %26, %3D, %20 and %23, so
        // the whole package name stays within the id value.
        Assert.Equal("market://details?id=com.good%26x%3D1%20%23", phone.Opened[^1]);
        // What remains after the descriptors is good.png, once for each cache; a request for a bad
        // name would raise the count.
        Assert.Equal(2, server.AskedInAll - server.Asked(WindowPath) - server.Asked(MoreAppsPath));
    }

    [Fact]
    public void AnUnreadableCachedDescriptorIsSetAsideAndFetchedAfresh()
    {
        using var first = Start();
        Assert.Equal(1, server.Asked(WindowPath));
        var cached = first.App.Data.PathOf(CrossPromoController.DescriptorFile);
        // Writes out what is still pending, so that the file can be looked for on disk.
        first.App.Data.Flush();
        Assert.True(File.Exists(cached), "The first run keeps the descriptor.");

        // Broken between runs, where the next run looks for it: it is set aside, and the window is fetched afresh.
        first.App.Dispose();
        // JSON cut off after a key, as a write that stopped halfway would leave it.
        File.WriteAllText(cached, "{ \"Version\": ");
        using var game = first.Restart();
        web.Settle(game);
        // The clock has not moved, so the second request comes from the broken file and not from a
        // new day.
        Assert.Equal(2, server.Asked(WindowPath));
        // The broken text is kept under a new name, which frees the old one for the fresh copy.
        Assert.Single(Directory.GetFiles(game.App.Data.Root, CrossPromoController.DescriptorFile + ".unreadable-*"));
        game.App.Data.Flush();
        Assert.StartsWith("{", File.ReadAllText(cached));
        Assert.NotEqual("{ \"Version\": ", File.ReadAllText(cached));
        game.TakeErrors();
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void AOneAppListIsShownAndAnEmptyOneShowsNothing(int apps, bool shown)
    {
        server.Serve(WindowPath, apps == 0 ? """{ "Version": 1, "games": [] }""" : Descriptor(1, 2));
        using var first = Start();
        using var second = Again(first);
        using var third = Again(second, TimeSpan.FromHours(13));
        // The second and third runs are noted and the first is not; with one app the rotation
        // comes back to it, so the title appears twice.
        Assert.Equal(shown ? ["Apple Picnic", "Apple Picnic"] : [], windows);
    }

    [Fact]
    public void ThePromptComesAtTheFirstChanceThenEverLessOftenAndTheCarouselWraps()
    {
        using var game = Start();
        List<int> shown = [];
        for (var chance = 1; chance <= 11; chance++)
        {
            UIShowMore.Instance!.ShowMore();
            game.Step();
            if (game.Sees("MorePrompt"))
            {
                shown.Add(chance);
                game.Tap("Later");
            }
        }

        // The gap doubles from three chances to six, so chance 11 passes without a prompt.
        Assert.Equal([1, 4, 10], shown);
        UIShowMore.Instance!.ShowMore();
        game.Step();

        game.Tap("MoreAppsButton");
        game.Tap("TopPicks");
        var carousel = game.Find<UIFullScreenMore>();
        List<int> pages = [];
        foreach (var button in new[] { "Previous", "Previous", "Next", "Next", "Next" })
        {
            game.Tap(button);
            game.Play(0.5f);
            pages.Add(carousel.ShowTag);
        }

        // From page 0 of three, Previous wraps to 2 and then gives 1; Next gives 2, wraps to 0 and
        // ends on 1, whose app is Rocket Pals.
        Assert.Equal([2, 1, 2, 0, 1], pages);
        game.Tap("DownLoad");
        Assert.Equal("market://details?id=com.zumbly.rocketpals", phone.Opened[^1]);
    }

    [Fact]
    public void ACarouselOfTwoAppsTurnsBetweenItsTwoPagesAndLogsNothing()
    {
        // Drops the settings of the carousel's third app, index 2, which leaves pages 0 and 1.
        var settings = server.Settings.Where(setting => !setting.Key.Contains(":CarouselApps:2:", StringComparison.Ordinal)).ToDictionary();
        using var game = TestGame.Start(new GameSetup { Settings = settings, Web = web, Phone = phone });
        web.Settle(game);
        game.WaitForRest();
        game.Tap("MoreAppsButton");
        game.Tap("TopPicks");
        var carousel = game.Find<UIFullScreenMore>();
        List<int> pages = [];
        foreach (var button in new[] { "Next", "Next", "Next", "Previous", "Previous", "Previous" })
        {
            game.Tap(button);
            game.Play(0.5f);
            pages.Add(carousel.ShowTag);
        }

        // With two pages either button leads to the other one, so three turns each way alternate
        // between 1 and 0.
        Assert.Equal([1, 0, 1, 0, 1, 0], pages);
        Assert.Empty(game.TakeErrors());
        Assert.DoesNotContain(game.Lines, line => line.Contains("Index", StringComparison.Ordinal));
    }

    /// <summary>
    /// Titles of the visible rows from top to bottom, relying on the title being the first label in
    /// a row.
    /// </summary>
    private static List<string> Rows(TestGame game) =>
        [.. game.Find<MoreAppsScrollController>().View.Content.Children.Where(row => row.IsLive).Select(row => row.FindAll<Label>()[0].Text)];

    /// <summary>
    /// Maps each file's path within the data folder to its bytes. The preferences and the lock file
    /// are left out, because a run may change them whatever the server replies.
    /// </summary>
    private static Dictionary<string, byte[]> Snapshot(TestGame game) =>
        Directory.GetFiles(game.App.Data.Root, "*", SearchOption.AllDirectories)
            .Where(path => !path.EndsWith("prefs.json", StringComparison.Ordinal) && !path.EndsWith(".lock", StringComparison.Ordinal))
            .ToDictionary(path => Path.GetRelativePath(game.App.Data.Root, path), File.ReadAllBytes);

    /// <summary>
    /// Replaces the settings, web and phone of the given setup and keeps the rest, such as a clock.
    /// A window that appears is left open.
    /// </summary>
    private TestGame Start(GameSetup? setup = null)
    {
        var game = TestGame.Start((setup ?? new()) with { Settings = server.Settings, Web = web, Phone = phone });
        web.Settle(game);
        return game;
    }

    /// <summary>Starts again on the same folder; a window that comes is noted and closed, and the game settles.</summary>
    private TestGame Again(TestGame game, TimeSpan? later = null)
    {
        // The clock moves before the restart, so the new run already sees the later time as it
        // starts; without a value no time passes.
        game.Clock.Advance(later ?? TimeSpan.Zero);
        var next = game.Restart();
        web.Settle(next);
        if (Controller.IsShown)
        {
            windows.Add(Controller.PromoTitle!.Text);
            next.Tap("Close");
            // Settles once more, because closing the window may set off further requests that the
            // counts in a test must include.
            web.Settle(next);
        }

        return next;
    }
}
