using Zumbly.Content.Pets;
using Zumbly.Art.Scenery.Places;
using Zumbly.Game;
using Zumbly.Game.GUI;
using Zumbly.Game.Player;
using static Zumbly.Art.Widgets.Controls;

namespace Zumbly.Content.GUI;

/// <summary>The background chooser: a picture of each of the pet's places. A pet with one place has none.</summary>
public static class BackgroundPanel
{
    private const float TileSize = 120, SmallTileSize = 96;

    /// <summary>Up to this many places stand in one row of big pictures; more go in rows of four smaller ones.</summary>
    private const int OneRow = 3;
    private const float WalkButtonSize = 60;

    /// <summary>The forest that each of the pet's places leads out to, by the place's name.</summary>
    private static readonly Dictionary<string, string> WalkScenes = new()
    {
        [BambooGarden.Place.Name] = SceneNames.BambooForest,
        [BambooGarden.Maple.Name] = SceneNames.MapleForest,
        [BambooGarden.Winter.Name] = SceneNames.WinterForest,
    };

    /// <summary>Adds the button and the panel, and returns the panel for the back key, if there is one.</summary>
    public static Node[] AddTo(PetStage stage, Widget top, Canvas panels)
    {
        var places = stage.Pet.Places;
        if (places.Count < 2 || stage.Scene.Get<UISelectBG>() is not { } chooser)
        {
            return [];
        }

        var (columns, size) = places.Count <= OneRow ? (OneRow, TileSize) : (4, SmallTileSize);
        var rows = (places.Count + columns - 1) / columns;
        var gap = rows == 1 ? 12 : 8;
        Dialog dialog = null!;
        dialog = panels.AddChild(new Dialog("BackgroundPanel", "", 440, 240 + (rows - 1) * (size + gap), () => dialog.Active = false, Theme.Green));
        dialog.Card.Find("Ribbon")!.AddChild(Image(InterfaceIcons.Backgrounds, 44).At(0, 2));
        var group = new List<Toggle>();
        var tiles = places.Select((place, i) => Controls.Choice("Background" + i, Picture(place), "", group, () => chooser.SelectBG(i.ToString(System.Globalization.CultureInfo.InvariantCulture)), size)).ToList();
        dialog.Card.Children.Add(tiles.InGrid(columns, new(size + gap), new(0, -14)));
        dialog.Add(new MarkChosen(tiles, chooser));
        top.AddChild(RoundButton("Backgrounds", InterfaceIcons.Backgrounds, Theme.Green, () => dialog.Active = true).At(Anchor.Left, 42, -228));
        AddWalkButton(stage, top, chooser);
        return [dialog];
    }

    /// <summary>
    /// A button with a picture of the place on show that leads out to the forest of its season, for a pet whose every
    /// place has one; only the panda goes out.
    /// </summary>
    private static void AddWalkButton(PetStage stage, Widget top, UISelectBG chooser)
    {
        var places = stage.Pet.Places;
        var walks = places.Select(place => WalkScenes.GetValueOrDefault(place.Name, "")).ToList();
        if (stage.Pet.Type != PlayerAniController.PlayerType.Panda || walks.Any(scene => !App.Current.Scenes.Exists(scene)))
        {
            return;
        }

        var change = stage.Scene.Add(new UIChangeScene { WalkSceneNames = walks });
        var button = top.AddChild(TileButton("Walk", Picture(places[chooser.Current]), Theme.Teal, change.GoWalkScene, WalkButtonSize).At(Anchor.Right, -106, -106));
        button.AddChild(Badge(InterfaceIcons.Walk, Theme.Orange, 30).At(Anchor.BottomLeft, 2, 2));
        (chooser.WalkButton, chooser.WalkButtonSprites) = ((Picture)button.Find("Icon")!, places.Select(Picture).ToList());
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
