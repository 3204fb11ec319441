/*
 * Checks how the painter gets and keeps the photos it shows in the interface: it asks a
 * photographer for a task, draws on without waiting, and reuses the finished picture for some
 * scenes. Both tests start the loading scene, draw its interface onto an off-screen surface and
 * count the requests that SlowPhotographer has noted. Solid red stands for a finished photo, so
 * one pixel tells whether it is on screen.
 */
using SkiaSharp;
using Zumbly.Game;

namespace Zumbly.Tests.Engine;

public sealed class PhotoTests
{
    [Fact]
    public void FramesGoOnWhileTheSplashPhotoIsTakenAndItShowsOnceItIsReady()
    {
        using var game = TestGame.Start(SceneNames.Loading);
        var photographer = new SlowPhotographer();
        using var painter = new Painter(photographer);
        using var surface = SKSurface.Create(new SKImageInfo(game.App.Screen.Width, game.App.Screen.Height));
        var middle = new SKPointI(game.App.Screen.Width / 2, game.App.Screen.Height / 2);

        for (var frame = 0; frame < 3; frame++)
        {
            game.App.Interface.Draw(surface.Canvas, painter);
        }

        // Asked once, and not waited for: the frames were drawn without the photo.
        var asked = Assert.Single(photographer.Asked);
        Assert.True(painter.IsWaitingForPhotos);
        Assert.NotEqual(SKColors.Red, Pixel(surface, middle));

        // The test finishes the task itself, which fixes the moment the photo becomes ready; a
        // single draw must then be enough to show it, without a second request.
        asked.SetResult(Solid(SKColors.Red));
        game.App.Interface.Draw(surface.Canvas, painter);

        Assert.False(painter.IsWaitingForPhotos);
        Assert.Equal(SKColors.Red, Pixel(surface, middle));
        Assert.Single(photographer.Asked);
    }

    [Fact]
    public void APictureIsKeptWhileOneOfTheLastThreeScenesDrewItAndMadeAgainAfter()
    {
        using var game = TestGame.Start(SceneNames.Loading);
        var photographer = new SlowPhotographer { Ready = true };
        using var painter = new Painter(photographer);
        using var surface = SKSurface.Create(new SKImageInfo(game.App.Screen.Width, game.App.Screen.Height));
        var portrait = game.App.Scenes.Current.FindAll<Widget>().Single(widget => widget.Name == "Portrait");
        game.App.Interface.Draw(surface.Canvas, painter);
        Assert.Single(photographer.Asked);

        // Three scene changes after the portrait was drawn, the scene that drew it is still among
        // the last three, so no new photo is asked for. The draw at the end of this call starts
        // the count again, and four changes then push that scene out, which costs a second
        // request.
        ScenesWithout(3);
        Assert.Single(photographer.Asked);

        ScenesWithout(4);
        Assert.Equal(2, photographer.Asked.Count);

        void ScenesWithout(int scenes)
        {
            portrait.Active = false;
            for (var scene = 0; scene < scenes; scene++)
            {
                // The first pass draws in the scene that has just shown the portrait, so the
                // number of changes, not of draws, decides how old the picture is.
                game.App.Interface.Draw(surface.Canvas, painter);
                painter.BeganScene();
            }

            portrait.Active = true;
            game.App.Interface.Draw(surface.Canvas, painter);
        }
    }

    private static SKColor Pixel(SKSurface surface, SKPointI at)
    {
        using var image = surface.Snapshot();
        using var bitmap = SKBitmap.FromImage(image);
        return bitmap.GetPixel(at.X, at.Y);
    }

    private static SKImage Solid(SKColor color)
    {
        using var bitmap = new SKBitmap(64, 64);
        bitmap.Erase(color);
        return SKImage.FromBitmap(bitmap);
    }

    private sealed class SlowPhotographer : IPhotographer
    {
        /// <summary>
        /// One entry is added for each request, so the count tells how often a photo was taken, and
        /// a test can finish an entry whenever it likes.
        /// </summary>
        public List<TaskCompletionSource<SKImage>> Asked { get; } = [];

        /// <summary>Whether photos are ready as soon as they are asked for.</summary>
        public bool Ready { get; init; }

        public Task<SKImage> Photograph(Scene scene, int width, int height, Rect crop, bool withSky)
        {
            Asked.Add(new());
            if (Ready)
            {
                Asked[^1].SetResult(Solid(SKColors.Red));
            }

            return Asked[^1].Task;
        }
    }
}
