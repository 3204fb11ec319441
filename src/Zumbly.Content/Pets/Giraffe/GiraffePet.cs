/*
 * Describes the giraffe and adds a chooser between two maps. The scene is built with the first
 * map; AddMaps builds the second beside it, hidden, and makes a panel with one tile for each.
 * UIGiraffeBG receives the maps, ticks and tile animators as lists in the same order, so one index
 * picks out all three. Each map carries a MapLight that sets the scene's lighting when the map is
 * enabled.
 */
using Zumbly.Art.Characters.Cast;
using Zumbly.Art.Scenery.Places;
using Zumbly.Content.Pets.Acts;
using Zumbly.Game.Pets.Giraffe;
using Zumbly.Game.Player;
using static Zumbly.Art.Widgets.Controls;

namespace Zumbly.Content.Pets.Giraffe;

/// <summary>A young giraffe that eats from the top of a tree and licks its nose, with a choice of two maps.</summary>
public static class GiraffePet
{
    private const float TileSize = 150;

    /// <summary>The two maps; the first is also where the scene is built.</summary>
    private static readonly Place[] Maps = [FernValley.Place, AutumnWood.Place];

    /// <summary>
    /// Reads Maps[0] as it is built, so Maps must stay declared above it.
    /// </summary>
    public static PetDefinition Definition { get; } = new()
    {
        Name = "giraffe",
        Type = PlayerAniController.PlayerType.Giraffe,
        Chat = Chat.PetChat.Of(() => new Game.Chat.UIGiraffe(), "giraffe.mp3", "Tallulah", "a tall, gentle young giraffe who eats leaves from the treetops and licks its nose with its long tongue"),
        Design = () => GiraffeDesign.Design,
        Voice = new(280, 1.05f, Tremble: 0.04f),
        Places = [Maps[0]],
        Actions =
        [
            GiraffeActs.Treetop,
            GiraffeActs.Tongue,
            Snack.Of("Apple", () => Apple, 0xFF4A5A),
            Bubbles.Action,
            Drumming.Action,
        ],
        ExtraAction = BalloonRide.Action,
        ExtendInterface = AddMaps,
    };

    private static Mesh Apple => Once.Make(() => Shapes.Join(
        Shapes.Lathe(12, (0, 0.02f), (0.1f, 0), (0.15f, 0.1f), (0.14f, 0.21f), (0.06f, 0.25f), (0, 0.22f)).Painted(0xD82A3A, 0xFF4A5A),
        Shapes.Cylinder(0.014f, 0.08f, 5).Painted(0x6A4A2A).Moved(0, 0.22f, 0)));

    /// <summary>The map button in the left column and its panel: a picture of each map, the chosen one ticked.</summary>
    private static void AddMaps(PetStage stage, Widget buttons)
    {
        var first = stage.Scene.Find(Maps[0].Name)!;
        var second = stage.Scene.AddChild(Maps[1].Build());
        first.Add(new MapLight(Maps[0].Light));
        second.Add(new MapLight(Maps[1].Light));
        second.Active = false;

        // Assigned only further down, because it needs the dialog and tiles, whose buttons in turn
        // call it. Their lambdas read the variable when pressed, by which time it is set.
        UIGiraffeBG maps = null!;
        var panels = stage.Scene.FindAll<Canvas>().First(canvas => canvas.Name == "Panels");
        var dialog = panels.AddChild(new Dialog("MapPanel", "", 400, 280, () => maps.HidePanel(), Theme.Orange));
        dialog.Card.Find("Ribbon")!.AddChild(Image(InterfaceIcons.Backgrounds, 44).At(0, 2));
        var marks = new List<Node>();
        var animators = new List<Animator?>();
        // ToList makes the tiles at once and only once; the loop body also fills marks and
        // animators, which must be complete before UIGiraffeBG takes them.
        var tiles = Maps.Select((place, i) =>
        {
            var tile = TileButton("Map" + i, Picture(place), Theme.Cream, () => maps.SelectMap(i), TileSize);
            marks.Add(tile.AddChild(Badge(Icon.Check, Theme.Green, 36).At(Anchor.TopRight, -6, -6)));
            animators.Add(tile.Add(new Animator(AnimatorGraph.OnTrigger(Game.Props.PropAnimation.Play, new Clip { { 0, Pose.Rest }, { 0.12f, Pose.Rest.Scale("", 1.1f) }, { 0.3f, Pose.Rest } }))));
            return tile;
        }).ToList();
        dialog.Card.Children.Add(tiles.InGrid(2, new(TileSize + 24, 0), new(0, -16)));
        maps = stage.Scene.AddChild("Maps").Add(new UIGiraffeBG { PanelBG = dialog, SelectButton = marks, Maps = [first, second], AniSet = animators, PlayerSet = stage.Controller });
        // Here maps.HidePanel is bound on the spot, unlike in the lambdas above, so this line and
        // the button below must come after maps is assigned.
        dialog.Add(new Game.Ads.CrossPromotion.CloseOnBack(maps.HidePanel));
        var top = (Widget)buttons.Find("Top")!;
        var (anchor, x, y) = GUI.MainInterface.NextInLeftColumn(top);
        top.AddChild(RoundButton("Maps", InterfaceIcons.Backgrounds, Theme.Orange, maps.Show).At(anchor, x, y));
    }

    /// <summary>
    /// The key holds the place's name, so each map keeps its own picture and it is taken once.
    /// </summary>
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
        ("map", place.Name));

    /// <summary>Lights the scene as its map is lit, whenever the map is shown.</summary>
    private sealed class MapLight(Lighting light) : Component
    {
        /// <summary>
        /// Sets a copy, so later changes to the scene's lighting do not alter the map's own values.
        /// </summary>
        protected override void OnEnable() => App.Scenes.Current.Lighting = light with { };
    }
}
