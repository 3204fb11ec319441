/*
 * Builds the start screen and the two loading scenes on one shared splash. Each builder calls
 * Splash for the backdrop, portrait and logo and then attaches the component that runs the scene;
 * the loading scenes also hand theirs the fill of a progress bar. Start leads to Loading by scene
 * name.
 */
using Zumbly.Content.Ads;
using Zumbly.Content.Pets;
using Zumbly.Game;
using Zumbly.Game.GUI;
using Zumbly.Game.Player;
using static Zumbly.Art.Widgets.Controls;

namespace Zumbly.Content.GUI;

/// <summary>The start screen and the two loading scenes.</summary>
public static class StartUpScenes
{
    /// <summary>
    /// Enter scripts what a pilot does in a scene: the start screen is left alone, and the loading
    /// scenes are played for a moment.
    /// </summary>
    public static readonly SceneEntry[] All =
    [
        new(SceneNames.Start, Start) { Enter = _ => { } },
        new(SceneNames.Loading, Loading) { Enter = pilot => pilot.Play(0.3f) },
        new(SceneNames.TipLoading, TipLoading) { Enter = pilot => pilot.Play(0.3f) },
    ];

    private static void Start(Scene scene, PetDefinition pet)
    {
        Splash(scene, pet);
        scene.AddChild(AdSetup.Manager());
        scene.AddChild(PromoViews.Controller());
        scene.Add(new StartScreen { FirstLevel = SceneNames.Loading });
    }

    private static void Loading(Scene scene, PetDefinition pet)
    {
        Splash(scene, pet).AddChild(Bar(Theme.Green, 340, 40, out var fill).At(0, -230));
        scene.AddChild(AdSetup.Manager());
        scene.AddChild(PromoViews.Controller());
        scene.Add(new LoadingSceneManager { autoLoading = true, LoadingImage = fill });
    }

    private static void TipLoading(Scene scene, PetDefinition pet)
    {
        // Opened on its own, with nowhere to go, it leads home.
        if (!App.Current.Scenes.Exists(PlayerPrefsKey.NextScene))
        {
            // Must be stored before UILoading is added, so that the component finds a scene that
            // exists.
            PlayerPrefsKey.NextScene = SceneNames.Game;
        }

        var canvas = Splash(scene, pet);
        canvas.AddChild(Bar(Theme.Green, 340, 40, out var fill).At(0, -230));
        // Opening also builds the table of tips, so the words are in place before the component
        // starts.
        scene.Add(new UILoading { LoadingImage = fill, LoadingInfo = canvas.AddChild(Headline(LoadingTexts.Opening(), 24, 420, 70).At(0, -300)) });
    }

    /// <summary>
    /// Returns the canvas so that callers can place their bar at -230, beneath the portrait.
    /// </summary>
    private static Canvas Splash(Scene scene, PetDefinition pet)
    {
        var canvas = scene.AddCanvas();
        canvas.Children.Add(
        [
            Theme.Backdrop(0x55B6FA, 0xA8E88A),
            new Picture("Halo", Logo.Halo) { Size = new(470) }.At(0, -10),
            Image(Photos.Of(() => pet.Create().Strike(Idles.Wave, 0.42f), yaw: 6, pitch: 4), 330, "Portrait").At(0, -10),
            new Picture("Logo", Logo.Wordmark) { Size = new(420, 150) }.At(0, 250),
        ]);
        return canvas;
    }
}
