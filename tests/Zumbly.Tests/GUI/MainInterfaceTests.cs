/*
 * Checks the buttons and panels around the pet: the back key, rating and sharing, other apps,
 * backgrounds, and the layout at different window shapes. Most tests tap by name and read what is
 * visible, the time scale or the store, with SharingPhone collecting addresses and texts. The
 * layout tests resize the window and measure live widgets through Widgets and Edges, in screen
 * units where y grows upwards.
 */
using Zumbly.Game;
using Zumbly.Game.GUI;

namespace Zumbly.Tests.GUI;

public sealed class MainInterfaceTests
{
    [Fact]
    public void TheBackKeyClosesOnlyWhatIsOpenAndOtherwiseAsksWhetherToLeave()
    {
        using var game = TestGame.WithPet();
        game.Tap("Voices");
        game.Tap(Key.Back);
        Assert.False(game.Sees("MixerPanel"));
        Assert.False(game.Sees("ExitPanel"));

        // With no panel left to close, the same key now opens the exit question and stops time; a
        // further press takes it back and time runs again.
        game.Tap(Key.Back);
        Assert.True(game.Sees("ExitPanel"));
        Assert.Equal(0, game.App.Time.Scale);
        game.Tap(Key.Back);
        Assert.False(game.Sees("ExitPanel"));
        Assert.Equal(1, game.App.Time.Scale);

        game.Tap(Key.Back);
        game.Tap("Exit");
        Assert.True(game.App.WantsToQuit);
    }

    [Fact]
    public void RatingAndSharingNameTheGamesOwnStorePageAndAreOnlyThereWhenItIsSet()
    {
        // The block disposes this game before the next one starts.
        using (var plain = TestGame.WithPet())
        {
            Assert.False(plain.Sees("ShowRatePanel"));
        }

        var phone = new SharingPhone();
        using var game = TestGame.WithPet(new GameSetup { Phone = phone, Settings = { ["App:StoreId"] = "com.example.zumbly" } });
        game.Tap("ShowRatePanel");
        Assert.Equal(0, game.App.Time.Scale);
        game.Tap("Rate");
        Assert.Equal(1, game.App.Time.Scale);
        // Rating closed the panel and let time run, so it has to be opened again for sharing.
        game.Tap("ShowRatePanel");
        game.Tap("Share");
        // One address in the list shows that only Rate opens the store page; Share just hands over
        // text.
        Assert.Equal(["market://details?id=com.example.zumbly"], phone.Opened);
        Assert.Equal(["I find a cool Zumbly Game, the link is market://details?id=com.example.zumbly . Wish play with you.Come join me! "], phone.Shared);
    }

    [Fact]
    public void TheMoreAppsPanelOpensTheTappedAppsStorePageAndIsOnlyThereWhenTheSettingsNameApps()
    {
        using (var plain = TestGame.WithPet())
        {
            Assert.False(plain.Sees("ShowMoreApp"));
        }

        var phone = new SharingPhone();
        // The middle entry has no id and gets no button, and the buttons are numbered over what
        // remains: MoreApp1 is the third entry, Odd & Even.
        using var game = TestGame.WithPet(new GameSetup
        {
            Phone = phone,
            Settings =
            {
                ["Promotion:PanelApps:0:Name"] = "Kite Day",
                ["Promotion:PanelApps:0:Id"] = "com.example.kite",
                ["Promotion:PanelApps:1:Name"] = "No id",
                ["Promotion:PanelApps:2:Name"] = "Odd & Even",
                ["Promotion:PanelApps:2:Id"] = "com.example.odd&x=1",
            },
        });
        game.Tap("ShowMoreApp");
        Assert.True(game.Sees("MoreAppPanel"));
        game.Tap("MoreApp1");
        game.Tap("MoreApp0");
        // The id is escaped, & to %26 and = to %3D, so it stays one value and cannot add a
        // parameter to the link. The order is that of the taps.
        Assert.Equal(["market://details?id=com.example.odd%26x%3D1", "market://details?id=com.example.kite"], phone.Opened);

        game.Tap(Key.Back);
        Assert.False(game.Sees("MoreAppPanel"));
        Assert.False(game.Sees("ExitPanel"));
    }

    [Theory]
    [InlineData(null, "Bamboo")]
    [InlineData("-3", "Bamboo")]
    [InlineData("9", "Bamboo")]
    [InlineData("2", "Winter")]
    public void TheStoredBackgroundIsShownAndOneThatNamesNoneShowsTheFirst(string? stored, string shown)
    {
        // The value goes in without quotes, so the store holds a number.
        using var game = TestGame.WithPet(new GameSetup { Prefs = stored is null ? null : "{ \"BGIndex\": " + stored + " }" });
        Assert.True(game.Sees(shown));
    }

