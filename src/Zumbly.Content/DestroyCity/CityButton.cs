using Zumbly.Content.Pets;
using Zumbly.Game;
using Zumbly.Game.GUI;
using static Zumbly.Art.Widgets.Controls;

namespace Zumbly.Content.DestroyCity;

/// <summary>The way from the pet's scene to the city, for the pets big enough at heart to be its giant.</summary>
public static class CityButton
{
    private static readonly string[] Giants = ["panda", "gorilla", "tyrannosaurus"];

    public static void AddTo(PetStage stage, Widget top)
    {
        if (!Giants.Contains(stage.Pet.Name) || !App.Current.Scenes.Exists(SceneNames.Destroy))
        {
            return;
        }

        var change = top.Add(new UIChangeScene { NextSceneName = SceneNames.Destroy });
        var (anchor, x, y) = GUI.MainInterface.NextInLeftColumn(top);
        top.AddChild(RoundButton("DestroyCity", CityIcons.City, Theme.Red, change.ChangeScene).At(anchor, x, y));
    }
}
