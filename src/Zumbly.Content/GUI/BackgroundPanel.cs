using Zumbly.Content.Pets;
using Zumbly.Game.GUI;
using static Zumbly.Art.Widgets.Controls;

namespace Zumbly.Content.GUI;

/// <summary>The background chooser: a picture of each of the pet's places. A pet with one place has none.</summary>
public static class BackgroundPanel
{
    private const float TileSize = 120;

    /// <summary>Adds the button and the panel, and returns the panel for the back key, if there is one.</summary>
    public static Node[] AddTo(PetStage stage, Widget top, Canvas panels)
    {
        var places = stage.Pet.Places;
        if (places.Count < 2 || stage.Scene.Get<UISelectBG>() is not { } chooser)
        {
            return [];
        }

        Dialog dialog = null!;
        dialog = panels.AddChild(new Dialog("BackgroundPanel", "", 440, 240, () => dialog.Active = false, Theme.Green));
        dialog.Card.Find("Ribbon")!.AddChild(Image(InterfaceIcons.Backgrounds, 44).At(0, 2));
        var group = new List<Toggle>();
        var tiles = places.Select((place, i) => Controls.Choice("Background" + i, Picture(place), "", group, () => chooser.SelectBG(i.ToString(System.Globalization.CultureInfo.InvariantCulture)), TileSize)).ToList();
        dialog.Card.Children.Add(tiles.InGrid(3, new(TileSize + 12, 0), new(0, -14)));
        dialog.Add(new MarkChosen(tiles, chooser));
        top.AddChild(RoundButton("Backgrounds", InterfaceIcons.Backgrounds, Theme.Green, () => dialog.Active = true).At(Anchor.Left, 42, -228));
        return [dialog];
    }

    private static Photo Picture(Place place) => Once.Make(
        () => new Photo(scene =>
        {
            place.SetUp(scene);
            scene.AddCamera(new(0, 1.6f, -3.5f), new(0, 1.2f, 4), 50);
        })
        {
            HasSky = true,
            CornerRadius = 16,
        },
        place.Name);

    /// <summary>Ticks the background on show whenever the panel opens.</summary>
    private sealed class MarkChosen(List<Toggle> tiles, UISelectBG chooser) : Component
    {
        protected override void OnEnable() => tiles[chooser.Current].IsOn = true;
    }
}
