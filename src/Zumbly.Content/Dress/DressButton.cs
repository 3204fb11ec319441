using Zumbly.Content.Pets;
using Zumbly.Game;
using Zumbly.Game.GUI;
using static Zumbly.Art.Widgets.Controls;

namespace Zumbly.Content.Dress;

/// <summary>The pet scene's way to the dressing room, there only for a pet that has a shop.</summary>
public static class DressButton
{
    public static void AddTo(PetStage stage, Widget top)
    {
        if (DressCatalogue.For(stage.Pet) is null || !App.Current.Scenes.Exists(SceneNames.Dress))
        {
            return;
        }

        var (anchor, x, y) = GUI.MainInterface.NextInLeftColumn(top);
        top.AddChild(RoundButton("GoDress", DressIcons.Dress, Theme.Pink, () => UIOutDoor.instance?.GoDress()).At(anchor, x, y));
    }
}
