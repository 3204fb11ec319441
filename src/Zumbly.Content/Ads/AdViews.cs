using static Zumbly.Art.Widgets.Controls;

namespace Zumbly.Content.Ads;

/// <summary>What the offline ads look like.</summary>
public static class AdViews
{
    /// <summary>Interface units that a screen with a banner keeps free at that edge.</summary>
    public const float BannerHeight = 52;

    private static readonly (Sprite Picture, string Text, Color Color)[] Posters =
    [
        (PosterIcons.Apple, "An apple a day is crunchy and yay!", Theme.Green),
        (PosterIcons.Book, "Every book is an adventure!", Theme.Blue),
        (PosterIcons.Kite, "Fresh air is free. Go and get some!", Theme.Orange),
    ];

    /// <summary>A strip along one edge, hidden at first.</summary>
    public static Canvas Banner(bool atTop)
    {
        var (picture, text, _) = Posters[atTop ? 1 : 0];
        var strip = new Picture("Banner")
        {
            Color = Theme.Cream,
            Size = new(0, BannerHeight),
            BlocksPointer = true,
            Children =
            {
                new Picture { Color = Theme.Sand, Size = new(0, 3) }.At(atTop ? Anchor.AlongBottom : Anchor.AlongTop),
                Mark().At(Anchor.Left, 30, 0),
                Image(picture, 40).At(-150, 0),
                Text(text, 17, 340, 40).At(48, 0),
            },
        };

        return new("BannerAd")
        {
            Active = false,
            Components = { new ScaledLikeTheScene() },
            Children = { strip.At(atTop ? Anchor.AlongTop : Anchor.AlongBottom, 0, BannerHeight / (atTop ? -2 : 2)) },
        };
    }

    /// <summary>A poster over everything. With <paramref name="seconds"/> above 0 it plays that long and can be skipped.</summary>
    /// <param name="closed">Gets whether it was watched to the end.</param>
    public static Canvas FullScreen(int number, float seconds, Action<bool> closed)
    {
        var (picture, text, color) = Posters[number % Posters.Length];
        var canvas = new Canvas("FullScreenAd") { Order = 1, ReferenceResolution = new(Canvas.Portrait.X) };
        var player = canvas.Add(new Player(seconds, closed));
        var (backdrop, poster) = (Theme.Backdrop(color.Lighter(0.3f), color.Darker(0.1f)), Image(picture, 210).At(0, 60));
        backdrop.BlocksPointer = true;
        poster.Add(new Pulse());
        canvas.Children.Add(
        [
            backdrop,
            new Picture("Halo", Logo.Halo) { Size = new(340) }.At(0, 60),
            poster,
            Headline(text, 30, 400, 84, color.Darker(0.6f)).At(0, -135),
            Mark().At(Anchor.TopLeft, 40, -40),
            RoundButton("CloseAd", seconds > 0 ? Icon.Next : Icon.Close, Theme.Red, player.Skip).At(Anchor.TopRight, -44, -44),
        ]);
        if (seconds > 0)
        {
            canvas.AddChild(Bar(Theme.Yellow, 360, 26, out var fill).At(Anchor.Bottom, 0, 36));
            player.Progress = fill;
        }

        return canvas;
    }

    /// <summary>The tag that marks an ad as one.</summary>
    public static Picture Mark() => new("AdMark", Theme.Patch(Theme.Yellow, 8)) { Size = new(40, 26), Children = { Text("Ad", 16, 36, 24) } };

    private sealed class Player(float seconds, Action<bool> closed) : Component
    {
        private float played;

        public Picture? Progress { get; set; }

        public void Skip() => Close(watched: false);

        protected override void OnFrame()
        {
            played += GameClock.FrameSeconds;
            Progress?.Fill = played / seconds;
            if (seconds > 0 && played >= seconds)
            {
                Close(watched: true);
            }
            else if (App.IsSuspended && Input.WasPressed(Key.Back))
            {
                Skip();
            }
        }

        private void Close(bool watched)
        {
            Node.Active = false;
            Node.Destroy();
            closed(watched);
        }
    }

    /// <summary>
    /// Scales the banner as the scene's own buttons are scaled, so that what keeps <see cref="BannerHeight"/> free stays
    /// clear of it in a window of any shape.
    /// </summary>
    private sealed class ScaledLikeTheScene : Component
    {
        protected override void OnEnable() => Fit();

        protected override void OnFrame() => Fit();

        private void Fit() => ((Canvas)Node).ReferenceResolution = App.Scenes.Current.IsLandscape ? Canvas.Landscape : Canvas.Portrait;
    }
}