    [Fact]
    public void AChosenBackgroundIsShownAtOnceAndAgainAfterARestartAndTheWalkLeadsToItsForest()
    {
        using var game = TestGame.WithPet();
        game.Tap("Backgrounds");
        game.Tap("Background1");
        // The first showing of the maple garden is given up to 5 seconds; the return to Bamboo
        // below is checked with no step in between.
        game.PlayUntil(() => game.Sees("Maple"), 5, what: "the maple garden");
        Assert.False(game.Sees("Bamboo"));
        Assert.Equal(1, game.App.Store.GetInt("BGIndex"));
        game.Tap("Background0");
        Assert.True(game.Sees("Bamboo") && !game.Sees("Maple"));
        game.Tap("Background1");

        using var again = game.Restart();
        again.WaitForRest();
        Assert.True(again.Sees("Maple"));
        var chooser = again.Find<UISelectBG>();
        // The walk button's picture is taken from the same index as the background, so the two
        // lists must stay in step.
        Assert.Same(chooser.WalkButtonSprites[1], chooser.WalkButton!.Sprite);
        again.Tap("Walk");
        again.WaitForScene(SceneNames.MapleForest);

        // Changed in the store between runs, so the dog's scene starts with index 2, for which it
        // offers no walk.
        again.App.Store.SetInt("BGIndex", 2);
        using var dog = again.Restart(SceneNames.Game, "dog");
        dog.WaitForRest();
        Assert.False(dog.Sees("Walk"));
    }

    /// <summary>
    /// Covers tall and wide windows, since the banner and the buttons compete for height
    /// differently in each.
    /// </summary>
    [Theory]
    [InlineData(480, 800)]
    [InlineData(480, 1000)]
    [InlineData(1000, 600)]
    [InlineData(1280, 560)]
    public void ThePetsButtonsStayClearOfTheBannerAndInsideTheWindowAtAnyShape(int width, int height)
    {
        // The banner appears only with ads switched on.
        using var game = TestGame.WithPet(new GameSetup { Settings = { ["Ads:Enabled"] = "true" } });
        game.App.Screen.Resize(width, height);
        game.PlayUntil(() => game.Sees("Banner"), 2, what: "the banner");
        game.Step(2);

        var banner = Widgets(game).Single(widget => widget.Name == "Banner");
        var (_, bannerTop) = Edges(banner);
        foreach (var button in Widgets(game).Where(widget => widget.Name.StartsWith("Action", StringComparison.Ordinal) && widget is Button))
        {
            // Touching the banner's top edge is allowed; overlapping it or passing the window's
            // top is not.
            var (bottom, top) = Edges(button);
            Assert.True(bottom >= bannerTop && top <= height, $"{button.Name} spans {bottom} to {top}, the banner ends at {bannerTop}");
        }
    }

    [Fact]
    public void AfterTheWindowGrowsTallerAReopenedPetSceneKeepsItsTopBarAtTheTop()
    {
        using var game = TestGame.Start(new GameSetup { Scene = SceneNames.Start });
        game.WaitForScene(SceneNames.Game);
        // The window grows after the pet scene was laid out once, so the reload must use the new
        // height and not the one from start-up.
        game.App.Screen.Resize(480, 1030);
        game.App.Scenes.Load(SceneNames.Game);
        game.WaitForRest();

        var (_, top) = Edges(Widgets(game).First(widget => widget.Name == "Top"));
        // Two units of slack allow for rounding: 1028 to 1032 passes.
        Assert.InRange(top, 1030 - 2, 1030 + 2);
    }

    /// <summary>
    /// All three roots are searched because a widget such as the banner need not belong to the
    /// current scene.
    /// </summary>
    private static IEnumerable<Widget> Widgets(TestGame game) =>
        new[] { game.App.Overlay, game.App.Scenes.Persistent, game.App.Scenes.Current }.SelectMany(root => root.FindAll<Widget>()).Where(widget => widget.IsLive);

    /// <summary>
    /// Half the height is scaled by the vertical factor of the screen matrix, made positive in case
    /// the widget is flipped. A height of 100 at scale 0.5 centred on 200 spans 175 to 225.
    /// </summary>
    private static (float Bottom, float Top) Edges(Widget widget)
    {
        var half = widget.ActualSize.Y / 2 * MathF.Abs(widget.ToScreen.M22);
        return (widget.ScreenCentre.Y - half, widget.ScreenCentre.Y + half);
    }

    private sealed class SharingPhone : IPhoneServices
    {
        public Task OpenFile(string path) => Task.CompletedTask;

        public List<string> Opened { get; } = [];

        public List<string> Shared { get; } = [];

        public void OpenAddress(string address) => Opened.Add(address);

        /// <summary>
        /// Keeps the text alone; the file is dropped because these tests share only a link.
        /// </summary>
        public void Share(string text, string? file) => Shared.Add(text);
    }
}
