using Zumbly.Content.Ads;
using Zumbly.Content.Pets;
using Zumbly.Game;
using Zumbly.Game.GUI;

namespace Zumbly.Content;

/// <summary>Puts the game into a run.</summary>
public static class ZumblyGame
{
    /// <summary>Begins sculpting the pet and its place on other threads, while the window is still opening.</summary>
    public static void Preload(PetDefinition pet)
    {
        Task.Run(() => pet.Design().Skin);
        Task.Run(pet.Places[0].Build);
    }

    /// <summary>Registers the pet's scenes and asks for the first one, which opens on the next frame.</summary>
    public static void Start(App app, PetDefinition pet, string firstScene)
    {
        app.Provide(pet);
        GUI.NoticeBoard.AddTo(app);
        UILanguage.CheckLanguageSupported();
        foreach (var entry in SceneCatalogue.For(pet))
        {
            app.Scenes.Register(entry.Name, scene =>
            {
                // The loading scenes only pass between others, so a trip through one keeps what both sides share.
                if (entry.Name is not (SceneNames.Start or SceneNames.Loading or SceneNames.TipLoading))
                {
                    Once.Age();
                    AudioClip.Age();
                }

                entry.Build(scene, pet.Current);
            });
        }

        // The start-up scenes bring the ad manager; a scene that is opened directly has skipped them.
        if (firstScene is not (SceneNames.Start or SceneNames.Loading))
        {
            app.Scenes.Persistent.AddChild(AdSetup.Manager());
            app.Scenes.Persistent.AddChild(PromoViews.Controller());
        }

        app.Scenes.Load(firstScene);
    }
}
